namespace Cairnway.Engine.Audio;

/// <summary>One file of an event.</summary>
/// <param name="File">Its path within the data folder.</param>
/// <param name="Volume">Its share of the mix.</param>
/// <param name="Parameter">The parameter that it follows, if any.</param>
/// <param name="Gains">Its gain at each value of the parameter, from 0 on.</param>
public sealed record SoundLayer(string File, float Volume = 1, string? Parameter = null, IReadOnlyList<float>? Gains = null)
{
    public float GainAt(float value) =>
        Gains is { Count: > 0 } ? Gains[Math.Clamp(Maths.RoundToInt(value), 0, Gains.Count - 1)] : 1;
}
