/*
 * Turns a route over the battle cells into arrow tiles on the given tilemap. SetPathLine asks
 * MapUtils for the route and passes the cells' centres to SetPathLineTile, which clears the old
 * arrow and picks a tile for each point. Directions come from comparing neighbouring points, and
 * their Dir names become part of the tile names.
 */
namespace Cairnway.Game.Battle;

/// <summary>Draws the arrow of a unit's route.</summary>
public sealed class MapPathLayer(TileMap tilemap)
{
    /// <summary>A step of a route; a two-part name is a corner, entered in the first direction and left in the second.</summary>
    public enum Dir
    {
        /// <summary>
        /// Renaming a member changes the asset name that TileName or the origin tile asks for.
        /// </summary>
        Null, Up, Down, Left, Right,
        DownAndLeft, DownAndRight, LeftAndUp, LeftAndDown, RightAndDown, RightAndUp, UpAndLeft, UpAndRight,
    }

    private const string TargetTile = "target_area";

    public static Sprite? LoadTile(string? path) =>
        string.IsNullOrEmpty(path) ? null : ResourceManager.Current.LoadAsset<Sprite>(path);

    /// <summary>
    /// Only the signs count, not the distance: (0, 0) to (3, 0) is Right. Equal or diagonal points
    /// give Null.
    /// </summary>
    public static Dir DirJudge(Vector2 start, Vector2 end) => (Math.Sign(end.X - start.X), Math.Sign(end.Y - start.Y)) switch
    {
        (0, 1) => Dir.Up,
        (0, -1) => Dir.Down,
        (-1, 0) => Dir.Left,
        (1, 0) => Dir.Right,
        _ => Dir.Null,
    };

    /// <summary>
    /// A straight run or a reversal gives Null, which SetPathLineTile takes as the cue for a
    /// straight piece.
    /// </summary>
    public static Dir InflectDirJudge(Vector2 beforePos, Vector2 inflectPos, Vector2 afterPos) =>
        (DirJudge(beforePos, inflectPos), DirJudge(inflectPos, afterPos)) switch
        {
            (Dir.Down, Dir.Left) => Dir.DownAndLeft,
            (Dir.Down, Dir.Right) => Dir.DownAndRight,
            (Dir.Left, Dir.Up) => Dir.LeftAndUp,
            (Dir.Left, Dir.Down) => Dir.LeftAndDown,
            (Dir.Right, Dir.Down) => Dir.RightAndDown,
            (Dir.Right, Dir.Up) => Dir.RightAndUp,
            (Dir.Up, Dir.Left) => Dir.UpAndLeft,
            (Dir.Up, Dir.Right) => Dir.UpAndRight,
            _ => Dir.Null,
        };

    public void SetPathLine(MapUnit moveUnit, MapGrid startGrid, MapGrid targetGrid)
    {
        // A route to the cell it starts on is none; asking the search would only walk the whole map to learn so.
        if (startGrid != targetGrid && MapUtils.FindPathGridList(startGrid, targetGrid, moveUnit.CheckGridAccessable) is { } route)
        {
            // The route leaves out its start, so that cell is put in front to give the first
            // direction and the origin tile.
            SetPathLineTile([startGrid.WorldPos, .. route.Select(grid => grid.WorldPos)]);
        }
        else
        {
            ClearPathLine();
        }
    }

    public void ClearPathLine() => tilemap.Clear();

    public void SetPathLineTile(List<Vector2> pathLinePoints)
    {
        var points = pathLinePoints;
        // A direction needs two points; a shorter list leaves the present arrow as it is.
        if (points.Count < 2) return;
        ClearPathLine();
        // Both ends are skipped because they get their own tiles below. For (0, 0), (1, 0), (1, 1)
        // only the middle is visited: Right then Up makes RightAndUp, drawn as secondRightUp, and
        // the start becomes originRight.
        for (var i = 1; i < points.Count - 1; i++)
        {
            var corner = InflectDirJudge(points[i - 1], points[i], points[i + 1]);
            Put(points[i], TileName(corner == Dir.Null ? DirJudge(points[i], points[i + 1]) : corner));
        }
        Put(points[^1], TargetTile);
        var first = DirJudge(points[0], points[1]);
        Put(points[0], first == Dir.Null ? null : $"origin{first}");
    }

    private static string? TileName(Dir step) => step switch
    {
        Dir.Null => null,
        Dir.Up or Dir.Down or Dir.Left or Dir.Right => $"first{step}",
        _ => $"second{step}".Replace("And", ""),
    };

    private void Put(Vector2 point, string? tileName) =>
        tilemap.SetTile(MapUtils.GetTilemapCoordByWorldPos(point), LoadTile(tileName));
}
