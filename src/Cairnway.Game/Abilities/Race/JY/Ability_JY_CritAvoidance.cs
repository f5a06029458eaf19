namespace Cairnway.Game.Abilities;

/// <summary>Ignores small hurts and caps great ones.</summary>
public sealed class Ability_JY_CritAvoidance : AbilityBase
{
    public Ability_JY_CritAvoidance(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        (Stats.damageIgnore, Stats.damageLimit) = (config.Int(0), config.Int(1));
}
