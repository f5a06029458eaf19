using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Game.Battle;

/// <summary>
/// Plans and starts one action of a unit. Every decision ends in a strike, in a move whose arrival strikes or ends the action,
/// or in the end of the action: the turn loop waits for one of them.
/// </summary>
public abstract partial class AIStrategy(MapUnit unit)
{
    public readonly MapUnit oriUnit = unit;

    /// <summary>The cells that the unit may stop on in this decision.</summary>
    public List<MapGrid> moveGridList = [];

    /// <summary>The move points of this decision.</summary>
    protected int movePoint;

    protected MapGrid curGrid => oriUnit.CurrentGrid;

    /// <summary>Prepares a decision; each strategy calls this first and then makes its own.</summary>
    public virtual void DoAIAction()
    {
        var data = oriUnit.unitData;
        var recorder = new AIRecorder();
        recorder.Add("------------------AI行为：开始------------------");
        recorder.Add($"ID：{data.configID}");
        recorder.Add("名称：" + data.unitName);
        recorder.Add($"坐标：{data.coordX},{data.coordY}");
        recorder.Add($"生命值：{data.curHealth}/{data.lastHealth}");
        recorder.Add($"AI类型：{(int)data.AImode}");
        recorder.Output();

        movePoint = oriUnit.CheckCanDoMove() ? data.lastMovePoint : 0;
        moveGridList = GetMoveGrids(movePoint);
    }

    /// <summary>The units on accepted cells that could be struck after a move of that length.</summary>
    public List<AITargetInfo> GetTargetInAttackRange(int movePoint, Predicate<MapGrid> condition) =>
        GetTargetInAttackRange(GetMoveGrids(movePoint), condition);

    /// <summary>The units on accepted cells that could be struck from any of the given cells.</summary>
    public List<AITargetInfo> GetTargetInAttackRange(List<MapGrid> moveGridList, Predicate<MapGrid> condition)
    {
        var data = oriUnit.unitData;
        return GetVisibleTargets(
            MapUtils.GetMapGridsByAttackRange(moveGridList, data.lastAttackRange, data.attackRangeType, condition));
    }

    /// <summary>The cells of this decision's reach from which the target can be struck.</summary>
    public List<MapGrid> GetReachableStrikeGrids(MapUnit target) =>
        MapUtils.GetStrikeGrids(oriUnit, target.CurrentGrid)
            .FindAll(grid => (grid.CheckArrivable() || grid == curGrid) && moveGridList.Contains(grid));

    /// <summary>Strikes the candidate, from one of its preferred cells when it has any.</summary>
    public void DoAIAttack(AITargetInfo info)
    {
        if (info.priorityGrids is not { Count: > 0 } preferred)
        {
            oriUnit.AttackToUnit(info.target);
        }
        else if (preferred.Contains(curGrid))
        {
            oriUnit.AttackUnit(info.target);
        }
        else
        {
            var route = oriUnit.GetMoveType() == MoveType.DEFAULT
                ? MapUtils.FindPathGridList2Area(curGrid, preferred, oriUnit.CheckGridAccessable)
                : JumpTo(MapUtils.FindMinHGridFromArea(curGrid, preferred));
            oriUnit.DoMove(route, () => oriUnit.AttackUnit(info.target));
        }
    }

    protected List<AITargetInfo> GetVisibleTargets(IEnumerable<MapGrid> grids) =>
    [
        .. grids.Select(grid => grid.mapUnit).OfType<MapUnit>()
            .Where(other => !other.CheckEffectExist(BuffEffectType.HIDE))
            .Select(other => new AITargetInfo(oriUnit, other)),
    ];

    /// <summary>The enemies that the unit could strike in this decision; none while it cannot attack.</summary>
    protected List<AITargetInfo> GetEnemiesInReach() => GetEnemiesFrom(GetMoveGrids(movePoint));

    protected List<AITargetInfo> GetEnemiesFrom(List<MapGrid> grids) =>
        oriUnit.CheckCanDoAttack() ? GetTargetInAttackRange(grids, oriUnit.CheckIsEnmeyGrid) : [];

    /// <summary>Attacks the chooser's pick of the enemies in reach; false when there is none.</summary>
    protected bool TryDoAttack(Func<List<AITargetInfo>, AITargetInfo?> choose)
    {
        if (choose(GetEnemiesInReach()) is not { } choice) return false;
        DoAIAttack(choice);
        return true;
    }

    /// <summary>Steps to the first cell within reach from which the target can be struck, and strikes.</summary>
    protected bool TryStrikeWithinReach(MapUnit target)
    {
        if (GetReachableStrikeGrids(target) is not [var grid, ..])
        {
            Log.Error(oriUnit.unitData.unitName + "：here is not find the grid to attack " + target.unitData.unitName);
            return false;
        }
        oriUnit.MoveToGrid(grid, () => oriUnit.AttackUnit(target));
        return true;
    }

    /// <summary>Takes the route, if there is one, and strikes whoever is best struck from its end.</summary>
    protected bool TryTravel([NotNullWhen(true)] List<MapGrid>? route)
    {
        if (route is not [.., var destination]) return false;
        var choice = AIDecisionUtils.GetCasuallyAttackTarget(GetEnemiesFrom([destination]));
        oriUnit.DoMove(route, choice is null ? EndAction : () => oriUnit.AttackUnit(choice.target));
        return true;
    }

    /// <summary>Moves to the cell, when there is one, and ends the action.</summary>
    protected void MoveAndEnd(MapGrid? grid) => oriUnit.MoveToGrid(grid ?? curGrid, EndAction);

    protected void EndAction() => oriUnit.SetTurnOver();

    /// <summary>
    /// For a unit whose ward or quarry is gone: it waits now and fights like any other from its next action on.
    /// </summary>
    protected void GiveUpStrategy()
    {
        oriUnit.unitData.AImode = AIMode.DEFAULT;
        oriUnit.UpdateaAIStrategy();
        EndAction();
    }

    private List<MapGrid> GetMoveGrids(int range) =>
        MapUtils.GetMapGridsByMovePoints(curGrid.coordX, curGrid.coordY, range, oriUnit.GetMoveType(), oriUnit.GetMineFaction());
}
