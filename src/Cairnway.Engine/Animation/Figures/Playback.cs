namespace Cairnway.Engine.Animation;

/// <summary>A clip that began at a moment in time.</summary>
public readonly record struct Playback(FigureClip Clip, double Start, bool Loop)
{
    public double End => Loop ? double.PositiveInfinity : Start + Clip.Length;

    /// <summary>How far through the clip it is at that time, from 0 to 1.</summary>
    public float Progress(double time)
    {
        var laps = (time - Start) / Clip.Length;
        return (float)(Loop ? laps - Math.Floor(laps) : Math.Clamp(laps, 0, 1));
    }
}
