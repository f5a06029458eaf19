namespace Cairnway.Game.Battle;

// Planning a move towards something that is more than one action away.
public abstract partial class AIStrategy
{
    /// <summary>How many turns longer than the way through the crowd a detour around it may be.</summary>
    private const int DetourTurns = 2;

    /// <summary>Set for good once a phase-shifter's straight jump got it nowhere; it then plans like a walker.</summary>
    private bool banFreePathFindingMode;

    /// <summary>This decision's part of the way into an area, or null.</summary>
    public List<MapGrid>? CalcuBestMovePath(MapGrid startGrid, List<MapGrid> areaList, MoveType moveType)
    {
        if (MapUtils.FindMinHGridFromArea(curGrid, areaList) is not { } nearest) return null;
        return JumpTo(PlanJump(nearest, moveType)) ?? SelectBestMovePath(
            MapUtils.FindPathGridList2Area(startGrid, areaList, oriUnit.CheckGridAccessable),
            MapUtils.FindPathGridList2Area(startGrid, areaList, grid => grid.accessible || grid.passable));
    }

    /// <summary>This decision's part of the way to a cell, or null.</summary>
    public List<MapGrid>? CalcuBestMovePath(MapGrid startGrid, MapGrid endGrid, MoveType moveType) =>
        JumpTo(PlanJump(endGrid, moveType)) ?? SelectBestMovePath(
            MapUtils.FindPathGridList(startGrid, endGrid, oriUnit.CheckGridAccessable),
            MapUtils.FindPathGridList(startGrid, endGrid, grid => grid.accessible));

    /// <summary>Takes the open route unless it is a long detour; then it presses along the one that units block.</summary>
    public List<MapGrid>? SelectBestMovePath(List<MapGrid>? path, List<MapGrid>? path_ignoreUnit)
    {
        if (path_ignoreUnit is not { Count: > 0 })
        {
            if (path is { Count: > 0 }) return CutToReach(path);
            Log.Error("_________无可用路径！！");
            return null;
        }
        if (path is { Count: > 0 } && Turns(path) <= Turns(path_ignoreUnit) + DetourTurns) return CutToReach(path);

        var closest = NearestReachable(path_ignoreUnit[Math.Min(movePoint, path_ignoreUnit.Count - 1)]);
        return closest is null || closest == curGrid
            ? null
            : MapUtils.FindPathGridList(curGrid, closest, oriUnit.CheckGridAccessable);

        float Turns(List<MapGrid> route) => MathF.Ceiling((float)route.Count / movePoint);
    }

    /// <summary>Closes in on the candidate and ends the action.</summary>
    public void DoAIPursue(AITargetInfo info)
    {
        var goal = info.target.CurrentGrid;
        if (PlanJump(goal, oriUnit.GetMoveType()) is { } landing) MoveAndEnd(landing);
        else if (MapUtils.FindPathGridList(curGrid, goal, oriUnit.CheckGridAccessable) is { } open)
            MoveAndEnd(CutToReach(open)?[^1]);
        else if (CalcuBestMovePath(curGrid, goal, oriUnit.GetMoveType()) is { } pressing) oriUnit.DoMove(pressing, EndAction);
        else MoveAndEnd(NearestReachable(goal));
    }

    protected MapGrid? NearestReachable(MapGrid goal) => MapUtils.FindMinHGridFromArea(goal, moveGridList);

    protected static List<MapGrid>? JumpTo(MapGrid? landing) => landing is null ? null : [landing];

    /// <summary>Where a flyer or phase-shifter lands on its way to the goal; null for a unit that has to plan a route.</summary>
    private MapGrid? PlanJump(MapGrid goal, MoveType moveType)
    {
        if (moveType == MoveType.FLY) return NearestReachable(goal);
        if (moveType != MoveType.PHASESHIFT || banFreePathFindingMode) return null;
        var landing = NearestReachable(goal);
        banFreePathFindingMode = landing == curGrid;
        return banFreePathFindingMode ? null : landing;
    }

    /// <summary>The route up to its last cell within the move points that the unit may stop on.</summary>
    private List<MapGrid>? CutToReach(List<MapGrid> route)
    {
        var length = Math.Min(movePoint, route.Count);
        while (length > 0 && !route[length - 1].CheckArrivable()) length--;
        return length > 0 ? route[..length] : null;
    }
}
