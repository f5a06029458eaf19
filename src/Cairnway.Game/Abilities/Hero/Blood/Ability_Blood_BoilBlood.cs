namespace Cairnway.Game.Abilities;

/// <summary>Pays health, then adds a share of all its missing health to its damage.</summary>
public sealed class Ability_Blood_BoilBlood(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly float share = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.CanPayBlood) return;
        OnAbilityEffect();
        originUnit.PayBlood(price);
        Grant(AttributeType.FIXEDADDITION, Maths.CeilToInt(share * Stats.MissingHealth));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
