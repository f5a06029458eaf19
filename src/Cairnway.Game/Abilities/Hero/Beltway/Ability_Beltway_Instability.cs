/*
 * Changes two values of the bomb template once, at construction.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Bombs hit harder, and may go off by themselves.</summary>
public sealed class Ability_Beltway_Instability : AbilityBase
{
    public Ability_Beltway_Instability(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        var (chance, extraDamage) = (config.Float(0), config.Float(1));
        // This replaces an earlier rate, and zero leaves the self-blast off, whereas the damage
        // below adds up.
        Core?.SetSelfBoomRate(chance);
        Core?.SetExtraDamageMulti(extraDamage);
    }

    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();
}
