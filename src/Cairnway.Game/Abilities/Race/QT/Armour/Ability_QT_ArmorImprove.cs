namespace Cairnway.Game.Abilities;

/// <summary>Adds armour, doubled as the rest of the plate is.</summary>
public sealed class Ability_QT_ArmorImprove : AbilityBase
{
    public Ability_QT_ArmorImprove(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Adjust(AttributeType.ARMOR, 2 * config.Int(0));
}
