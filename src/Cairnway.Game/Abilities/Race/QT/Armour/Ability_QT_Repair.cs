/*
 * Checks the owner's armour on each trigger and adds a set amount if it is below the threshold.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Regains armour while it has too little.</summary>
public sealed class Ability_QT_Repair(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int threshold = config.Int(0);
    private readonly int armor = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Armour equal to the threshold gains nothing.
        if (Stats.lastArmor < threshold) Adjust(AttributeType.ARMOR, armor);
    }
}
