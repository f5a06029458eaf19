namespace Cairnway.Game.Battle;

/// <summary>What a floating number stands for.</summary>
public enum HpChangeType
{
    Hurt,
    Cure,
    ShieldCost,
}
