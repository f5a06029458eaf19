namespace Cairnway.Engine.Animation;

/// <summary>What a track of a clip changes about a bone.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
}
