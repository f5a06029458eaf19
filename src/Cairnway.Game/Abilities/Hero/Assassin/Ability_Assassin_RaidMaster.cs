/*
 * Sets the multiplier just once, in the constructor, so a back-stab mechanic that Mechanic cannot
 * find by then goes without.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Back-stabs deal more damage.</summary>
public sealed class Ability_Assassin_RaidMaster : AbilityBase
{
    public Ability_Assassin_RaidMaster(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float multiplier = config.Float(0);
        Mechanic<Ability_Base_BackStab>()?.SetExtraAM(multiplier);
    }
}
