/*
 * Sends the same number of stacks to each enemy through AddBuff2Target, which also charms those
 * whose gauge becomes full.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Adds stacks to the gauge of every enemy.</summary>
public sealed class Ability_Rose_Shine(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int stacks = config.Int(0);

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var enemy in originUnit.Enemies()) Charm?.AddBuff2Target(enemy, stacks);
    }
}
