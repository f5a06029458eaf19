/*
 * Gives the buff to monsters present when the event fires in turn 1; those arriving in later turns
 * get none.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Monsters start with a buff.</summary>
public sealed class Ability_Wonder_Debuff(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Monsters.ForEach(monster => monster.AddBuffItem(buff));
    }
}
