namespace Cairnway.Game.Foundation;

/// <summary>The strategy that the AI plays a unit by.</summary>
public enum AIMode
{
    DEFAULT = 0,
    ESCAPE = 1,
    KILL = 2,
    GUARD = 3,
    DEFEND = 4,
    STAND = 5,
    INSTINCT = 6,
    ADVANCE = 7,
}
