/*
 * On turn 1 adds the configured element under monsters whose cell is accessible and bare.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Every monster on bare ground starts on an element.</summary>
public sealed class Ability_Wonder_Trap(AbilityConfig config) : AbilityBase(config)
{
    private readonly long trap = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1) return;
        foreach (var grid in Monsters.Select(monster => monster.CurrentGrid))
        {
            // An element already there stays, and its monster gets no trap.
            if (grid.accessible && grid.CheckNoElement()) grid.AddElement(trap);
        }
    }
}
