/*
 * Steps from the target along each diagonal and damages units of the enemy faction there at the
 * configured ratio.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Splinters strike the enemies on the target's four diagonals.</summary>
public sealed class Ability_Ammo_SplitBullet(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private static readonly Coord[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        // A target at (4, 4) gives (5, 5), (5, 3), (3, 5) and (3, 3), not its own cell.
        var corners = MapUtils.GetGrids(Diagonals.Select(step => target.Coord + step));
        foreach (var victim in corners.Units(originUnit.GetEnemyFaction())) CauseCalcuDamage(victim, ratio);
    }
}
