/*
 * Checks that the target lies on a line with the unit, then plays a routine that walks from the
 * target's cell outward and damages the enemies it meets one after another. Both triggers run the
 * same path.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Sends a wave through the four cells behind a target in its row or column.</summary>
public sealed class Ability_Boss13_Shockwave(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WaveEffect = "Effect_Shakewave";
    private const int CellsBehind = 4;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } step) return;
        OnAbilityEffect();
        Play(MoonBlade(target, step));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);

    private IEnumerator<Wait> MoonBlade(MapUnit target, Coord step)
    {
        Effects.Play(WaveEffect, 2, originUnit.CurrentGrid).Turned(step);
        foreach (var grid in target.CurrentGrid.Ray(step, CellsBehind).Prepend(target.CurrentGrid))
        {
            if (!originUnit.IsEnemyOf(grid.mapUnit)) continue;
            // The target itself is not damaged here, but its cell still costs the 0.1 second
            // pause; cells without an enemy cost none.
            if (grid.mapUnit != target) CauseCalcuDamage(grid.mapUnit);
            yield return Wait.Seconds(0.1f);
        }
    }
}
