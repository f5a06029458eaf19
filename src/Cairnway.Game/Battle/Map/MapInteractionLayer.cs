namespace Cairnway.Game.Battle;

/// <summary>
/// The player's input on the battle map. This file: the selection and its ranges. A selected unit's moves are provisional,
/// so its ranges stay those of its committed cell.
/// </summary>
public sealed partial class MapInteractionLayer(TileMap tilemap)
{
    public enum InteractionStatus { Default, Action, Cast, Effective, Deployment }

    private const float PopSeconds = 0.2f;
    private const float PopDelayPerCell = 0.1f;

    public InteractionStatus status;

    /// <summary>The cell that was clicked last; a second click on it confirms a strike.</summary>
    public MapGrid? curSelectedGrid;
    public MapUnit? curSelectedUnit;
    public MapUnit? curTargetUnit;
    public List<MapGrid> moveGridsList = [];

    /// <summary>What the selected unit can step on or strike.</summary>
    public List<MapGrid> attackGridsList = [];

    private Tween? popIn;

    /// <summary>The selected unit, when the player may move and strike with it now.</summary>
    public MapUnit? CommandedUnit =>
        status == InteractionStatus.Action && !IsDeploying
        && curSelectedUnit is { unitData: { controllable: true, actionable: true } }
            ? curSelectedUnit
            : null;

    private static BattleMainUI Screen => BattleControl.Current.battleUI;

    private static MapPathLayer Route => RegionMap.Current.mapPathLayer;

    private static bool IsDeploying => BattleControl.Current.gamePhase == BattleControl.GamePhase.UNITDEPLOYMENT;

    public void InitBattleStart()
    {
        ResetGridsStatus();
        curSelectedUnit = null;
        status = InteractionStatus.Default;
    }

    public void SelectUnit(MapUnit selectUnit)
    {
        curSelectedUnit = selectUnit;
        SetActionStatus(InteractionStatus.Action, useLastList: false);

        var isMonster = selectUnit.unitData.factionTag == FactionTag.MONSTER;
        if (CommandedUnit is not null && !isMonster && RegionMap.Current.mapCamera.dragUnit is null)
        {
            Screen.ShowBtnTurnOver();
            selectUnit.unitInfo.TryShowDialog(MapUnitInfo.SelectRemark);
        }
        if (IsDeploying) Screen.ShowInfoPanel(selectUnit);
        else if (isMonster) Screen.ShowRightInfoPanel(selectUnit);
        else Screen.ShowLeftInfoPanel(selectUnit);
    }

    public void UnSelectedUnit(bool hidePanel)
    {
        if (curSelectedUnit is null) return;
        if (curSelectedUnit.unitData.controllable && BattleControl.Current.IsPlaying) Screen.HideBtnTurnOver();
        curSelectedUnit = null;
        SetActionStatus(InteractionStatus.Default, useLastList: false);
        Route.ClearPathLine();
        if (IsDeploying)
        {
            Screen.HideInfoPanel();
        }
        else if (hidePanel)
        {
            Screen.HideLeftInfoPanel();
            Screen.HideRightInfoPanel();
        }
        curSelectedGrid?.SetGridSelect(MapGrid.SelectTag.NORMAL);
    }

    /// <summary>Shows the enemy and what the exchange with it would cost both.</summary>
    public void SelectTargetUnit(MapUnit selectUnit)
    {
        if (curSelectedUnit is null) return;
        curTargetUnit = selectUnit;
        Screen.ShowRightInfoPanel(selectUnit);
        Screen.ShowUnitHpPrevChange(curSelectedUnit, selectUnit);
    }

    public void UnSelectedTargetUnit()
    {
        Screen.HideRightInfoPanel();
        Screen.HideUnitHpPrevChange();
        curTargetUnit = null;
    }

    /// <summary>Clears the last click's marker, and its target when another cell is clicked.</summary>
    public void CheckCurrSelectedGrid(MapGrid? grid)
    {
        if (curSelectedGrid is null) return;
        curSelectedGrid.SetGridSelect(MapGrid.SelectTag.NORMAL);
        if (grid != curSelectedGrid && curTargetUnit is not null) UnSelectedTargetUnit();
    }

    public void ResetCurrSelectedGrid(MapGrid? grid) => curSelectedGrid = grid;

    public InteractionStatus GetInteractionStatus() => status;

    public void SetActionStatus(InteractionStatus interactionStatus, bool useLastList)
    {
        if (interactionStatus != InteractionStatus.Deployment) ResetGridsStatus();

        // Ranges are worked out in the default status, where lit cells do not restrict routes.
        status = InteractionStatus.Default;
        if (interactionStatus == InteractionStatus.Action) SetActionRange(useLastList);
        status = interactionStatus;
    }

    public void RefreshActionRange()
    {
        if (curSelectedUnit is not null) SelectUnit(curSelectedUnit);
    }

    public void ResetGridsStatus()
    {
        if (status != InteractionStatus.Action) return;
        popIn?.Kill();
        foreach (var grid in moveGridsList.Concat(attackGridsList)) grid.UpdateGridState(MapGrid.GridTileState.NORMAL);
    }

    public void SetActionRange(bool useLastList)
    {
        if (curSelectedUnit is null) return;
        if (!useLastList) (moveGridsList, attackGridsList) = MapUtils.GetShownRanges(curSelectedUnit);
        foreach (var grid in moveGridsList) grid.UpdateGridState(MapGrid.GridTileState.MOVEFLAG);
        foreach (var grid in attackGridsList.Except(moveGridsList)) grid.UpdateGridState(MapGrid.GridTileState.ATTACKFLAG);
        PopIn(attackGridsList, curSelectedUnit.CurrentGrid);
    }

    /// <summary>Grows the lit cells in a wave that spreads from the unit.</summary>
    private void PopIn(List<MapGrid> grids, MapGrid origin)
    {
        popIn?.Kill();
        if (grids.Count == 0) return;
        var seconds = grids.Max(Delay) + PopSeconds;
        Show(0);
        popIn = Tween.Progress(tilemap, seconds, share => Show(share * seconds)).OnEnd(() => Show(seconds + PopSeconds));

        float Delay(MapGrid grid) => Math.Max(grid.DistanceTo(origin) - 1, 0) * PopDelayPerCell;

        void Show(float time)
        {
            foreach (var grid in grids) tilemap.SetTileScale(grid.Coord, Ease.OutBack.Apply((time - Delay(grid)) / PopSeconds));
        }
    }
}
