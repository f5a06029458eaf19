/*
 * Resolves the quarry, then tries three things in turn: a strike on it, a move towards it that may
 * strike someone from its end, and an attack on an enemy in reach. Each returns false when it did
 * nothing, which lets the next one run. Without a quarry the unit gives up the strategy.
 */
namespace Cairnway.Game.Battle;

/// <summary>Hunts one unit, striking others only in passing.</summary>
public sealed class AIStrategy_Kill : AIStrategy
{
    public readonly long targetUnitID;
    public MapUnit? targetUnit;

    public AIStrategy_Kill(MapUnit unit, long targetUnitID) : base(unit) => this.targetUnitID = targetUnitID;

    public AIStrategy_Kill(MapUnit unit, MapUnit targetUnit) : base(unit) => this.targetUnit = targetUnit;

    public override void DoAIAction()
    {
        base.DoAIAction();
        if (CheckImperativeAction()) return;

        var map = RegionMap.Current;
        // A quarry that has left the map is looked up again by config id, as is one so far known
        // only by its id.
        if (targetUnit is null || !map.mapUnits.Contains(targetUnit)) targetUnit = map.GetMapUnitByConfigId(targetUnitID);
        if (targetUnit is null)
        {
            Log.Error($"[AI] The hunted unit {targetUnitID} is not on the map.");
            GiveUpStrategy();
        }
        else if (!TryStrike(targetUnit) && !TryCloseIn(targetUnit) && !TryDoAttack())
        {
            EndAction();
        }
    }

    public bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetGeneralAttackTarget);

    private bool TryStrike(MapUnit quarry)
    {
        if (!oriUnit.CheckCanDoAttack()) return false;
        if (GetTargetInAttackRange(movePoint, grid => grid.mapUnit == quarry) is not [var found, ..]) return false;
        DoAIAttack(found);
        return true;
    }

    private bool TryCloseIn(MapUnit quarry) =>
        oriUnit.CheckCanDoMove() && TryTravel(CalcuBestMovePath(curGrid, quarry.CurrentGrid, oriUnit.GetMoveType()));
}
