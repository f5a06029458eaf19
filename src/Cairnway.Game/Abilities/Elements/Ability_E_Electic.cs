/*
 * On trigger IV, damages the victim unless it is immune or another unit occupies the cross of
 * cells around it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shocks a unit that has no neighbour to earth it.</summary>
public sealed class Ability_E_Electic(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const long Immunity = 24014;

    private readonly int leastDamage = config.Int(0);
    private readonly int multiplier = config.Int(1);

    public override void OnAbilityTriggerIV(MapUnit? victim)
    {
        if (victim is null || Terrain.Spares(victim, Immunity) || victim.CurrentGrid.Cross(1).Units().Count > 0) return;
        // With leastDamage 5 and multiplier 3 this rolls Between(5, 15), and Intensify then scales
        // the result.
        victim.SufferDamage(Terrain.Intensify(Between(leastDamage, leastDamage * multiplier)));
    }
}
