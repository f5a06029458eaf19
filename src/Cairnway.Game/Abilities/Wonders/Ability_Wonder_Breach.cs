/*
 * Adds the buff to heroes in turn 1 and removes it in turn 2, so it relies on the event firing in
 * both turns.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heroes carry a buff through the first turn.</summary>
public sealed class Ability_Wonder_Breach(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buffID = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Heroes.ForEach(hero => hero.AddBuffItem(buffID));
        if (Turns.currentTurn == 2) Heroes.ForEach(hero => hero.TryRemoveBuff(buffID));
    }
}
