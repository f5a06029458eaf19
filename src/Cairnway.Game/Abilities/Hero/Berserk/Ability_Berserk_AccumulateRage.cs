namespace Cairnway.Game.Abilities;

/// <summary>Moves the threshold of the rage, and makes it endless.</summary>
public sealed class Ability_Berserk_AccumulateRage : AbilityBase
{
    public Ability_Berserk_AccumulateRage(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float raise = config.Float(0);
        var rage = Mechanic<Ability_Berserk_Rage>();
        rage?.AdjustRageThreshold(raise);
        rage?.MakeEndless();
    }
}
