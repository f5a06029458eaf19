namespace Cairnway.Game.Abilities;

/// <summary>Deals its armour as damage to the target.</summary>
public sealed class Ability_QT_SpikedShell(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, Stats.lastArmor);
    }
}
