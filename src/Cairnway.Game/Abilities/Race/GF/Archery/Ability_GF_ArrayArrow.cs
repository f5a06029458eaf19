/*
 * When the target lies in a straight line from the owner, shoots along the two parallel lanes as
 * well, at the configured ratio.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A straight shot also sends an arrow down each of the two lanes beside it.</summary>
public sealed class Ability_GF_ArrayArrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } step) return;
        // A step of (1, 0) has Y 0, so its lanes lie up and down; otherwise they lie left and
        // right.
        Coord[] sides = step.Y == 0 ? [Coord.Up, Coord.Down] : [Coord.Left, Coord.Right];
        var lanes = MapUtils.GetGrids(sides.Select(side => originUnit.Coord + side));
        if (lanes.Count == 0) return;
        OnAbilityEffect();
        foreach (var lane in lanes)
        {
            if (lane.Ray(step).Units().Find(originUnit.IsEnemyOf) is { } enemy) Play(Shot(enemy, ratio));
        }
    }
}
