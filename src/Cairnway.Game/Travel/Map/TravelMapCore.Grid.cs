namespace Cairnway.Game.Travel;

// The places of a map and the paths between them: a square grid without two of its corners, with holes cut into it.
public sealed partial class TravelMapCore
{
    private const int MaxHoles = 8;
    private const int FirstVerticalPath = layerDepth * 6 + 6;

    private static readonly Coord Start = Coord.Zero;
    private static readonly Coord BossPlace = new(LastRow, LastRow);

    public static int GetNodeIndex(Coord n) => Enumerable.Range(0, n.Y).Sum(y => LastX(y) - FirstX(y) + 1) + n.X - FirstX(n.Y);

    /// <summary>The index of the path between two neighbouring places; -1 for any other pair.</summary>
    public static int GetPathIndexBy2Node(Coord start, Coord end) => (end - start) switch
    {
        (1, 0) => GetNodeIndex(start) - start.Y,
        (0, 1) => GetNodeIndex(start) - Math.Max(start.Y + 1 - layerDepth, 0) + FirstVerticalPath,
        (-1, 0) or (0, -1) => GetPathIndexBy2Node(end, start),
        _ => -1,
    };

    public bool CheckCanPass(Coord start, Coord end) => nodes.Contains(start) && nodes.Contains(end);

    /// <summary>Every place of the grid, row by row, before any hole is cut.</summary>
    internal static IEnumerable<Coord> GridPlaces() => Enumerable.Range(0, LastRow + 1)
        .SelectMany(y => Enumerable.Range(FirstX(y), LastX(y) - FirstX(y) + 1), (y, x) => new Coord(x, y));

    /// <summary>
    /// Why a saved map cannot be drawn or crossed, or null: each place on the grid, once, with an event, a kind and a state
    /// that the game knows; each path once; a path between every two neighbouring places; and the boss in reach of the start.
    /// </summary>
    internal static string? WalkFault(List<TravelNodeData> saved, List<TravelPathData> savedPaths)
    {
        if (saved.Count == 0) return "The map has no places.";
        var grid = GridPlaces().ToHashSet();
        HashSet<Coord> places = [];
        foreach (var node in saved)
        {
            if (!ConfigDataStore.HasRow(Sheet.MapEvents, node.eventID)) return $"There is no map event {node.eventID}.";
            if (!Enum.IsDefined(node.type) || !Enum.IsDefined(node.status))
                return $"The place at {node.Coord} is of kind {(int)node.type} and in state {(int)node.status}.";
            if (!grid.Contains(node.Coord) || !places.Add(node.Coord))
                return $"The place at {node.Coord} is off the map or twice on it.";
        }

        HashSet<int> indexes = [];
        if (savedPaths.Find(path => !indexes.Add(path.index)) is { } twice) return $"Two paths have the index {twice.index}.";
        foreach (var place in places)
        {
            foreach (var next in new[] { place + Coord.Right, place + Coord.Up }.Where(places.Contains))
            {
                if (!indexes.Contains(GetPathIndexBy2Node(place, next))) return $"No path joins {place} and {next}.";
            }
        }

        if (!places.Contains(Start)) return "The map has no start.";
        HashSet<Coord> reached = [Start];
        Queue<Coord> frontier = new([Start]);
        while (frontier.TryDequeue(out var place))
        {
            foreach (var next in Directions.Select(step => place + step).Where(places.Contains))
            {
                if (reached.Add(next)) frontier.Enqueue(next);
            }
        }
        return reached.Contains(BossPlace) ? null : "The boss cannot be reached from the start.";
    }

    /// <summary>Lays a new map out and stores it in the run.</summary>
    internal void GenerateMap(MapConfig currMapConfig)
    {
        nodes = [];
        paths = [];
        GenerateBaseData();
        GenerateMapPath();
        GenerateMapElement(currMapConfig);
        GenerateExtraFunction(currMapConfig);
    }

    /// <summary>The groups of places that are connected to one another.</summary>
    internal List<List<Coord>> CalculateAreaFilling()
    {
        List<List<Coord>> areaList = [];
        foreach (var seed in nodes.Where(place => !areaList.Exists(area => area.Contains(place))))
        {
            List<Coord> area = [seed];
            for (var i = 0; i < area.Count; i++) area.AddRange(Neighbours(area[i]).Except(area).ToList());
            areaList.Add(area);
        }
        return areaList;
    }

    private static int FirstX(int y) => Math.Max(y - layerDepth, 0);

    private static int LastX(int y) => Math.Min(y + layerDepth, LastRow);

    private static void GenerateExtraFunction(MapConfig currMapConfig) => UserDataManager.Run.currBeast = currMapConfig.beastPool;

    private IEnumerable<Coord> Neighbours(Coord place) =>
        Directions.Select(step => place + step).Where(next => CheckCanPass(place, next));

    private Vector2 PositionOf(Coord place) =>
        new(widthSpacing * place.X + offestValX * place.Y, heightSpacing * place.Y + offestValY * place.X);

    private void GenerateBaseData()
    {
        for (var y = 0; y <= LastRow; y++)
        {
            for (var x = FirstX(y); x <= LastX(y); x++)
            {
                var place = new Coord(x, y);
                nodes.Add(place);
                if (x < LastX(y)) AddPath(place, place + Coord.Right);
                if (y < LastRow && x >= FirstX(y + 1)) AddPath(place, place + Coord.Up);
            }
        }
    }

    private void AddPath(Coord start, Coord end)
    {
        var (from, to) = (PositionOf(start), PositionOf(end));
        var index = GetPathIndexBy2Node(start, end);
        paths.Add(index, new TravelPathData
        {
            index = index,
            startCoordX = start.X,
            startCoordY = start.Y,
            startPosX = from.X,
            startPosY = from.Y,
            endCoordX = end.X,
            endCoordY = end.Y,
            endPosX = to.X,
            endPosY = to.Y,
        });
    }

    // No two holes touch, not even at a corner, which is what keeps the map in one piece.
    private void GenerateMapPath()
    {
        var candidates = nodes.Except([Start, Coord.Up, Coord.Right, BossPlace]).ToList();
        for (var cut = 0; cut < MaxHoles && candidates.Count > 0; cut++)
        {
            var hole = candidates.GetRandomObj();
            candidates.RemoveAll(place => Math.Abs(place.X - hole.X) <= 1 && Math.Abs(place.Y - hole.Y) <= 1);
            foreach (var next in Neighbours(hole)) paths.Remove(GetPathIndexBy2Node(hole, next));
            nodes.Remove(hole);
        }

        Log.Info(string.Concat(CalculateAreaFilling().Select(area => string.Join(' ', area) + "\n")));
        UserDataManager.Run.currPaths = [.. paths.Values];
    }
}
