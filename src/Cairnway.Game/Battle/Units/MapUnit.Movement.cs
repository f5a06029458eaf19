namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    /// <summary>Walks or jumps to a cell, without committing the move.</summary>
    public void MoveToGrid(MapGrid targetGrid, Action? callback)
    {
        if (targetGrid == CurrentGrid) callback?.Invoke();
        else if (GetMoveType() != MoveType.DEFAULT) DoMove([targetGrid], callback);
        else DoMove(MapUtils.FindPathGridList(CurrentGrid, targetGrid, CheckGridAccessable), callback);
    }

    /// <summary>
    /// Moves along a route that leaves out the start cell. If there is no route, an action that was to go on after the move
    /// ends where the unit stands.
    /// </summary>
    public void DoMove(List<MapGrid>? gridList, Action? callback)
    {
        if (gridList is null)
        {
            Log.Error("路径为空，无法抵达！");
            if (callback is not null) SetTurnOver();
            return;
        }

        var destination = gridList.LastOrDefault(CurrentGrid);
        var block = BattleControl.Current.BlockInput("开始移动（开启）", "结束移动（关闭）");
        if (callback is null) ShowRouteTo(destination);
        logicControl.MoveByRoutePoints(gridList.ConvertAll(grid => grid.FootPos), () =>
        {
            block.Dispose();

            // An effect that was still playing may have killed the unit, or filled the cell, during the walk.
            if (IsOnMap && destination.CheckIsEmpty()) EnterGrid(destination);
            ResetPosition();
            callback?.Invoke();
        });
    }

    /// <summary>Takes an uncommitted move back.</summary>
    public void ResetToInitialCorrd()
    {
        if (!IsOnMap) return;
        if (HasMoved && CommittedGrid.CheckIsEmpty()) EnterGrid(CommittedGrid);
        ResetPosition();
    }

    /// <summary>Teleports to a free cell, committing it if asked. A unit that has left the map is never moved.</summary>
    public void SetToOtherGrid(MapGrid g, bool refreshData)
    {
        if (!IsOnMap) return;
        if (g == CurrentGrid)
        {
            ResetPosition();
            return;
        }
        if (!g.CheckIsEmpty() || (!g.accessible && unitData.moveType != MoveType.FLY))
        {
            Log.Error($"{unitData.unitName} 无法移动到 {g.coordX},{g.coordY}");
            return;
        }

        SetPosition(g.FootPos);
        EnterGrid(g);
        if (!refreshData) return;
        CommitGrid();
        g.BindUnitTurnOver();
    }

    /// <summary>The cells moved in the current action.</summary>
    public int CalcuMoveDistance()
    {
        int direct = CurrentGrid.DistanceTo(CommittedGrid);
        if (direct == 0 || GetMoveType() != MoveType.DEFAULT) return direct;
        var route = MapUtils.FindPathGridList(CurrentGrid, CommittedGrid, CheckGridAccessable);
        return route is not null && route.Count <= unitData.lastMovePoint ? route.Count : direct;
    }

    /// <summary>The arrow starts on the committed cell, so the unit must not stand in its own way.</summary>
    private void ShowRouteTo(MapGrid destination)
    {
        CurrentGrid.mapUnit = null;
        RegionMap.Current.mapPathLayer.SetPathLine(this, CommittedGrid, destination);
        CurrentGrid.mapUnit = this;
    }

    private void EnterGrid(MapGrid grid)
    {
        LeaveGrid();
        Coord = grid.Coord;
        grid.BindMapObject(this);
    }

    private void LeaveGrid()
    {
        if (CurrentGrid.mapUnit == this) CurrentGrid.RemoveMapObject();
    }

    private void CommitGrid() => (unitData.coordX, unitData.coordY) = (tempCoordX, tempCoordY);
}
