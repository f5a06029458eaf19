/*
 * The first trigger marks a random hero and gives the unit an AI strategy aimed at it, unless some
 * hero already bears the mark. The second grants a damage multiplier against a marked target, and
 * the third takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks one hero, chases it and strikes it harder.</summary>
public sealed class Ability_Boss16_Hunting(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long HuntText = 900017;

    private readonly long mark = config.Long(0);
    private readonly float extraDamage = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Heroes is not [_, ..] heroes || heroes.Exists(hero => hero.CheckBuffExist(mark))) return;
        OnAbilityEffect();
        originUnit.Say(HuntText);
        var quarry = heroes.Pick();
        quarry.AddBuffItem(mark);
        originUnit.aiStrategy = new AIStrategy_Kill(originUnit, quarry);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Clears the previous grant, so the bonus neither stacks nor carries over to an unmarked
        // target.
        TakeBack();
        if (target?.CheckBuffExist(mark) == true) Grant(AttributeType.MULTIPLIERADDITION, extraDamage);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();
}
