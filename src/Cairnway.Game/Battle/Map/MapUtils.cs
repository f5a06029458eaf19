using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Game.Battle;

/// <summary>Geometry of the battle map. This file: look-ups, positions and distances.</summary>
public static partial class MapUtils
{
    /// <summary>The largest attack range that a shape is built for; free-cell searches stop one ring short of it.</summary>
    public const int maxDetectVal = 25;

    /// <summary>The side of a cell in world units.</summary>
    public const float CellSize = 1.76f;

    private const float FootOffset = 0.88f;

    // Feet stand exactly on a cell's lower edge; rounding must not drop them into the cell below.
    private const float EdgeTolerance = 0.001f;

    public static MapGrid? GetMapGridByCorrd(int coordX, int coordY)
    {
        var map = RegionMap.Current;
        if (coordX < 0 || coordY < 0 || coordX >= map.mapWidth || coordY >= map.mapHeight) return null;
        return map.gridsList.TryGetValue(coordX + coordY * map.mapWidth, out var grid) ? grid : null;
    }

    public static MapGrid? GetMapGridByCorrd(Coord coord) => GetMapGridByCorrd(coord.X, coord.Y);

    /// <summary>The cell at a point that is known to lie on the map.</summary>
    public static MapGrid GridAt(int coordX, int coordY) =>
        GetMapGridByCorrd(coordX, coordY) ?? throw new ArgumentException($"({coordX}, {coordY}) lies off the map.");

    /// <inheritdoc cref="GridAt(int, int)"/>
    public static MapGrid GridAt(Coord coord) => GridAt(coord.X, coord.Y);

    /// <summary>The cells of those points that lie on the map, in order.</summary>
    public static List<MapGrid> GetGrids(IEnumerable<Coord>? coords) =>
        [.. (coords ?? []).Select(GetMapGridByCorrd).OfType<MapGrid>()];

    public static Vector2 GetWorldPosByCorrd(int coordX, int coordY, bool atBottom = false) =>
        new(CellSize * (coordX + 0.5f), CellSize * (coordY + 0.5f) - (atBottom ? FootOffset : 0));

    public static Coord GetTilemapCoordByWorldPos(Vector2 pos) =>
        new(Maths.FloorToInt(pos.X / CellSize + EdgeTolerance), Maths.FloorToInt(pos.Y / CellSize + EdgeTolerance));

    public static MapGrid? GetMapGridByWorldPos(Vector2 pos) => GetMapGridByCorrd(GetTilemapCoordByWorldPos(pos));

    public static Vector2 GetPlaneInteractivePoint(Camera mainCamera, Vector2 mousePos) => mainCamera.ScreenToWorld(mousePos);

    public static MapGrid? GetMapGridByScreenPos(Vector2 pos) =>
        GetMapGridByWorldPos(GetPlaneInteractivePoint(RegionMap.Current.mapCamera.defaultCamera, pos));

    public static MapGrid? GetUpGridByCurCorrd(int x, int y, int count = 1) => GetMapGridByCorrd(x, y + count);

    public static MapGrid? GetDownGridByCurCorrd(int x, int y, int count = 1) => GetMapGridByCorrd(x, y - count);

    public static MapGrid? GetLeftGridByCurCorrd(int x, int y, int count = 1) => GetMapGridByCorrd(x - count, y);

    public static MapGrid? GetRightGridByCurCorrd(int x, int y, int count = 1) => GetMapGridByCorrd(x + count, y);

    public static int CalculateHBy2Pos(Coord startPos, Coord endPos) =>
        Math.Abs(startPos.X - endPos.X) + Math.Abs(startPos.Y - endPos.Y);

    public static int CalculateHBy2Pos(MapUnit startUnit, MapUnit endUnit) =>
        Math.Abs(startUnit.tempCoordX - endUnit.tempCoordX) + Math.Abs(startUnit.tempCoordY - endUnit.tempCoordY);

    public static int CalculateHBy2Pos(MapGrid startGrid, MapGrid endGrid) => startGrid.DistanceTo(endGrid);

    /// <summary>The distance to the nearest accepted cell, or <see cref="int.MaxValue"/> when there is none.</summary>
    public static int FindMinHFromGridList(MapGrid startGrid, List<MapGrid> endGrids, Predicate<MapGrid>? condition = null) =>
        FindMinHGridFromArea(startGrid, endGrids, condition)?.DistanceTo(startGrid) ?? int.MaxValue;

    /// <summary>The nearest accepted cell; the first of the list wins a tie.</summary>
    public static MapGrid? FindMinHGridFromArea(MapGrid startGrid, List<MapGrid> endGrids, Predicate<MapGrid>? condition = null)
    {
        MapGrid? nearest = null;
        var least = int.MaxValue;
        foreach (var grid in endGrids)
        {
            if (!Accepts(condition, grid) || startGrid.DistanceTo(grid) >= least) continue;
            nearest = grid;
            least = startGrid.DistanceTo(grid);
        }
        return nearest;
    }

    /// <summary>Reduces a route to its start, its corners and its end.</summary>
    public static List<Vector2> ExcludePointsFromPath(List<Vector2> points, Vector2 startPos)
    {
        List<Vector2> route = [startPos, .. points];
        List<Vector2> kept = [startPos];
        for (var i = 0; i + 2 < route.Count; i++)
        {
            if (Slope(route[i] - route[i + 1]) != Slope(route[i + 1] - route[i + 2])) kept.Add(route[i + 1]);
        }
        kept.Add(route[^1]);
        return kept;

        static float Slope(Vector2 step) => step.X / step.Y;
    }

    /// <summary>The yaw in degrees that turns a unit on that cell towards the far half of the map.</summary>
    public static float GetPrevUnitEular(int x, int y)
    {
        var map = RegionMap.Current;
        if (map.mapWidth > map.mapHeight) return x <= map.mapWidth / 2 ? 90 : -90;
        return y > map.mapHeight / 2 ? -180 : 0;
    }

    private static bool Accepts(Predicate<MapGrid>? predicate, [NotNullWhen(true)] MapGrid? grid) =>
        grid is not null && (predicate is null || predicate(grid));
}
