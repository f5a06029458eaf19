namespace Cairnway.Game.Abilities;

/// <summary>Shapes and searches around a cell. Cells off the map are left out.</summary>
public static class GridQueries
{
    private const float ThrowSeconds = 0.2f;

    extension(MapGrid grid)
    {
        /// <summary>Centre included, column by column.</summary>
        public List<MapGrid> Square(int range) => MapUtils.GetMapGridsByRange(grid.coordX, grid.coordY, range);

        /// <summary>Centre first, then ring by ring.</summary>
        public List<MapGrid> Diamond(int radius) => MapUtils.GetMapGridsByRadius(grid.coordX, grid.coordY, radius);

        /// <summary>The four arms, without the centre.</summary>
        public List<MapGrid> Cross(int length) => MapUtils.GetMapGridsByCrossLength(grid.coordX, grid.coordY, length);

        public MapGrid? Offset(Coord step) => MapUtils.GetMapGridByCorrd(grid.Coord + step);

        /// <summary>The cells 1 to <paramref name="length"/> steps away, up to the map's edge.</summary>
        public List<MapGrid> Ray(Coord step, int length = 24) =>
            MapUtils.GetGrids(Enumerable.Range(1, Math.Max(length, 0)).Select(steps => grid.Coord + step * steps));

        /// <summary>This cell if a unit could stop on it, otherwise the nearest such cell that passes the test.</summary>
        public MapGrid? NearestFree(Predicate<MapGrid>? test = null) =>
            MapUtils.FindEmptyGridByCorrd(grid.coordX, grid.coordY, test);

        /// <summary>As <see cref="NearestFree"/>, passing over the cells around it that hold an element.</summary>
        public MapGrid? NearestBare() => grid.NearestFree(cell => cell.CheckNoElement());

        /// <summary>In the nearest ring with a free cell, the one closest to the goal.</summary>
        public MapGrid? NearestFreeToward(MapGrid goal) => MapUtils.FindEmptyGridByCorrdWithCorrd(grid, goal);

        /// <summary>Whether the oldest element on the cell is one of these.</summary>
        public bool IsCoveredBy(long[] elementIDs) =>
            grid.elements is [var oldest, ..] && elementIDs.Contains(oldest.config.configID);

        public MapElement AddElement(long type) => RegionMap.Current.UpdataMapElement(type, grid.Coord);

        /// <summary>Pops a new element out of this cell and onto <see cref="NearestBare"/>, if there is such a cell.</summary>
        public void ThrowOut(long type)
        {
            if (grid.NearestBare()?.AddElement(type).gameObject is not { } drop) return;
            drop.ScaleTo(0, ThrowSeconds).From().WithEase(Ease.InOutBack);
            drop.MoveTo(grid.WorldPos, ThrowSeconds).From().WithEase(Ease.InQuad);
        }
    }

    extension(IEnumerable<MapGrid> grids)
    {
        /// <summary>The units on these cells now, in their order.</summary>
        public List<MapUnit> Units() => [.. grids.Select(grid => grid.mapUnit).OfType<MapUnit>()];

        public List<MapUnit> Units(FactionTag side) => grids.Units().FindAll(unit => unit.unitData.factionTag == side);

        /// <summary>Those of these cells on which a unit could stop.</summary>
        public List<MapGrid> Free() => [.. grids.Where(grid => grid.CheckArrivable())];
    }

    extension(RegionMap map)
    {
        /// <summary>Every cell, column by column.</summary>
        public List<MapGrid> AllGrids() => [.. map.gridsList.Values];
    }
}
