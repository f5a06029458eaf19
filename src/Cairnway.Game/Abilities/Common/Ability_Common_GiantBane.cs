namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage to targets with more maximum health than the owner.</summary>
public sealed class Ability_Common_GiantBane(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float extraDamage = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted || target is null || target.unitData.lastHealth <= Stats.lastHealth) return;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, extraDamage);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
