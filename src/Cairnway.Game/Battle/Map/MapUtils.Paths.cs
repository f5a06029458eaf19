namespace Cairnway.Game.Battle;

// A* over the cells. A route lists the cells from the first step to the last; the start is not in it.
public static partial class MapUtils
{
    /// <summary>The route to a cell, which is exempt from the predicate; null when there is none or it is the start.</summary>
    public static List<MapGrid>? FindPathGridList(MapGrid startGrid, MapGrid endGrid, Predicate<MapGrid>? predicate = null) =>
        FindRoute(startGrid, endGrid.DistanceTo, grid => grid == endGrid || Accepts(predicate, grid));

    /// <summary>
    /// The route to the first cell of an area that is reached; null when there is none or the start lies in it.
    /// </summary>
    public static List<MapGrid>? FindPathGridList2Area(
        MapGrid startGrid, List<MapGrid> endArea, Predicate<MapGrid>? predicate = null)
    {
        if (endArea.Contains(startGrid)) return null;
        var route = FindRoute(startGrid, grid => FindMinHFromGridList(grid, endArea), predicate);
        if (route is null) Log.Warning("无法抵达目标点！");
        return route;
    }

    /// <summary>A goal is a cell with no distance left; it is taken as soon as it is seen, not when its turn comes.</summary>
    private static List<MapGrid>? FindRoute(MapGrid start, Func<MapGrid, int> distanceLeft, Predicate<MapGrid>? canEnter)
    {
        List<GridAStarInfo> open = [new(start, distanceLeft(start), null)];
        Dictionary<MapGrid, GridAStarInfo> visited = new() { [start] = open[0] };
        while (open.Count > 0)
        {
            var current = TakeCheapest(open);
            foreach (var neighbour in FindSurroundGridsByGrid(current.Grid))
            {
                if (visited.TryGetValue(neighbour, out var known))
                {
                    if (!known.Closed && known.G > current.G + 1) known.ReachFrom(current);
                }
                else if (Accepts(canEnter, neighbour))
                {
                    var step = new GridAStarInfo(neighbour, distanceLeft(neighbour), current);
                    if (step.H == 0) return step.TraceRoute();
                    visited.Add(neighbour, step);
                    open.Add(step);
                }
            }
        }
        return null;
    }

    /// <summary>Of equally cheap cells the last one wins, which keeps a route going the way it started.</summary>
    private static GridAStarInfo TakeCheapest(List<GridAStarInfo> open)
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (open[i].F <= open[best].F) best = i;
        }
        var cheapest = open[best];
        open.RemoveAt(best);
        cheapest.Closed = true;
        return cheapest;
    }

    /// <summary>What the search knows of one visited cell.</summary>
    private sealed class GridAStarInfo(MapGrid grid, float distanceLeft, GridAStarInfo? parent)
    {
        private GridAStarInfo? parent = parent;

        public MapGrid Grid { get; } = grid;

        public float G { get; private set; } = parent is null ? 0 : parent.G + 1;

        public float H { get; } = distanceLeft;

        public float F => G + H;

        public bool Closed { get; set; }

        public void ReachFrom(GridAStarInfo previous) => (parent, G) = (previous, previous.G + 1);

        public List<MapGrid> TraceRoute()
        {
            List<MapGrid> route = [];
            for (var step = this; step.parent is not null; step = step.parent) route.Add(step.Grid);
            route.Reverse();
            return route;
        }
    }
}
