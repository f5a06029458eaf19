namespace Cairnway.Game.Battle;

// Shapes around a cell and the searches made of them. Abilities break ties by the order of these lists, so it is fixed.
public static partial class MapUtils
{
    private static readonly (int X, int Y)[] Surrounding = [(-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (1, 1), (1, -1), (-1, -1)];

    /// <summary>The neighbours: up, down, left, right.</summary>
    public static List<MapGrid> FindSurroundGridsByGrid(MapGrid curGrid) =>
        GetMapGridsByCrossLength(curGrid.coordX, curGrid.coordY, 1);

    /// <summary>The eight cells around: left, right, up, down, then the corners clockwise from the upper left.</summary>
    public static List<MapGrid> FindAllSurrGridsByGird(MapGrid curGrid) =>
        GetGrids(Surrounding.Select(step => new Coord(curGrid.coordX + step.X, curGrid.coordY + step.Y)));

    /// <summary>The diamond: the centre, then ring after ring.</summary>
    public static List<MapGrid> GetMapGridsByRadius(int coordX, int coordY, int radius, Predicate<MapGrid>? predicate = null)
    {
        List<MapGrid> grids = [];
        if (radius < 0) return grids;
        AddGrid(grids, coordX, coordY, predicate);
        var lastRing = Math.Min(radius, RegionMap.Current.mapWidth + RegionMap.Current.mapHeight);
        for (var distance = 1; distance <= lastRing; distance++) AddRing(grids, coordX, coordY, distance, predicate);
        return grids;
    }

    /// <summary>The four arms without the centre: up, down, left, right at each distance.</summary>
    public static List<MapGrid> GetMapGridsByCrossLength(int coordX, int coordY, int depth, Predicate<MapGrid>? predicate = null)
    {
        List<MapGrid> grids = [];
        for (var i = 1; i <= depth; i++)
        {
            AddGrid(grids, coordX, coordY + i, predicate);
            AddGrid(grids, coordX, coordY - i, predicate);
            AddGrid(grids, coordX - i, coordY, predicate);
            AddGrid(grids, coordX + i, coordY, predicate);
        }
        return grids;
    }

    /// <summary>The square with its centre, column by column from the lower left.</summary>
    public static List<MapGrid> GetMapGridsByRange(int coordX, int coordY, int depth)
    {
        List<MapGrid> grids = [];
        for (var x = coordX - depth; x <= coordX + depth; x++)
        {
            for (var y = coordY - depth; y <= coordY + depth; y++) AddGrid(grids, x, y, null);
        }
        return grids;
    }

    /// <summary>Removes the cells that the predicate accepts: the opposite sense of every other filter here.</summary>
    public static void FilterGrid(List<MapGrid> list, Predicate<MapGrid> predicate) => list.RemoveAll(predicate);

    /// <summary>The cells within reach of a cell; as the shapes are symmetric, also the cells from which it is reached.</summary>
    public static List<MapGrid> FindAttackGridByRangeAndType(
        int coordX, int coordY, int attackRange, AttackRangeType attackRangeType)
    {
        if (attackRange >= maxDetectVal)
        {
            Log.Warning($"攻击距离溢出，自动进行调整 {attackRange}=>{maxDetectVal}");
            attackRange = maxDetectVal;
        }
        return attackRangeType switch
        {
            AttackRangeType.DEFAULT => GetMapGridsByRadius(coordX, coordY, attackRange),
            AttackRangeType.DEFAULTREMOTELY => GetMapGridsByRadius(coordX, coordY, attackRange, IsRemote),
            AttackRangeType.CROSS => GetMapGridsByCrossLength(coordX, coordY, attackRange),
            AttackRangeType.CROSSREMOTELY => GetMapGridsByCrossLength(coordX, coordY, attackRange, IsRemote),
            AttackRangeType.RANGE => GetMapGridsByRange(coordX, coordY, attackRange),
            _ => [],
        };

        bool IsRemote(MapGrid grid) => CalculateHBy2Pos(grid.Coord, new Coord(coordX, coordY)) > 1;
    }

    /// <summary>The cells from which a unit could strike the given cell.</summary>
    public static List<MapGrid> GetStrikeGrids(MapUnit unit, MapGrid target) =>
        FindAttackGridByRangeAndType(target.coordX, target.coordY, unit.unitData.lastAttackRange, unit.unitData.attackRangeType);

    public static List<MapGrid> GetEnemyGridsByDistance(MapUnit oriUnit, int distance) =>
        GetMapGridsByRadius(oriUnit.tempCoordX, oriUnit.tempCoordY, distance, oriUnit.CheckIsEnmeyGrid);

    public static List<MapGrid> GetEnemyGridsByRange(MapUnit oriUnit, int range) =>
        GetMapGridsByRange(oriUnit.tempCoordX, oriUnit.tempCoordY, range).FindAll(oriUnit.CheckIsEnmeyGrid);

    public static List<MapGrid> GetFriendlyGridsByDistance(MapUnit oriUnit, int distance) =>
        GetMapGridsByRadius(oriUnit.tempCoordX, oriUnit.tempCoordY, distance, oriUnit.CheckIsFriendlyGrid);

    public static List<MapGrid> GetFriendlyGridsByRange(MapUnit oriUnit, int range) =>
        GetMapGridsByRange(oriUnit.tempCoordX, oriUnit.tempCoordY, range).FindAll(oriUnit.CheckIsFriendlyGrid);

    public static MapGrid? GetClosestEnemyGrid(MapUnit oriUnit) => GetClosestGrid(oriUnit, oriUnit.GetEnemyFaction());

    /// <summary>The unit itself counts, so this is its own cell for as long as it is on the map.</summary>
    public static MapGrid? GetClosestMineGrid(MapUnit oriUnit) => GetClosestGrid(oriUnit, oriUnit.GetMineFaction());

    /// <summary>
    /// The cell itself when a unit may stop there (the predicate is not asked), else the first free one around it.
    /// </summary>
    public static MapGrid? FindEmptyGridByCorrd(int corrdX, int corrdY, Predicate<MapGrid>? predicate = null)
    {
        if (GetMapGridByCorrd(corrdX, corrdY) is { } centre && centre.CheckArrivable()) return centre;
        return FindFreeRing(corrdX, corrdY, predicate).FirstOrDefault();
    }

    /// <summary>
    /// The centre when no unit is on it, else the free cell of the innermost ring that is nearest to the target.
    /// </summary>
    public static MapGrid? FindEmptyGridByCorrdWithCorrd(
        MapGrid centerGrid, MapGrid targetGrid, Predicate<MapGrid>? predicate = null)
    {
        if (centerGrid.CheckIsEmpty()) return centerGrid;
        return FindMinHGridFromArea(targetGrid, FindFreeRing(centerGrid.coordX, centerGrid.coordY, predicate));
    }

    private static MapGrid? GetClosestGrid(MapUnit oriUnit, FactionTag faction) =>
        RegionMap.Current.GetFactionUnitList(faction).MinBy(unit => CalculateHBy2Pos(oriUnit, unit))?.CurrentGrid;

    /// <summary>The free cells of the innermost ring that has any.</summary>
    private static List<MapGrid> FindFreeRing(int x, int y, Predicate<MapGrid>? predicate)
    {
        List<MapGrid> free = [];
        for (var distance = 1; distance < maxDetectVal && free.Count == 0; distance++)
        {
            AddRing(free, x, y, distance, grid => grid.CheckArrivable() && Accepts(predicate, grid));
        }
        return free;
    }

    /// <summary>Starts at the right, top, left and bottom tips and turns all four anticlockwise, a step at a time.</summary>
    private static void AddRing(List<MapGrid> grids, int x, int y, int distance, Predicate<MapGrid>? predicate)
    {
        for (var k = 0; k < distance; k++)
        {
            AddGrid(grids, x + distance - k, y + k, predicate);
            AddGrid(grids, x - k, y + distance - k, predicate);
            AddGrid(grids, x - distance + k, y - k, predicate);
            AddGrid(grids, x + k, y - distance + k, predicate);
        }
    }

    private static void AddGrid(List<MapGrid> grids, int x, int y, Predicate<MapGrid>? predicate)
    {
        var grid = GetMapGridByCorrd(x, y);
        if (Accepts(predicate, grid)) grids.Add(grid);
    }
}
