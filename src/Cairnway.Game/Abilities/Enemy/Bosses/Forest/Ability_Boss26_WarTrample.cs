/*
 * Works in three stages that share level and Markers: the first trigger counts provocations, the
 * second marks cells around the unit, and the third strikes whatever stands on them by then,
 * friend or foe.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks random cells around itself, one more for each provocation, and later smashes them.</summary>
public sealed class Ability_Boss26_WarTrample(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BurstEffect = "Effect_EarthBurst";

    private readonly int cells = config.Int(0);
    private readonly int range = config.Int(1);
    private readonly int damage = config.Int(2);
    private readonly long residue = config.Long(3);

    public override void OnAbilityTrigger(MapUnit? target) => level++;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        Markers.Clear();
        OnAbilityEffect();
        if (originUnit.Enemies().Count > 0)
        {
            var around = originUnit.CurrentGrid.Square(range).FindAll(grid => grid != originUnit.CurrentGrid);
            Markers.Mark(around.PickUpTo(cells + level));
            // When too few cells could be marked, the provocations are kept for the next marking.
            // With 3 cells and level 2, five are wanted; if only four exist, level stays 2.
            if (Markers.Grids.Count < cells + level) return;
        }
        level = 0;
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        foreach (var grid in Markers.Take())
        {
            if (grid.mapUnit is { } victim) CauseFixedDamage(victim, damage);
            grid.AddElement(residue);
            Effects.Play(BurstEffect, 2, grid.FootPos);
        }
    }
}
