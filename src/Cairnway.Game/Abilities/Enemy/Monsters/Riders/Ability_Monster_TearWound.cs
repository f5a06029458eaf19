namespace Cairnway.Game.Abilities;

/// <summary>A strike that lands leaves a wound, and hurts more if the target is bleeding already.</summary>
public sealed class Ability_Monster_TearWound(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || LandedStrike is null) return;
        OnAbilityEffect();
        if (target.IsOnMap && target.Has(BuffEffectType.BLEED)) target.SufferDamage(damage);
        target.AddBuffItem(buff);
    }
}
