namespace Cairnway.Game.Battle;

// All pointer input on the map enters here: panning, carrying a unit, and clicks on cells.
public sealed partial class MapCamera
{
    private const string PlaceSound = "event:/Sound/Scene_Battle/PlayOut";
    private const int DragTrailLength = 5;

    /// <summary>The unit that the pointer carries.</summary>
    public MapUnit? dragUnit;

    private readonly Queue<Vector2> dragPosQueue = new(DragTrailLength);
    private bool isDrag;

    private static MapInteractionLayer Input => RegionMap.Current.mapInteractionLayer;

    private static bool IsDeploying => BattleControl.Current.gamePhase == BattleControl.GamePhase.UNITDEPLOYMENT;

    public bool CheckPointerOverUI(Vector2 clickPosition) => PointerRouter.IsOverUi(clickPosition);

    /// <summary>The camera's move for a drag on the screen; it is faster up and down on very wide screens.</summary>
    public Vector2 GetScreenDragToMapDragVal(Vector2 screenDragDelta)
    {
        // A window narrower than the design, or a camera zoomed out, sees more of the ground, which must still keep up
        // with the pointer.
        var verticalFactor = Math.Max(1, (int)ScreenSize.X / (int)ScreenSize.Y);
        return -screenDragDelta * (2 * defaultCamera.ViewHalfHeight) / ScreenSize.Y * new Vector2(1, verticalFactor);
    }

    private void ListenToPointer()
    {
        var transGesture = defaultCamera.Node.Add<PanGesture>();
        transGesture.Began.Add(TransStarted);
        transGesture.Moved.Add(CameraTransfor);
        transGesture.Ended.Add(TransStoped);
        var tapGesture = defaultCamera.Node.Add<TapGesture>();
        tapGesture.Tapped.Add(position => OnClickScreen(position, Input.OnClickMapGridLeftBtn));
        tapGesture.SecondaryTapped.Add(position => OnClickScreen(position, Input.OnClickMapGridRightBtn));
    }

    private void TransStarted(Vector2 position)
    {
        if (UIManager.Current.shieldCount > 0 || CheckPointerOverUI(position)) return;
        isDrag = true;
        dragPosQueue.Clear();
        if (MapUtils.GetMapGridByScreenPos(position) is not { mapUnit: { } unit } grid) return;

        if (IsDeploying)
        {
            if (grid.flag != MapGrid.GridTileFlag.DEPLOYMENT || unit.unitData.factionTag != FactionTag.PLAYER) return;
            dragUnit = unit;
            Input.UnSelectedUnit(true);
        }
        else if (BattleControl.Current.IsPlaying && Input.CanCarry(unit))
        {
            dragUnit = unit;
            Input.OnSelectArmyGrid(grid);
        }
    }

    private void CameraTransfor(Vector2 position)
    {
        if (dragUnit is not null) Carry(dragUnit, position);
        else if (isDrag) PanBy(GetScreenDragToMapDragVal(Pointer.Delta));
    }

    private void Carry(MapUnit unit, Vector2 position)
    {
        var point = MapUtils.GetPlaneInteractivePoint(defaultCamera, position);
        unit.SetPosition(point);
        if (dragPosQueue.Count == DragTrailLength) dragPosQueue.Dequeue();
        dragPosQueue.Enqueue(position);
        if (BattleControl.Current.IsPlaying && MapUtils.GetMapGridByWorldPos(point) is { } grid) Input.OnUnitDrag(grid);
    }

    /// <summary>
    /// Leaves alone an axis on which the whole stage fits: there the view would flicker between the crossed limits.
    /// </summary>
    private void PanBy(Vector2 step)
    {
        var moved = CheckMapBorderLimit(centerPostion + step);
        if (minOffsetX <= maxOffsetX) centerPostion.X = moved.X;
        if (minOffsetY <= maxOffsetY) centerPostion.Y = moved.Y;
    }

    private void TransStoped(Vector2 position)
    {
        isDrag = false;
        if (dragUnit is not { } unit) return;
        try
        {
            var grid = MapUtils.GetMapGridByScreenPos(position);
            if (IsDeploying) Redeploy(unit, grid);
            else Input.OnUnitDragEnd(grid, dragPosQueue.TryPeek(out var earlier) ? earlier - position : Vector2.Zero);
        }
        finally
        {
            dragUnit = null;
        }
    }

    private static void Redeploy(MapUnit unit, MapGrid? grid)
    {
        var map = RegionMap.Current;
        if (grid is null || !map.deploymentGridsList.Contains(grid))
        {
            BattleControl.Current.battleUI.UninstallUnit(unit);
            return;
        }
        map.SwapMapUnitFor2Grid(unit.CommittedGrid, grid);
        AudioUtils.PlayOneShot(PlaceSound);
    }

    private void OnClickScreen(Vector2 position, Action<MapGrid> click)
    {
        // A button that took this very click says so.
        var ui = UIManager.Current;
        if (ui.blockOperation)
        {
            ui.blockOperation = false;
            return;
        }
        if (ui.shieldCount > 0 || dragUnit is not null || CheckPointerOverUI(position) || RegionMap.instance is null) return;
        if (IsDeploying) BattleControl.Current.battleUI.HideInfoPanel();
        if (MapUtils.GetMapGridByScreenPos(position) is { } grid) click(grid);
    }
}
