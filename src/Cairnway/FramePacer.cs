using System.Diagnostics;

namespace Cairnway;

/// <summary>Sleeps away the time between frames.</summary>
internal sealed class FramePacer
{
    // After a stall the game carries on from where it was, instead of leaping over what the player should have seen.
    private const double LongestTick = 0.1;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        due = Math.Max(due + 1.0 / Math.Max(framesPerSecond, 1), Now);
        if (due - Now is > 0 and var rest) SDL_DelayNS((ulong)(rest * 1e9));

        var previous = lastFrame;
        lastFrame = Now;
        return (float)Math.Min(lastFrame - previous, LongestTick);
    }
}
