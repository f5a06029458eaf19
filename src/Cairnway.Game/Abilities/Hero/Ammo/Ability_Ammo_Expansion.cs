/*
 * Passes the configured growth to the magazine's AddLimit once, on construction; without a
 * magazine nothing changes.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A larger magazine.</summary>
public sealed class Ability_Ammo_Expansion : AbilityBase
{
    public Ability_Ammo_Expansion(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float growth = config.Float(0);
        Mechanic<Ability_Base_Magazine>()?.AddLimit(growth);
    }
}
