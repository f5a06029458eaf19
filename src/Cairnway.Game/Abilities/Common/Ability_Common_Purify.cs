/*
 * Purges the buffs of each ally within one cell, whatever the target; OnAbilityEffect runs even
 * with none there.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Cleanses the allies around the owner.</summary>
public sealed class Ability_Common_Purify(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var ally in originUnit.AlliesInSquare(1)) ally.PurifyAllBuff();
    }
}
