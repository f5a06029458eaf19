namespace Cairnway.Playtest;

/// <summary>The milliseconds that this process has spent on processors, which other programs do not lengthen.</summary>
/// <param name="Driver">Spent by the threads of a software OpenGL driver, where the system tells them apart.</param>
internal readonly record struct ProcessorTime(double Own, double Driver)
{
    private const string Threads = "/proc/self/task";
    private const string DriverThread = "llvmpipe";

    public static ProcessorTime Now()
    {
        var driver = Directory.Exists(Threads) ? Directory.GetDirectories(Threads).Sum(DriverTime) : 0;
        return new(Environment.CpuUsage.TotalTime.TotalMilliseconds - driver, driver);
    }

    public static ProcessorTime operator -(ProcessorTime a, ProcessorTime b) => new(a.Own - b.Own, a.Driver - b.Driver);

    private static double DriverTime(string thread)
    {
        try
        {
            return File.ReadAllText($"{thread}/comm").StartsWith(DriverThread)
                ? double.Parse(File.ReadAllText($"{thread}/schedstat").Split(' ')[0]) / 1e6
                : 0;
        }
        catch (IOException)
        {
            // The thread has just ended.
            return 0;
        }
    }
}
