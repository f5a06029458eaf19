namespace Cairnway.Game.Battle;

/// <summary>The stock animations of a figure.</summary>
public enum ActionType
{
    NULL,
    IDLE,
    MOVE,
    ATTACK,
    HURT,
    DEATH,
}
