namespace Cairnway.Game.Foundation;

/// <summary>The buildings of the camp.</summary>
public enum BuildingType
{
    CAMP = 1,
    TOTEM = 2,
    SACRIFICE = 3,
    HUNTERLODGE = 4,
    MARKET = 5,
    WAREHOUSE = 6,
}
