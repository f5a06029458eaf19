/*
 * On turn 1 adjusts one configured attribute of each hero.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises one stat of every hero.</summary>
public sealed class Ability_Wonder_Strength(AbilityConfig config) : AbilityBase(config)
{
    /// <summary>
    /// Stored in the config as the enum's number, so renumbering AttributeType would change the
    /// stat.
    /// </summary>
    private readonly AttributeType attribute = (AttributeType)config.Int(0);
    private readonly float amount = config.Float(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Heroes.ForEach(hero => hero.unitData.PropertyAdjust(attribute, amount));
    }
}
