/*
 * Heals by exactly the missing health, and uses isActive as the mark that the heal is spent.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, heals in full.</summary>
public sealed class Ability_Berserk_Bloodrage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        // Spent even when no health is missing.
        isActive = true;
        OnAbilityEffect();
        originUnit.UnitCure(Stats.MissingHealth);
    }
}
