namespace Cairnway.Game.Abilities;

/// <summary>Heals by a share of the damage that its strike dealt.</summary>
public sealed class Ability_JY_BloodSuck(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (LandedStrike is not { } strike) return;
        OnAbilityEffect();
        originUnit.UnitCure(Maths.CeilToInt(share * strike.finalDamage));
    }
}
