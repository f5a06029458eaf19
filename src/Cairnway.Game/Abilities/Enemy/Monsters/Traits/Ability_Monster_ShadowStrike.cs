/*
 * Adjusts the owner's ARMORPENETRATION by AllArmor once, on construction, with no trigger
 * involved.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strikes ignore armour.</summary>
public sealed class Ability_Monster_ShadowStrike : AbilityBase
{
    public Ability_Monster_ShadowStrike(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Adjust(AttributeType.ARMORPENETRATION, AllArmor);
}
