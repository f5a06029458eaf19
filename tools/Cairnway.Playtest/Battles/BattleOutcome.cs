namespace Cairnway.Playtest;

/// <summary>How a battle that the automatic player fought came out.</summary>
public enum BattleOutcome
{
    Won,
    Lost,

    /// <summary>Still going at the player's turn limit.</summary>
    Undecided,
}
