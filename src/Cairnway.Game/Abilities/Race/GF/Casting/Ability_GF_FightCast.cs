/*
 * Sets the fightCast flag once, at construction; without a cast mechanic nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Casts cannot be broken.</summary>
public sealed class Ability_GF_FightCast : AbilityBase
{
    public Ability_GF_FightCast(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Cast>()?.fightCast = true;
}
