/*
 * Applies its adjustment once, in the constructor, and overrides no trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises one stat for the whole battle.</summary>
public sealed class Ability_Basic_Strengthen : AbilityBase
{
    public Ability_Basic_Strengthen(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        var attribute = (AttributeType)config.Int(0);
        Adjust(attribute, config.Float(1));
        // Copied after Adjust, so that counterTimes starts from the adjusted total.
        if (attribute == AttributeType.COUNTERTIMES) Stats.counterTimes = Stats.counterTotal;
    }
}
