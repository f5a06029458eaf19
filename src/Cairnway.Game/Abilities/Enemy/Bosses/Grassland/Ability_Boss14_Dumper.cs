/*
 * Each first trigger adds a stack of the charge buff; once the count exceeds patience, the second
 * spends them all and plays a run along the row. Gallop moves the figure and calls back once per
 * column, and each call hits the units in that column's three rows.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Builds up stacks, then charges along its row to the far edge, sweeping three rows of friend and foe.</summary>
public sealed class Ability_Boss14_Dumper(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long chargeBuff = config.Long(0);
    private readonly int patience = config.Int(1);
    private readonly int damage = config.Int(2);
    private readonly long sweptBuff = config.Long(3);

    public override void OnAbilityTrigger(MapUnit? target) => originUnit.AddBuffItem(chargeBuff);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (originUnit.TryGetBuffByID(chargeBuff) is not { } charge || charge.count <= patience) return;
        OnAbilityEffect();
        originUnit.TryRemoveBuff(chargeBuff);
        Play(DumperAttack());
    }

    private IEnumerator<Wait> DumperAttack()
    {
        var start = originUnit.CurrentGrid;
        // It runs away from the nearer edge. On a map 14 wide, x 8 goes left, while x 7 still goes
        // right.
        var step = start.coordX > Map.mapWidth / 2 ? Coord.Left : Coord.Right;
        if (start.Ray(step).Free() is not [.., var destination]) yield break;

        originUnit.logicControl.SetSkeletonScaleX(step.X);
        // The start column counts too, hence at least one more than the distance: from x 3 to x 9
        // the run sweeps 7 columns.
        int columns = start.DistanceTo(destination) + (step == Coord.Left ? 2 : 1);
        yield return Wait.For(originUnit.Gallop(destination, columns, column =>
        {
            var middle = start.Coord + step * column;
            foreach (var victim in MapUtils.GetGrids([middle + Coord.Down, middle, middle + Coord.Up]).Units())
            {
                victim.AddBuffItem(sweptBuff);
                CauseFixedDamage(victim, damage);
            }
        }));
    }
}
