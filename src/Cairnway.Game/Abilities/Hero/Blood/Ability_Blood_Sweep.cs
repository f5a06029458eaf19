/*
 * Finds the two cells beside the target, at right angles to the line of the strike, and deals
 * scaled damage to enemies there.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Also strikes the enemies on either side of the target.</summary>
public sealed class Ability_Blood_Sweep(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (target is null || originUnit.LineTo(target) is not { } line) return;
        // An X of 0 means a vertical line, so the sides lie left and right; otherwise they lie
        // above and below.
        var across = line.X == 0 ? Coord.Right : Coord.Up;
        foreach (var side in MapUtils.GetGrids([target.Coord - across, target.Coord + across]))
        {
            if (originUnit.IsEnemyOf(side.mapUnit)) CauseCalcuDamage(side.mapUnit, ratio);
        }
    }
}
