namespace Cairnway.Pack;

/// <summary>One note of a track, timed in steps. Its pitch glides from one semitone to another; A4 is 69.</summary>
public readonly record struct Note(int Step, int Steps, float FromPitch, float ToPitch)
{
    public Note Transposed(float semitones) => this with { FromPitch = FromPitch + semitones, ToPitch = ToPitch + semitones };
}
