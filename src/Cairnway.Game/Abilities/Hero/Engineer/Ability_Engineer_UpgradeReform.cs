/*
 * Raises one attribute of an ally that stands on a fort. Nothing here takes the point back, so
 * repeated triggers add up.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ally on a fort gains a point of health, armour or attack.</summary>
public sealed class Ability_Engineer_UpgradeReform(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Engineer_Fortifications? Core => Mechanic<Ability_Engineer_Fortifications>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsOnMap: true } || Core?.Shelters(source) != true) return;
        // A single draw decides: 0.2 gives health, 0.5 armour and 0.66 already attack.
        var attribute = Rng.Rules.Value switch
        {
            < 0.33f => AttributeType.HEALTH,
            < 0.66f => AttributeType.ARMOR,
            _ => AttributeType.ATTACK,
        };
        source.unitData.PropertyAdjust(attribute, 1);
    }
}
