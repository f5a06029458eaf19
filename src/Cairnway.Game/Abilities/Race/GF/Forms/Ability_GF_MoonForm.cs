/*
 * In form, either trigger checks that the target is in line with the owner and plays a coroutine
 * of two sweeps, the second starting when the first has finished.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, a strike along a row or column sends two blades down the line. The first passes the target by.</summary>
public sealed class Ability_GF_MoonForm : AbilityBase
{
    private const string BladeEffect = "Effect_MoonBlade";
    private const int LineLength = 5;

    public Ability_GF_MoonForm(MapUnit unit, AbilityConfig config) : base(unit, config) => Form?.AddEventToInto(IntoForm);

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true } || target is null || originUnit.LineTo(target) is not { } step) return;
        OnAbilityEffect();
        Play(MoonBlade(target, step));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);

    private void IntoForm() => OnAbilityEffect();

    private IEnumerator<Wait> MoonBlade(MapUnit target, Coord step)
    {
        // The target's cell and up to 4 more along the step. The cells are fixed here, so both
        // blades cross the same ones even if the target has moved or died.
        List<MapGrid> line = [target.CurrentGrid, .. target.CurrentGrid.Ray(step, LineLength - 1)];
        yield return Wait.For(Sweep(line, step, spared: target));
        yield return Wait.For(Sweep(line, step, spared: null));
    }

    private IEnumerator<Wait> Sweep(List<MapGrid> line, Coord step, MapUnit? spared)
    {
        Effects.Play(BladeEffect, 2, originUnit.CurrentGrid).Turned(step);
        foreach (var grid in line)
        {
            if (!originUnit.IsEnemyOf(grid.mapUnit)) continue;
            // The spared target takes no damage but still costs the pause below, while cells
            // without an enemy are passed at once.
            if (grid.mapUnit != spared) CauseCalcuDamage(grid.mapUnit);
            yield return Wait.Seconds(0.1f);
        }
    }
}
