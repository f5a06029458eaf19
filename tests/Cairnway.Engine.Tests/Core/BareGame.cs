/*
 * Gives engine tests a game loop on a headless host and gathers the faults logged meanwhile. Hear
 * listens from the constructor until Dispose, which fails the test if a fault is left; TakeFault
 * hands over the single expected one and clears the list.
 */
namespace Cairnway.Engine.Tests;

/// <summary>A running engine with an empty scene. A fault that a test does not take fails it.</summary>
public abstract class BareGame : IDisposable
{
    private readonly List<LogEntry> faults = [];

    protected BareGame()
    {
        Loop = new GameLoop(Host);
        Log.Written += Hear;
    }

    protected HeadlessHost Host { get; } = new();

    protected GameLoop Loop { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Loop.Dispose();
        Host.Dispose();
        Log.Written -= Hear;
        GC.SuppressFinalize(this);
        // Comes last, so that a failure cannot skip the clean-up above and faults logged during it
        // count too.
        Assert.Empty(faults);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Loop.Tick(HeadlessHost.Step);
    }

    protected void Pass(float seconds) => Step(Maths.RoundToInt(seconds / HeadlessHost.Step));

    protected Action Note(string what) => () => Trace.Add(what);

    protected string TakeFault()
    {
        var fault = Assert.Single(faults);
        faults.Clear();
        return fault.Text;
    }

    private void Hear(LogEntry entry)
    {
        if (entry.IsFault) faults.Add(entry);
    }
}
