namespace Cairnway.Game.Abilities;

/// <summary>Pays health before a strike, and heals by a share of the next one that lands.</summary>
public sealed class Ability_Blood_BloodSeeker(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly float share = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.CanPayBlood) return;
        isActive = true;
        OnAbilityEffect();
        originUnit.PayBlood(price);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || LandedStrike is not { } strike) return;
        isActive = false;
        originUnit.UnitCure(Maths.CeilToInt(share * strike.finalDamage));
    }
}
