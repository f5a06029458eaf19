namespace Cairnway.Engine.Animation;

/// <summary>A packed movie: actors from back to front on a stage whose origin is its centre, y up, and their captions.</summary>
public sealed record Movie(float Length, MovieActor[] Actors, MovieCaption[] Captions)
{
    public static readonly Vector2 Stage = new(1600, 900);
}
