namespace Cairnway.Engine.Audio;

/// <summary>A sound that the game asks for by path: layers that start together, on one bus.</summary>
public sealed record SoundEvent(string Path, string Bus, float Seconds, bool Loop, IReadOnlyList<SoundLayer> Layers);
