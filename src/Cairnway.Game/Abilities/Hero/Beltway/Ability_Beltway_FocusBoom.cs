/*
 * Changes the bomb template once, at construction, and adds to what other abilities have put
 * there.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Trades the reach of a blast for damage.</summary>
public sealed class Ability_Beltway_FocusBoom : AbilityBase
{
    public Ability_Beltway_FocusBoom(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        var (cells, extraDamage) = (config.Int(0), config.Float(1));
        // SetExtraRange adds, so it takes a negative value to shorten the reach.
        Core?.SetExtraRange(cells);
        Core?.SetExtraDamageMulti(extraDamage);
    }

    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();
}
