/*
 * Moves the owner's current armour over to its attack.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Turns all its armour into attack.</summary>
public sealed class Ability_QT_Liberate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // Read once so both changes match: 7 armour gives +7 attack and -7 armour.
        level = Stats.lastArmor;
        Adjust(AttributeType.ATTACK, level);
        Adjust(AttributeType.ARMOR, -level);
    }
}
