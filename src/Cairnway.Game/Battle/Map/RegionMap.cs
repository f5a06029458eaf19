namespace Cairnway.Game.Battle;

/// <summary>The map of one battle: owns its cells, units and elements, its camera and its input layers.</summary>
public sealed partial class RegionMap : Component
{
    public const int OrdersPerRow = 10;

    /// <summary>
    /// Places within a row's orders, back to front: the scenery that stands there, what lies on the ground, a boss, the
    /// pale edges of the units that stand over a boss, the other units, and what stands before them. A boss reaches past
    /// its cell, so the units beside it stand before it rather than under its horns.
    /// </summary>
    public const int PropLayer = -2, GroundLayer = -1, BossLayer = 0, EdgeLayer = 1, UnitLayer = 2, FrontLayer = 3;

    private const string RootTemplate = "StageRoot";
    private const ulong FirstObjectId = 10000;

    public static RegionMap? instance;

    public int mapWidth;
    public int mapHeight;
    public ulong objIdIndex = FirstObjectId;

    /// <summary>Multiplies the effects of map elements.</summary>
    public float elementIntensity = 1;

    /// <summary>Every cell under the key x + y * width, column by column.</summary>
    public readonly OrderedDictionary<int, MapGrid> gridsList = [];
    public readonly List<MapUnit> mapUnits = [];
    public readonly List<MapElement> mapElements = [];
    public List<MapGrid> deploymentGridsList = [];
    public List<MapGrid> myTargetArea = [];
    public List<MapGrid> enemyTargetArea = [];

    private readonly List<Action> updateEvent = [];
    private Stage? stage;
    private (Node Art, string Prefab)? stageArt;

    static RegionMap() => Statics.OnReset(() => instance = null);

    public static RegionMap Current => instance ?? throw new InvalidOperationException("There is no battle map.");

    public MapCamera mapCamera => Parts.Camera;

    /// <summary>Shows the move and attack ranges.</summary>
    public TileMap mainTilemap => Parts.Ranges;

    /// <summary>Shows the deployment and target areas.</summary>
    public TileMap flagTilemap => Parts.Areas;

    public TileMap pathTilemap => Parts.Route;

    public MapInteractionLayer mapInteractionLayer => Parts.Interaction;

    public MapPathLayer mapPathLayer => Parts.Path;

    public Node unitParent => Parts.Units;

    /// <summary>The parent of elements, markers and effects.</summary>
    public Node tempGOParent => Parts.Temporaries;

    private Stage Parts => stage ?? throw new InvalidOperationException("The battle map has not been set up.");

    public static RegionMap CreateInstance()
    {
        if (instance is not null) return instance;
        var root = ResourceManager.Current.LoadPrefab(RootTemplate, BattleControl.Current.Node)
            ?? throw new InvalidOperationException($"The template {RootTemplate} is missing.");
        instance = root.Add<RegionMap>();
        instance.Init();
        return instance;
    }

    public void Init() => stage = new Stage(Node);

    public void RemoveSelf()
    {
        // A stage is seldom fought twice, and its template is among the largest: it is read again if it is.
        if (stageArt is var (art, prefab)) ResourceManager.Current.DropPrefab(art, prefab);
        stageArt = null;
        ResourceManager.Current.RecyclePrefab(Node, 0);
        Node.DestroyNow();
        instance = null;
    }

    /// <summary>Builds the stage's art, cells and elements.</summary>
    public void CreateStageMapGrid()
    {
        var config = BattleControl.Current.stageConfig;
        if (ResourceManager.Current.LoadPrefab(config.prefab, Node) is { } art) stageArt = (art, config.prefab);
        (mapWidth, mapHeight) = (config.mapWidth, config.mapHeight);
        for (var x = 0; x < mapWidth; x++)
        {
            for (var y = 0; y < mapHeight; y++)
            {
                var grid = MapGrid.CreateMapGrid(x, y);
                grid.SetGround(open: config.obstructArea?.Contains(grid.Coord) != true);
                gridsList.Add(x + y * mapWidth, grid);
            }
        }
        mapCamera.InitRangeLimit();
        foreach (var (type, coords) in config.elementArea)
        {
            foreach (var coord in coords) UpdataMapElement(type, coord);
        }
    }

    public void SpawnDeploymentArea() =>
        deploymentGridsList = MarkArea(BattleControl.Current.stageConfig.deploymentArea, MapGrid.GridTileFlag.DEPLOYMENT);

    public void ClearDeploymentArea()
    {
        // A cell that is also a goal gets that mark back.
        foreach (var grid in deploymentGridsList)
        {
            grid.UpdateGridFlag(
                myTargetArea.Contains(grid) ? MapGrid.GridTileFlag.MY_TARGET
                : enemyTargetArea.Contains(grid) ? MapGrid.GridTileFlag.ENEMY_TARGET
                : MapGrid.GridTileFlag.NORMAL);
        }
    }

    public void SpawnMyTargetArea(List<Coord>? destinaArea) =>
        myTargetArea = MarkArea(destinaArea, MapGrid.GridTileFlag.MY_TARGET);

    public void SpawnEnemyTargetArea(List<Coord>? destinaArea) =>
        enemyTargetArea = MarkArea(destinaArea, MapGrid.GridTileFlag.ENEMY_TARGET);

    /// <summary>Places an element of that row on a cell.</summary>
    public MapElement UpdataMapElement(long type, Coord coord)
    {
        var element = new MapElement(type, coord, tempGOParent);
        element.SpawnObject();
        if (element.status == MapObject.Status.Destroyed) return element;
        element.Grid.AddElement(element);
        mapElements.Add(element);
        return element;
    }

    /// <summary>The id of the next unit that is made in this battle.</summary>
    public ulong NextObjectId() => ++objIdIndex;

    /// <summary>The drawing order of what stands in a row: lower rows draw over higher ones.</summary>
    public int SortingOrder(int coordY) => (mapHeight - coordY) * OrdersPerRow;

    /// <summary>The drawing order of a unit's figure standing in a row.</summary>
    public int FigureOrder(int coordY, bool isBoss) => SortingOrder(coordY) + (isBoss ? BossLayer : UnitLayer);

    public void AddUpdateEvent(Action e) => updateEvent.Add(e);

    public void RemoveUpdateEvent(Action e) => updateEvent.Remove(e);

    public int GetMapWidth() => mapWidth;

    public int GetMapHeight() => mapHeight;

    public Node GetCameraAnchor() => Parts.CameraAnchor;

    public Node GetTempGoParent() => tempGOParent;

    protected override void OnUpdate()
    {
        if (updateEvent.Count > 0)
        {
            foreach (var callback in updateEvent.ToArray())
            {
                if (updateEvent.Contains(callback)) callback();
            }
        }
        HandleKeys();
    }

    private static List<MapGrid> MarkArea(List<Coord>? area, MapGrid.GridTileFlag flag)
    {
        var grids = MapUtils.GetGrids(area);
        foreach (var grid in grids) grid.UpdateGridFlag(flag);
        return grids;
    }

    /// <summary>The fixed parts of the map, found in or added to its root template.</summary>
    private sealed class Stage
    {
        public Stage(Node root)
        {
            Camera = Child("CameraRoot").Add<MapCamera>();
            Camera.Init();
            CameraAnchor = Child("CameraAnchor");
            Ranges = Child("Tilemap_Grid").Require<TileMap>();
            Route = Child("Tilemap_Path").Require<TileMap>();
            Areas = Child("Tilemap_Tag").Require<TileMap>();
            Interaction = new MapInteractionLayer(Ranges);
            Path = new MapPathLayer(Route);
            Units = new Node("UnitParent", root);
            Temporaries = new Node("TempGOParent", root);

            Node Child(string name) => root.Find(name) ?? throw new InvalidOperationException($"{RootTemplate} has no {name}.");
        }

        public MapCamera Camera { get; }

        public Node CameraAnchor { get; }

        public TileMap Ranges { get; }

        public TileMap Route { get; }

        public TileMap Areas { get; }

        public MapInteractionLayer Interaction { get; }

        public MapPathLayer Path { get; }

        public Node Units { get; }

        public Node Temporaries { get; }
    }
}
