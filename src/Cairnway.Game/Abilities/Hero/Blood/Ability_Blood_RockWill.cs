/*
 * Keeps in level the number of steps already turned into armour, so each trigger adjusts only by
 * the difference.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Has more armour for every step of missing health.</summary>
public sealed class Ability_Blood_RockWill(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int healthPerStep = config.Int(0);
    private readonly int armorPerStep = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Negative after healing: going from 3 steps to 1 gives -2, which takes two steps of
        // armour away.
        int gained = originUnit.WoundSteps(healthPerStep) - level;
        if (gained == 0) return;
        level += gained;
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, armorPerStep * gained);
    }
}
