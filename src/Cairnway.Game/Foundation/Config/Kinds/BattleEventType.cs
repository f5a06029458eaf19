namespace Cairnway.Game.Foundation;

/// <summary>What a scripted stage event does.</summary>
public enum BattleEventType
{
    AMBUSH = 1,
    ADDBUFF = 2,
    REMOVEBUFF = 3,
    AICHANGE = 4,
    HPCHANGE = 5,
    ADDABILITY = 6,
    REMOVEABILITY = 7,
    MOVETOAREA = 8,
    REMOVEUNIT = 9,
}
