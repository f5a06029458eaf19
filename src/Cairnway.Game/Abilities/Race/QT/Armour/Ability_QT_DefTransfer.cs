/*
 * Trades a set amount of attack for armour on each trigger that finds the plate broken.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Trades attack for armour once the plate is broken.</summary>
public sealed class Ability_QT_DefTransfer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attackGiven = config.Int(0);
    private readonly int armorGained = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Armour equal to BrokenAt counts as broken. A later trigger trades again if armour is
        // still that low.
        if (Stats.lastArmor > Ability_Base_Armor.BrokenAt) return;
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, -attackGiven);
        Adjust(AttributeType.ARMOR, armorGained);
    }
}
