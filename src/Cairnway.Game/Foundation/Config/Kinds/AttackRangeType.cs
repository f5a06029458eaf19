namespace Cairnway.Game.Foundation;

/// <summary>The shape of a unit's reach: diamond, cross (each also without the neighbouring cells) or square.</summary>
public enum AttackRangeType
{
    DEFAULT = 1,
    DEFAULTREMOTELY = 2,
    CROSS = 3,
    CROSSREMOTELY = 4,
    RANGE = 5,
}
