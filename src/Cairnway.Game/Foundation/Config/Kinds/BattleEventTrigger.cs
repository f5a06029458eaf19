namespace Cairnway.Game.Foundation;

/// <summary>What sets off a scripted stage event.</summary>
public enum BattleEventTrigger
{
    OnTeamTurn = 1,
    NpcActivation = 2,
    UnitHurt = 3,
    BeforeUnitDeath = 4,
    UnitsDeath = 5,
    EnterArea = 6,
    EnterAreaEnemy = 7,
}
