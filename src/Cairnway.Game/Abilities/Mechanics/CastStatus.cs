namespace Cairnway.Game.Abilities;

/// <summary>How far a channelled spell has come.</summary>
public enum CastStatus
{
    Idle,
    Casting,
    Complete,
}
