/*
 * The first trigger sets hasCounter on the current exchange. The second picks a landing cell
 * behind an adjacent target and plays a routine that, after a short wind-up, runs there through
 * Gallop, whose callback lays the trail cell by cell.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Allows no counter-strike, and dashes on through an adjacent target, leaving a trail.</summary>
public sealed class Ability_Boss26_Dash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reach = config.Int(0);
    private readonly long trampledBuff = config.Long(1);
    private readonly long trail = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target) => Exchange?.hasCounter = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        OnAbilityEffect();
        if (target is null || originUnit.DistanceTo(target) != 1) return;
        var step = target.Coord - originUnit.Coord;
        // Occupied cells are filtered out and the last free one is taken, so the dash goes as far
        // as reach allows. With no free cell there is no dash.
        if (target.CurrentGrid.Ray(step, reach).Free() is [.., var landing]) Play(DumperAttack(target.CurrentGrid, landing));
    }

    private IEnumerator<Wait> DumperAttack(MapGrid attackGrid, MapGrid targetGrid)
    {
        yield return Wait.Seconds(0.5f);

        // Something may have moved or felled it during the wind-up.
        var start = originUnit.CurrentGrid;
        var step = start.Coord.StepToward(targetGrid.Coord);
        if (!originUnit.IsOnMap || step.DistanceTo(Coord.Zero) != 1) yield break;
        // The stride count leaves out the landing cell: from x 2 to x 5 the trail lies on 2, 3 and
        // 4.
        yield return Wait.For(originUnit.Gallop(targetGrid, start.DistanceTo(targetGrid), cells =>
        {
            var grid = MapUtils.GridAt(start.Coord + step * cells);
            grid.AddElement(trail);
            if (grid != attackGrid) grid.mapUnit?.AddBuffItem(trampledBuff);
        }));
    }
}
