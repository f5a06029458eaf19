/*
 * Lends the owner its last armour as fixed extra damage, from the first trigger to the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Adds the owner's armour to its damage.</summary>
public sealed class Ability_Charge_RollingCompaction(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Comes before the armour check, so that an owner without armour loses the old bonus too.
        TakeBack();
        if (Stats.lastArmor <= 0) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, Stats.lastArmor);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
