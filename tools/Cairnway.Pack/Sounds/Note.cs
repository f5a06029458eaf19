namespace Cairnway.Pack;

/// <summary>One note of a track, timed in steps. Its pitch glides from one semitone to another; A4 is 69.</summary>
public readonly record struct Note(int Step, int Steps, float FromPitch, float ToPitch)
{
    // A, C, D, E and G, as semitones above C.
    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    /// <summary>
    /// Transposed, and then moved to the nearest of the five notes (upward when two are as near), so that a higher or lower
    /// voice keeps to the tune. A note that is not moved stays as written.
    /// </summary>
    public Note TransposedInScale(float semitones) => semitones == 0
        ? this
        : this with { FromPitch = InScale(FromPitch + semitones), ToPitch = InScale(ToPitch + semitones) };

    private static float InScale(float pitch) => Enumerable.Range(-2, 5).Select(offset => MathF.Round(pitch) + offset)
        .Where(candidate => Scale.Contains(((int)candidate % 12 + 12) % 12))
        .MinBy(candidate => (Math.Abs(candidate - pitch), -candidate));
}
