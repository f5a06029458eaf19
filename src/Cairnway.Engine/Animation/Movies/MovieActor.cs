namespace Cairnway.Engine.Animation;

/// <summary>One thing on a movie's stage. Its curves run over the movie's seconds.</summary>
/// <param name="Kind">What it shows.</param>
/// <param name="Source">The name of its figure, sprite or effect, or its text.</param>
/// <param name="Size">The size of a box, or of a sprite that is not shown at its own.</param>
/// <param name="Color">Its tint, as "#rrggbb" or "#rrggbbaa".</param>
/// <param name="Curves">Its place, turn, scale and opacity; a negative horizontal scale faces left.</param>
/// <param name="Cues">What it starts playing, in order of time.</param>
public sealed record MovieActor(
    ActorKind Kind, string Source, Vector2? Size, string Color, Dictionary<Channel, Curve> Curves, MovieCue[] Cues);
