namespace Cairnway.Game.Foundation;

/// <summary>Where a battle unit came from.</summary>
public enum UnitType
{
    HERO = 1,
    NPC = 2,
    MERCENARY = 3,
    SUMMON_TEMP = 4,
    SUMMON_ETERNAL = 5,
}
