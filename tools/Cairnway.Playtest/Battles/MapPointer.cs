namespace Cairnway.Playtest;

/// <summary>Clicks and drags on the cells of the battle map, first panning the view to them as a person would have to.</summary>
public sealed class MapPointer(GameSession game)
{
    private const int MostPans = 12;

    /// <summary>
    /// The foot of the screen is avoided even while it is bare: a fight panel may be about to slide in over it.
    /// </summary>
    private static readonly Vector2 ClearOfPanels = new(0.02f, 0.26f);

    private static readonly float[] GripShares = [0.5f, 0.6f, 0.4f, 0.7f, 0.3f];

    private static Vector2 ScreenSize => GameLoop.Current.Host.ScreenSize;

    public static Vector2 PointOf(MapGrid cell) => RegionMap.Current.mapCamera.defaultCamera.WorldToScreen(cell.WorldPos);

    public static bool IsInReach(MapGrid cell) => IsOnBareMap(PointOf(cell));

    public void Click(MapGrid cell) => game.Hand.ClickAt(Reveal(cell));

    /// <summary>Pans until a cell lies in the open, and returns its place on the screen.</summary>
    public Vector2 Reveal(MapGrid cell)
    {
        for (var pans = 0; !IsInReach(cell); pans++)
        {
            if (pans == MostPans) throw new PlaytestFault($"The pointer cannot reach the cell {cell}.");

            var grip = Grips().First(IsSafeToPanFrom);
            var pull = Vector2.Clamp(ScreenSize / 2 - PointOf(cell), -ScreenSize / 4, ScreenSize / 4);
            game.Hand.Drag(grip, grip + pull);
            game.Step();
        }

        return PointOf(cell);
    }

    private static bool IsOnBareMap(Vector2 point) =>
        point == Vector2.Clamp(point, ScreenSize * ClearOfPanels, ScreenSize * 0.98f) && !PointerRouter.IsOverUi(point);

    /// <summary>A drag that starts on one of the player's units would carry it instead.</summary>
    private static bool IsSafeToPanFrom(Vector2 point) =>
        IsOnBareMap(point) && MapUtils.GetMapGridByScreenPos(point)?.mapUnit is not { unitData.controllable: true };

    private static IEnumerable<Vector2> Grips() =>
        from y in GripShares
        from x in GripShares
        select ScreenSize * new Vector2(x, y);
}
