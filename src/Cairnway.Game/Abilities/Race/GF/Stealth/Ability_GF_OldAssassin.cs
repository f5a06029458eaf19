/*
 * Does its work once, on construction, by writing the configured chance into the owner's
 * Ability_Base_Hide, if there is one.
 */
namespace Cairnway.Game.Abilities;

/// <summary>May stay hidden through an attack.</summary>
public sealed class Ability_GF_OldAssassin : AbilityBase
{
    public Ability_GF_OldAssassin(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float chance = config.Float(0);
        Mechanic<Ability_Base_Hide>()?.hideAttack = chance;
    }
}
