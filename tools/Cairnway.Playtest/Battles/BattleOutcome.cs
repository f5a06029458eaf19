namespace Cairnway.Playtest;

/// <summary>How a battle that the automatic player fought came out.</summary>
public enum BattleOutcome
{
    Won,
    Lost,

    /// <summary>Still going at the player's turn limit.</summary>
    Undecided,

    /// <summary>
    /// Still going, though the party has struck turn after turn and the enemies healed all of it: the battle can only be
    /// lost, and the player leaves it.
    /// </summary>
    Outmatched,
}
