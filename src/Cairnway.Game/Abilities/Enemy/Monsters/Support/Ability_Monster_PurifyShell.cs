/*
 * Purges the owner's buffs and calls OnAbilityEffect only when PurifyAllBuff returns more than
 * zero.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Sheds its harmful buffs.</summary>
public sealed class Ability_Monster_PurifyShell(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.PurifyAllBuff() > 0) OnAbilityEffect();
    }
}
