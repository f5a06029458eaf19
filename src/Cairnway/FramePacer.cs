using System.Diagnostics;

namespace Cairnway;

/// <summary>Sleeps away the time between frames, unless the display's refresh already paces them.</summary>
internal sealed class FramePacer
{
    // After a stall the game carries on from where it was, instead of leaping over what the player should have seen.
    private const double LongestTick = 0.1;

    // A display of 59.94 frames a second keeps pace with a game that asks for 60.
    private const double NearRate = 1.05;

    // Frames that come this much sooner than the refresh would allow show that the driver does not wait for it.
    private const double RefreshTolerance = 0.8;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double lastFrame;
    private int frames;
    private bool refreshIgnored;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>
    /// Waits until the next frame is due, and returns the seconds since the last one. <paramref name="refreshSeconds"/> is
    /// the display's refresh interval if showing a frame waits for the refresh, else 0.
    /// </summary>
    public float WaitForFrame(int framesPerSecond, double refreshSeconds = 0)
    {
        var period = 1.0 / Math.Max(framesPerSecond, 1);
        var refreshPaces = refreshSeconds > 0 && !refreshIgnored && period <= refreshSeconds * NearRate;

        // Sleeping as well would start each frame part of a refresh late, and a frame that then misses the refresh waits a
        // whole one more: the budget of a frame would be whatever was left of the refresh.
        due = refreshPaces ? Now : Math.Max(due + period, Now);
        if (due - Now is > 0 and var rest) SDL_DelayNS((ulong)(rest * 1e9));

        var seconds = Now - lastFrame;
        lastFrame += seconds;
        if (refreshPaces && ++frames > 2 && seconds < refreshSeconds * RefreshTolerance) refreshIgnored = true;
        return (float)Math.Min(seconds, LongestTick);
    }
}
