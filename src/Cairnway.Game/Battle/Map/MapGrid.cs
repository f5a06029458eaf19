namespace Cairnway.Game.Battle;

/// <summary>One square cell of the battle map: what stands on it, how it is lit and who listens to it.</summary>
public sealed class MapGrid
{
    /// <summary>The range highlight of a cell.</summary>
    public enum GridTileState { NORMAL, MOVEFLAG, ATTACKFLAG, SKILLCAST, SKILLEFFECTIVE }

    /// <summary>The area a cell belongs to.</summary>
    public enum GridTileFlag { NORMAL, DEPLOYMENT, MY_TARGET, ENEMY_TARGET }

    /// <summary>The marker on the cell that was clicked last.</summary>
    public enum SelectTag { NORMAL, MOVETAG, ATTACKTAG }

    private const string MoveTile = "move_area";
    private const string AttackTile = "attack_area";
    private const string DeploymentTile = "born_area";
    private const string MyTargetTile = "my_target_area";
    private const string EnemyTargetTile = "enemy_target_area";
    private const string MoveMarker = "MapMoveTag";
    private const string AttackMarker = "MapAttackTag";

    public readonly int coordX;
    public readonly int coordY;
    public readonly List<MapElement> elements = [];
    public MapUnit? mapUnit;
    public GridTileState state;
    public GridTileFlag flag;

    /// <summary>A unit may stop here.</summary>
    public bool accessible;

    /// <summary>A unit may cross although it may not stop.</summary>
    public bool passable;

    private readonly List<Action<MapGrid>> unitEnterEvents = [];
    private readonly List<Action<MapGrid>> unitExitEvents = [];
    private readonly List<Action<MapGrid>> unitTurnOverEvents = [];
    private readonly List<MapElement> blockers = [];
    private bool isOpenGround;
    private Node? mapGridTag;

    private MapGrid(int x, int y) => (coordX, coordY) = (x, y);

    public Coord Coord => new(coordX, coordY);

    /// <summary>The middle of the cell, where elements and markers lie.</summary>
    public Vector2 WorldPos => MapUtils.GetWorldPosByCorrd(coordX, coordY);

    /// <summary>The square of the cell in the world.</summary>
    public Box Box => Box.Around(WorldPos, new Vector2(MapUtils.CellSize));

    /// <summary>The point that a unit's feet stand on.</summary>
    public Vector2 FootPos => MapUtils.GetWorldPosByCorrd(coordX, coordY, atBottom: true);

    /// <summary>An element lies here or once did.</summary>
    public bool HasHeldElement { get; private set; }

    public bool hasGridTag => mapGridTag is not null;

    public static MapGrid CreateMapGrid(int x, int y) => new(x, y);

    public int DistanceTo(MapGrid other) => Math.Abs(coordX - other.coordX) + Math.Abs(coordY - other.coordY);

    public override string ToString() => $"({coordX}, {coordY})";

    public void UpdateGridState(GridTileState newState)
    {
        if (newState == state) return;
        state = newState;
        switch (state)
        {
            case GridTileState.NORMAL: SetGridTile(null); break;
            case GridTileState.MOVEFLAG: SetGridTile(MoveTile); break;
            case GridTileState.ATTACKFLAG: SetGridTile(AttackTile); break;
        }
    }

    public void UpdateGridFlag(GridTileFlag newFlag)
    {
        flag = newFlag;
        switch (flag)
        {
            case GridTileFlag.NORMAL: SetGridTag(null); break;
            case GridTileFlag.DEPLOYMENT: SetGridTag(DeploymentTile); break;
            case GridTileFlag.MY_TARGET: SetGridTag(MyTargetTile); break;
            case GridTileFlag.ENEMY_TARGET: SetGridTag(EnemyTargetTile); break;
        }
    }

    public void SetGridTile(string? tileName) => RegionMap.Current.mainTilemap.SetTile(Coord, MapPathLayer.LoadTile(tileName));

    public void SetGridTag(string? tileName) => RegionMap.Current.flagTilemap.SetTile(Coord, MapPathLayer.LoadTile(tileName));

    public void SetGridSelect(SelectTag tag)
    {
        if (mapGridTag is not null) ResourceManager.Current.RecyclePrefab(mapGridTag, 1);
        mapGridTag = null;
        if (tag == SelectTag.NORMAL) return;
        var template = tag == SelectTag.MOVETAG ? MoveMarker : AttackMarker;
        mapGridTag = ResourceManager.Current.LoadPrefab(template, RegionMap.Current.tempGOParent);
        mapGridTag?.Position = WorldPos;
    }

    public bool CheckIsEmpty() => mapUnit is null;

    public bool CheckNoElement() => elements.Count == 0;

    /// <summary>Whether a move may end here.</summary>
    public bool CheckArrivable() => mapUnit is null && accessible;

    /// <summary>Whether a walker of that side may step here on its way.</summary>
    public bool CheckAccessable(FactionTag factionTag)
    {
        if (!accessible && !passable) return false;
        if (mapUnit is not null && mapUnit.unitData.factionTag != factionTag) return false;
        if (passable || RegionMap.Current.mapInteractionLayer.status != MapInteractionLayer.InteractionStatus.Action) return true;

        // A selected unit's route stays inside the move range that the player sees.
        return state != GridTileState.ATTACKFLAG && (state != GridTileState.NORMAL || mapUnit is not null);
    }

    /// <summary>Sets what the stage itself has here: open ground or a wall.</summary>
    public void SetGround(bool open)
    {
        isOpenGround = open;
        RefreshBlocking();
    }

    public void AddElement(MapElement element)
    {
        elements.Add(element);
        HasHeldElement = true;
    }

    public void AddBlocker(MapElement element)
    {
        blockers.Add(element);
        RefreshBlocking();
    }

    public void RemoveBlocker(MapElement element)
    {
        if (blockers.Remove(element)) RefreshBlocking();
    }

    public void AddUnitEnterEvents(Action<MapGrid> cb) => unitEnterEvents.Add(cb);

    public void AddUnitExitEvents(Action<MapGrid> cb) => unitExitEvents.Add(cb);

    public void AddUnitTurnOverEvents(Action<MapGrid> cb) => unitTurnOverEvents.Add(cb);

    public void RemoveUnitEnterEvents(Action<MapGrid> cb) => unitEnterEvents.Remove(cb);

    public void RemoveUnitExitEvents(Action<MapGrid> cb) => unitExitEvents.Remove(cb);

    public void RemoveUnitTurnOverEvents(Action<MapGrid> cb) => unitTurnOverEvents.Remove(cb);

    public void BindMapObject(MapUnit unit)
    {
        mapUnit = unit;
        Raise(unitEnterEvents);
    }

    /// <summary>Takes the unit off the cell; the exit callbacks still see it standing here.</summary>
    public void RemoveMapObject()
    {
        Raise(unitExitEvents);
        mapUnit = null;
    }

    public void BindUnitTurnOver() => Raise(unitTurnOverEvents);

    private void RefreshBlocking()
    {
        accessible = isOpenGround && blockers.Count == 0;
        passable = blockers.Count > 0 && blockers[^1].IsCrossable;
    }

    /// <summary>Walks a copy, because a callback may remove itself or a later one.</summary>
    private void Raise(List<Action<MapGrid>> callbacks)
    {
        foreach (var callback in callbacks.ToArray())
        {
            if (callbacks.Contains(callback)) callback(this);
        }
    }
}
