namespace Cairnway.Engine.Animation;

/// <summary>What an actor of a movie shows.</summary>
public enum ActorKind
{
    Figure,
    Sprite,
    Effect,
    Text,
    Box,
}
