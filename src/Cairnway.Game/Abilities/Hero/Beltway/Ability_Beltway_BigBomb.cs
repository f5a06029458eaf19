/*
 * Adds its cells once, at construction, to the range that the bomb mechanic copies into each bomb
 * it lays.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Blasts reach farther.</summary>
public sealed class Ability_Beltway_BigBomb : AbilityBase
{
    public Ability_Beltway_BigBomb(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int cells = config.Int(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetExtraRange(cells);
    }
}
