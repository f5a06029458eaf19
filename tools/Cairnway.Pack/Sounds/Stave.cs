namespace Cairnway.Pack;

/// <summary>What one instrument plays in a sound.</summary>
/// <param name="Gains">Its gain at each value of the sound's parameter, as written; empty when it always plays.</param>
public sealed record Stave(string Instrument, float Volume, string Gains, int Steps, IReadOnlyList<Note> Notes);
