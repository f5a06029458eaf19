using System.Diagnostics;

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
    public void Relay(params string[] arguments)
    {
        using var process = SeededCommand.StartWorker(arguments, asTheGame: true);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(arguments[0] + ':')) Console.WriteLine(line);
            if (line.StartsWith("  ")) Count++;
        }

        process.WaitForExit();
        if (process.ExitCode != 0) findings.Add($"{string.Join(' ', arguments)} failed");
    }

    public void Report(string what, double value, string unit, double? limit = null)
    {
        Count++;
        Console.WriteLine($"  {what,-48}{value,12:0.###} {unit}{(limit is null ? "" : $" (limit {limit})")}");
        if (value > limit) findings.Add($"{what}: {value:0.###} {unit} is over the limit of {limit}");
    }
}
