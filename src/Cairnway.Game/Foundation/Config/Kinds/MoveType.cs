namespace Cairnway.Game.Foundation;

/// <summary>How a unit moves: cell by cell, or in one jump to its destination.</summary>
public enum MoveType
{
    DEFAULT = 0,
    PHASESHIFT = 1,
    FLY = 2,
}
