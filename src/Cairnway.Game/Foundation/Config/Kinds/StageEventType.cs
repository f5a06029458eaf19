namespace Cairnway.Game.Foundation;

/// <summary>The kinds of node on a travel map; a stage is one of the three battle kinds.</summary>
public enum StageEventType
{
    Start = 0,
    Monsters = 1,
    Elites = 2,
    Boss = 3,
    Recruit = 4,
    Equipment = 5,
    Blessing = 6,
    Mercenary = 7,
    EquipShop = 8,
    Revive = 9,
    Demobilize = 11,
    Event = 12,
}
