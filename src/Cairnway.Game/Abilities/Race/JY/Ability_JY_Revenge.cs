/*
 * Matches the flat bonus to the owner's health on each trigger, taking it back at full health.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage while hurt.</summary>
public sealed class Ability_JY_Revenge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.MissingHealth <= 0)
        {
            TakeBack();
        }
        else if (!HasGranted)
        {
            // Reached only while nothing is granted, so further hurts do not add to it.
            Grant(AttributeType.FIXEDADDITION, damage);
            OnAbilityEffect();
        }
    }
}
