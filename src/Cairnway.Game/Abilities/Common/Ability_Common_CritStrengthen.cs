/*
 * Does all its work on construction, through Adjust rather than Grant, so TakeBack has nothing to
 * undo.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Makes critical hits likelier and stronger.</summary>
public sealed class Ability_Common_CritStrengthen : AbilityBase
{
    public Ability_Common_CritStrengthen(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        Adjust(AttributeType.CRITCORRECTION, config.Float(0));
        Adjust(AttributeType.CRITMULTIPLIER, config.Float(1));
    }
}
