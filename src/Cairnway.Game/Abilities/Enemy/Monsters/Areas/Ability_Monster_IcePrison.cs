/*
 * Adds the configured element to those cells around the target that are free; occupied ones are
 * skipped, which leaves a gap in the wall.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Walls the target in on its four sides.</summary>
public sealed class Ability_Monster_IcePrison(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long element = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        foreach (var grid in MapUtils.FindSurroundGridsByGrid(target.CurrentGrid).Free()) grid.AddElement(element);
    }
}
