namespace Cairnway.Game.Battle;

/// <summary>The parts of one turn, in the order they are played.</summary>
public enum TurnPhase
{
    TURNSTART,
    SELFACTION,
    HANDOVER,
    ENEMYACTION,
    TURNEND,
}
