/*
 * Buffs the heroes present when the event fires in turn 1; in other turns it does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heroes start with a buff.</summary>
public sealed class Ability_Wonder_Buff(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Heroes.ForEach(hero => hero.AddBuffItem(buff));
    }
}
