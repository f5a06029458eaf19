/*
 * Adjusts the finder's armour on trigger IV whatever the phase, then compares the current phase
 * with the one its faction acts in before handing out movePoints.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gives armour and, in the finder's own phase, another move.</summary>
public sealed class Ability_E_PowerCrystal(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int armor = config.Int(0);
    private readonly int movePoints = config.Int(1);

    public override void OnAbilityTriggerIV(MapUnit? finder)
    {
        if (finder is null) return;
        finder.unitData.PropertyAdjust(AttributeType.ARMOR, armor);
        if (Phase == ActionPhaseOf(finder.GetMineFaction())) MoveAgain(finder, movePoints);
    }
}
