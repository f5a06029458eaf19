namespace Cairnway.Engine.Animation;

/// <summary>A value over time, given by keys in rising order of time. It holds its first and last value beyond them.</summary>
public readonly record struct Curve(float[] Times, float[] Values)
{
    /// <summary>A curve whose keys are evenly spaced from time 0 to time 1.</summary>
    public static Curve Even(params float[] values) =>
        new([.. values.Select((_, i) => i / Math.Max(1f, values.Length - 1))], values);

    public float Linear(float time)
    {
        var (from, to, share) = Segment(time);
        return from + (to - from) * share;
    }

    /// <summary>The value with a soft start and stop at every key, as a limb swings.</summary>
    public float Smooth(float time)
    {
        var (from, to, share) = Segment(time);
        return from + (to - from) * share * share * (3 - 2 * share);
    }

    private (float From, float To, float Share) Segment(float time)
    {
        if (time < Times[0]) return (Values[0], Values[0], 0);
        for (var i = 1; i < Times.Length; i++)
        {
            if (time < Times[i]) return (Values[i - 1], Values[i], (time - Times[i - 1]) / (Times[i] - Times[i - 1]));
        }
        return (Values[^1], Values[^1], 0);
    }
}
