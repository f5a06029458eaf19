namespace Cairnway.Game.Foundation;

/// <summary>The look of a unit's figure.</summary>
public enum UnitStatus
{
    DEFAULT = 0,
    HIDE = 1,
    PHANTOM = 2,
    DEAD = 3,
    HOT = 4,
    CHARM = 5,
}
