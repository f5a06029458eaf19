/*
 * Lends the owner's current armour as flat damage on one trigger and takes it back on the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Adds its armour to the damage of a counter-strike.</summary>
public sealed class Ability_QT_ShieldCounter(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        // Without an exchange the bonus is still lent.
        if (HasGranted || Exchange is { hasCounter: true }) return;
        Grant(AttributeType.FIXEDADDITION, Stats.lastArmor);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
