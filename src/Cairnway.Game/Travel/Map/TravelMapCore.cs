namespace Cairnway.Game.Travel;

/// <summary>Runs a campaign: starts or resumes the run, builds its maps and keeps its clock.</summary>
public sealed partial class TravelMapCore : RunCore<TravelMapCore>
{
    private const int layerDepth = 3;

    /// <summary>How far each row leans to the right on the screen.</summary>
    private const int offestValX = 120;

    /// <summary>How far each column leans down.</summary>
    private const int offestValY = -45;

    private const int LastRow = layerDepth + 2;

    private static readonly Coord[] Directions = [Coord.Right, Coord.Up, Coord.Left, Coord.Down];

    private float widthSpacing;
    private float heightSpacing;
    private List<Coord> nodes = [];
    private OrderedDictionary<int, TravelPathData> paths = [];

    public static CampaignConfig Campaign =>
        UserDataManager.Run.config ?? throw new InvalidOperationException("The run is not a campaign.");

    public static MapConfig CurrentMap => MapConfig.Get(Campaign.mapList[UserDataManager.Run.currentMapIndex]);

    public static bool IsLastMap => UserDataManager.Run.currentMapIndex + 1 == Campaign.mapList.Length;

    /// <summary>The last map of a clan's last chapter, whose bosses hold the keys to the final chapter.</summary>
    public static bool IsKeyMap => Campaign.difficulty == 7 && IsLastMap;

    /// <summary>The map screen, from <see cref="InitCampaign"/> on.</summary>
    public TravelUI? travelUI { get; private set; }

    /// <summary>Resumes the saved run, or starts one from the arguments when there is none.</summary>
    public void InitCampaign(CampaignConfig? config, int dif, List<long>? propIDs)
    {
        var screen = travelUI = TravelUI.CreateUI();
        widthSpacing = (screen.MapSize.X - offestValX * LastRow) / LastRow;
        heightSpacing = (screen.MapSize.Y - offestValY * LastRow) / LastRow;

        var isNew = UserDataManager.Profile.campaign is null;
        if (isNew)
        {
            UserDataManager.Profile.campaign = new TravelData(config, dif);
            UserDataManager.Instance.InitTravelData(useRandomTeam: dif > 0, propIDs);
            UserDataManager.Run.freeWonderDue = UserDataManager.Profile.currentLeader == TravelUI.FreeWonderLeader;
            SpawnNewMap();
        }
        else
        {
            LoadMap();
        }

        // Resuming a cleared last map goes straight on to the settlement.
        if (Instance != this) return;
        screen.RefreshAll();
        if (isNew) screen.ShowInterlude(isFirst: true);
        else if (UserDataManager.Run.freeWonderDue) SelfSelectWonderUI.CreateUI();
    }

    public void SpawnNewMap()
    {
        GenerateMap(CurrentMap);
        travelUI?.InstantiateTravelMap();
        SetActiveNextNode(Start);
        UserDataManager.Instance.SaveUserData();
    }

    public void LoadMap()
    {
        var run = UserDataManager.Run;
        nodes = [.. run.currNodes.Select(node => node.Coord).OrderBy(coord => coord.Y).ThenBy(coord => coord.X)];
        paths = new(run.currPaths.Select(path => KeyValuePair.Create(path.index, path)));
        travelUI?.InstantiateTravelMap();
        if (run.currentMapCompleted) travelUI?.SetStageOver();
    }

    /// <summary>Opens the neighbours of a node.</summary>
    public void SetActiveNextNode(Coord coord)
    {
        foreach (var next in Neighbours(coord)) travelUI?.SetPathAndNodeExplored(next, GetPathIndexBy2Node(coord, next));
    }

    protected override void OnUpdate()
    {
        AdvanceClock();
        GameCheat.ReadKeys();

        // Not during a fade either: the one into a battle would start it on top of the final chapter.
        var isOnMap = BattleControl.instance is null && UIManager.Current.shieldCount == 0;
        if (!GameSettings.OpenTestTool || !isOnMap || !Keyboard.Consume(Key.F5)) return;
        ExitTravel();
        FinallyTravelCore.CreateInstance().ShowIntoPlot();
    }
}
