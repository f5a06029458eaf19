/*
 * Adds fixed damage in the first trigger and withdraws it in the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for each adjacent ally.</summary>
public sealed class Ability_QT_AttackArray(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damagePerAlly = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // HasGranted keeps a repeated trigger from stacking the bonus; 3 allies at 2 each give 6.
        if (HasGranted || originUnit.AlliesInDiamond(1) is not [_, ..] allies) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, allies.Count * damagePerAlly);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
