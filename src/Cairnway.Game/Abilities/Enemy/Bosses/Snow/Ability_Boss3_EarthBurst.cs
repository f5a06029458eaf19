/*
 * The first trigger marks up to the configured number of cells in the square around the target,
 * and the second takes those marks and bursts them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks random cells around its target, and later takes a share of the health of whoever is on them.</summary>
public sealed class Ability_Boss3_EarthBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string MarkerTemplate = "TME_Warning2";
    private const string BurstEffect = "Effect_EarthBurst";

    private readonly int cells = config.Int(0);
    private readonly float healthShare = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Clearing comes before the early return, so old marks go even when no new ones are made.
        Markers.Clear();
        OnAbilityEffect();
        if (target is null || originUnit.Enemies().Count == 0) return;
        var around = target.CurrentGrid.Square(1).FindAll(grid => grid != originUnit.CurrentGrid);
        Markers.Mark(around.PickUpTo(cells), MarkerTemplate);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var grid in Markers.Take())
        {
            // No faction is checked: the unit's own side is hurt too if it stands on a mark.
            if (grid.mapUnit is { } victim) CauseFixedDamage(victim, victim.HealthShare(healthShare));
            Effects.Play(BurstEffect, 2, grid.FootPos);
        }
    }
}
