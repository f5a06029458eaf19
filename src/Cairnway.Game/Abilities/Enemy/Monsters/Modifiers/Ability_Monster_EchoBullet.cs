/*
 * Sizes a flat damage bonus by the crowd around the target, and drops it on the second trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for each ally around the target.</summary>
public sealed class Ability_Monster_EchoBullet(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damagePerAlly = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Dropping the old bonus first lets each trigger count afresh.
        TakeBack();
        if (target?.AlliesInSquare(1) is not [_, ..] crowd) return;
        OnAbilityEffect();
        // Three allies at 2 each give 6.
        Grant(AttributeType.FIXEDADDITION, crowd.Count * damagePerAlly);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
