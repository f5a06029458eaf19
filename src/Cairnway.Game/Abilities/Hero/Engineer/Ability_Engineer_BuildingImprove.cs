/*
 * Hands its turns to the fortification mechanic when constructed; the value replaces an earlier
 * one instead of adding to it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Forts and ballistas last longer.</summary>
public sealed class Ability_Engineer_BuildingImprove : AbilityBase
{
    public Ability_Engineer_BuildingImprove(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int turns = config.Int(0);
        Mechanic<Ability_Engineer_Fortifications>()?.SetImprove(turns);
    }
}
