/*
 * Grants two bonuses from a rage callback and takes them back on the ability's own trigger; the
 * two OnAbilityTrigger overloads are these opposite halves.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The first level of rage lends attack and range.</summary>
public sealed class Ability_Xueao_RageTime : AbilityBase
{
    private readonly float attackShare;
    private readonly int range;

    public Ability_Xueao_RageTime(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (attackShare, range) = (config.Float(0), config.Int(1));
        Rage?.AddTriggerEvent(OnAbilityTrigger);
    }

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target) => TakeBack();

    private void OnAbilityTrigger()
    {
        // Further rages in the same count arrive with level 2 or more, so they do not grant the
        // bonuses again.
        if (Rage?.GetRageLevel() != 1) return;
        OnAbilityEffect();
        Grant(AttributeType.ATTACK_PERCENT, attackShare);
        Grant(AttributeType.ATTACKRANGE, range);
    }
}
