namespace Cairnway.Game.Foundation;

/// <summary>The side a unit fights on.</summary>
public enum FactionTag
{
    PLAYER = 0,
    MONSTER = 1,
}
