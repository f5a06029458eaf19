namespace Cairnway.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both advance only by ticks.</summary>
public static class Clock
{
    /// <summary>Frame times are rounded, and thirty sixtieths of a second must not fall just short of a half.</summary>
    internal const double Tolerance = 1e-5;

    static Clock() => Statics.OnReset(() => (Delta, RealDelta, Time, RealTime, Frame, Scale) = (0, 0, 0, 0, 0, 1));

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game seconds to a real second; 0 pauses.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }
}
