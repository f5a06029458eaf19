namespace Cairnway.Game.Abilities;

/// <summary>
/// Cells marked for a strike that lands later. Cells and markers come and go together, so no warning ever lies.
/// </summary>
public sealed class WarningMarkers
{
    public const string WarningTemplate = "TME_Warning";

    private const int CacheLimit = 9;

    private readonly List<MapGrid> grids = [];
    private readonly List<Node> markers = [];

    /// <summary>In marking order; a cell marked twice is listed twice.</summary>
    public IReadOnlyList<MapGrid> Grids => grids;

    /// <summary>Returns the marker, for one that has to be turned.</summary>
    public Node? Mark(MapGrid grid, string template = WarningTemplate)
    {
        grids.Add(grid);
        var map = RegionMap.Current;
        if (ResourceManager.Current.LoadPrefab(template, map.tempGOParent) is not { } marker) return null;
        marker.Position = grid.WorldPos;
        marker.Get<WorldView>()?.Order = map.SortingOrder(grid.coordY) + RegionMap.GroundLayer;
        markers.Add(marker);
        return marker;
    }

    public void Mark(IEnumerable<MapGrid> area, string template = WarningTemplate)
    {
        foreach (var grid in area) Mark(grid, template);
    }

    /// <summary>Clears the warning and hands over its cells, to be struck.</summary>
    public List<MapGrid> Take()
    {
        List<MapGrid> marked = [.. grids];
        Clear();
        return marked;
    }

    public void Clear()
    {
        foreach (var marker in markers) ResourceManager.Current.RecyclePrefab(marker, CacheLimit);
        markers.Clear();
        grids.Clear();
    }
}
