/*
 * Adds one configured gain to three attributes of the finder's unit data on trigger IV.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises the finder's health, attack and armour for the battle.</summary>
public sealed class Ability_E_RedPowerCrystal(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int gain = config.Int(0);

    public override void OnAbilityTriggerIV(MapUnit? finder)
    {
        // The pattern also fails on null, so a missing finder is turned away like one off the map.
        if (finder is not { IsOnMap: true, unitData: var data }) return;
        data.PropertyAdjust(AttributeType.HEALTH, gain);
        data.PropertyAdjust(AttributeType.ATTACK, gain);
        data.PropertyAdjust(AttributeType.ARMOR, gain);
    }
}
