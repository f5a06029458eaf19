using System.Diagnostics;
using System.Globalization;

namespace Cairnway.Playtest;

/// <summary>Measures and prints figures, and holds each against its limit.</summary>
public sealed class Benchmarks(Findings findings)
{
    public int Count { get; private set; }

    /// <summary>The median time of the work in milliseconds, after one run to warm up.</summary>
    public static double Median(Action work, int runs = 21)
    {
        work();
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[runs / 2];
    }

    public void Time(string what, Action work, double? limitMs = null, int runs = 21) =>
        Report(what, Median(work, runs), "ms", limitMs);

    /// <summary>Reports the bytes that one run of the work allocates on average, after one run to warm up.</summary>
    public void Allocation(string what, Action work, double? limitBytes = null, int runs = 100)
    {
        work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++) work();
        Report(what, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs, "B", limitBytes);
    }

    /// <summary>
    /// Takes over the figures and faults that this tool finds when it is run, with these arguments, afresh and collecting
    /// garbage as the game does.
    /// </summary>
    public void Relay(params string[] arguments) => Take(Run(arguments), arguments);

    /// <summary>
    /// Like <see cref="Relay"/>, from the best of several runs by the given figure. Other programs can only slow a run
    /// down, so on a busy machine the least disturbed run comes closest to what the work itself costs.
    /// </summary>
    public void RelayBest(int runs, string figure, params string[] arguments)
    {
        var all = Enumerable.Range(0, runs).Select(_ => Run(arguments)).ToList();
        var ranked = all.OrderBy(run => ValueOf(run.Lines, figure)).ToList();
        Take(ranked[0], arguments);
        var others = string.Join(", ", ranked.Skip(1).Select(run => ValueOf(run.Lines, figure).ToString("0.#")));
        Console.WriteLine($"  ({figure}: the best of {runs} runs, each in a fresh process; the others {others})");
    }

    private static (List<string> Lines, int ExitCode) Run(string[] arguments)
    {
        using var process = SeededCommand.StartWorker(arguments, asTheGame: true);
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        process.WaitForExit();
        return (lines, process.ExitCode);
    }

    /// <summary>The value of a figure as <see cref="Report"/> prints it; a run that lacks it ranks last.</summary>
    private static double ValueOf(List<string> lines, string figure) =>
        lines.Find(line => line.StartsWith("  " + figure)) is { } line
        && double.TryParse(line[(2 + figure.Length)..].TrimStart().Split(' ')[0], CultureInfo.InvariantCulture, out var value)
            ? value
            : double.MaxValue;

    private void Take((List<string> Lines, int ExitCode) run, string[] arguments)
    {
        foreach (var line in run.Lines)
        {
            if (!line.StartsWith(arguments[0] + ':')) Console.WriteLine(line);
            if (line.StartsWith("  ")) Count++;
        }

        if (run.ExitCode != 0) findings.Add($"{string.Join(' ', arguments)} failed");
    }

    public void Report(string what, double value, string unit, double? limit = null)
    {
        Count++;
        Console.WriteLine($"  {what,-48}{value,12:0.###} {unit}{(limit is null ? "" : $" (limit {limit})")}");
        if (value > limit) findings.Add($"{what}: {value:0.###} {unit} is over the limit of {limit}");
    }
}
