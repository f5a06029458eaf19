/*
 * In turn 1, switches heroes with the default move type to phase shifting. Heroes with another
 * type keep it, and later turns change nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heroes who walk step through obstacles instead.</summary>
public sealed class Ability_Wonder_Blink(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1) return;
        foreach (var data in Heroes.Select(hero => hero.unitData))
        {
            if (data.moveType == MoveType.DEFAULT) data.moveType = MoveType.PHASESHIFT;
        }
    }
}
