/*
 * Runs the benches that need a real window, handing each to the probe command in another process.
 * Most relay the figures of one probe, the boss fight is repeated for its best run, and the start
 * is timed from here by waiting for the child's first line of output. Without a display they print
 * a note and report nothing.
 */
using System.Diagnostics;

namespace Cairnway.Playtest;

/// <summary>What a player feels, in the real window. Each is a <see cref="ProbeCommand"/>, in a process of its own.</summary>
internal static class WindowBenches
{
    private const int Starts = 3;

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    [Bench]
    private static void WindowStart(GameSession game, Benchmarks bench)
    {
        if (LacksDisplay()) return;
        var empty = SecondsToShow("empty");
        bench.Report("start to an empty window", empty, "s");
        // The empty window's time is taken off, leaving what the game adds: 2.1 s against 0.8 s
        // would report 1.3 s, within the limit.
        bench.Report("start to the first screen, beyond that", SecondsToShow("start") - empty, "s", limit: 1.5);
    }

    /// <summary>How often the boss fight is played, each time in a fresh process, for its least disturbed run.</summary>
    private const int BossRuns = 3;

    [Bench]
    private static void WindowBoss(GameSession game, Benchmarks bench)
    {
        if (!LacksDisplay()) bench.RelayBest(BossRuns, BossProbe.Percentile, "probe", "boss");
    }

    [Bench]
    private static void WindowIdle(GameSession game, Benchmarks bench) => Probe(bench, "idle");

    [Bench]
    private static void WindowCampaign(GameSession game, Benchmarks bench) => Probe(bench, "campaign");

    [Bench]
    private static void WindowEndless(GameSession game, Benchmarks bench) => Probe(bench, "endless");

    [Bench]
    private static void WindowFinal(GameSession game, Benchmarks bench) => Probe(bench, "final");

    [Bench]
    private static void WindowMenus(GameSession game, Benchmarks bench) => Probe(bench, "menus");

    private static void Probe(Benchmarks bench, string subject)
    {
        if (!LacksDisplay()) bench.Relay("probe", subject);
    }

    private static bool LacksDisplay()
    {
        if (!HasDisplay) Console.WriteLine("  (no display)");
        return !HasDisplay;
    }

    /// <summary>
    /// Gives the median of the starts, so one slow start does not count: 0.9, 1.0 and 2.4 s give
    /// 1.0.
    /// </summary>
    private static double SecondsToShow(string subject) => Enumerable.Range(0, Starts).Select(_ =>
    {
        var clock = Stopwatch.StartNew();
        using var process = SeededCommand.StartWorker(["probe", subject], asTheGame: true);
        // Blocks until the child prints a line or closes its output, which gives null and ends in
        // the fault below. The clock is read before waiting for the exit, so shutting down is not
        // counted.
        var said = process.StandardOutput.ReadLine();
        var seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return said == StartProbe.Shown ? seconds : throw new PlaytestFault($"probe {subject} showed nothing: {said}");
    }).Order().ElementAt(Starts / 2);
}
