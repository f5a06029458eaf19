/*
 * Dispels the target's buffs, and shows the effect only if any went.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strips the target's helpful buffs.</summary>
public sealed class Ability_Monster_Disperse(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target?.DispelAllBuff() > 0) OnAbilityEffect();
    }
}
