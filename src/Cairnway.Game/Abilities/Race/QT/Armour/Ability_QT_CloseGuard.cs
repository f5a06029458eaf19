/*
 * Decides on each attack whether the owner could strike back, and adds armour if not.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains armour from each attack that it cannot answer.</summary>
public sealed class Ability_QT_CloseGuard(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armor = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (attacker is null) return;
        // All three must hold: with counterTimes at 0, even an attacker in reach gives armour.
        if (originUnit.CheckCanDoAttack() && originUnit.CanReach(attacker) && Stats.counterTimes > 0) return;
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, armor);
    }
}
