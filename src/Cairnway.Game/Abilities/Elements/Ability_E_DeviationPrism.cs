/*
 * On trigger II, makes the destroyer itself the attacker in a rolled hit on each monster picked,
 * up to a configured number.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Scatters the blow that breaks it over random monsters.</summary>
public sealed class Ability_E_DeviationPrism(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const string BeamEffect = "Effect_Laser_Blue";

    private readonly int beams = config.Int(0);

    public override void OnAbilityTriggerII(MapUnit? destroyer)
    {
        if (destroyer is null) return;
        foreach (var victim in Monsters.PickUpTo(beams))
        {
            // An earlier hit in this loop may have taken this pick off the map, and its cell is
            // read below.
            if (!victim.IsOnMap) continue;
            destroyer.RollAndHit(victim);
            Effects.Beam(BeamEffect, 0.8f, victim.CurrentGrid.WorldPos, originElement.Grid.WorldPos);
        }
    }
}
