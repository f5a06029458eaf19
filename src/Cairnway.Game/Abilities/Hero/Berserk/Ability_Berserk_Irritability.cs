namespace Cairnway.Game.Abilities;

/// <summary>The rage comes sooner and lasts a turn longer.</summary>
public sealed class Ability_Berserk_Irritability : AbilityBase
{
    public Ability_Berserk_Irritability(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float raise = config.Float(0);
        var rage = Mechanic<Ability_Berserk_Rage>();
        rage?.AdjustRageThreshold(raise);
        rage?.AddTurn();
    }
}
