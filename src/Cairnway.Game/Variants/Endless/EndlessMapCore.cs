/*
 * Holds the rules of an Endless run, while EndlessUI draws it. A run starts through InitCampaign
 * or resumes through ContinueCampaign, and IntoNextLevel moves it on. RefreshCurrLevel turns a
 * config row into two paths and a battle, stores them in the run's endlessData, saves and redraws.
 * That shared data, reached through Level, also keeps the chosen path and whether the level is
 * completed, which is what makes a resume possible.
 */
using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Variants;

/// <summary>Runs the Endless mode: a hundred levels, each a choice of two paths that end in one battle.</summary>
public sealed class EndlessMapCore : RunCore<EndlessMapCore>
{
    public const int LastLevel = 100;

    /// <summary>After this level the stages already won may be drawn again.</summary>
    public const int HalfwayLevel = 50;

    /// <summary>
    /// The sign doubles as a screen direction in EndlessUI, and a selectedPath of 0 means that no
    /// path is chosen yet, so neither side may be 0.
    /// </summary>
    public const int LeftPath = -1;
    public const int RightPath = 1;

    private const long LevelText = 900155;

    /// <summary>
    /// Throws outside an Endless run, so callers need a run with endlessData in place.
    /// </summary>
    public static EndlessData Level =>
        UserDataManager.Run.endlessData ?? throw new InvalidOperationException("The run is not Endless.");

    public static string LevelCaption => Lang.Format(LevelText, Level.currentLevel);

    public EndlessUI? endlessUI { get; private set; }

    public void InitCampaign(UnitRace race, bool easyMode)
    {
        endlessUI = EndlessUI.CreateUI();
        // An existing campaign is kept as it is; only its current level is generated anew.
        if (UserDataManager.Profile.campaign is null)
        {
            UserDataManager.Profile.campaign = new TravelData(race, easyMode ? TravelData.EasyEndless : 0);
            UserDataManager.Instance.InitEndlessData(useRandomTeam: !easyMode);
        }
        // Needs endlessUI to be set already, as it draws the new level through it.
        RefreshCurrLevel();
        Introduce(endlessUI);
    }

    public void ContinueCampaign()
    {
        endlessUI = EndlessUI.CreateUI();
        endlessUI.RefreshLevelMap();
        Introduce(endlessUI);
        // The saved level is drawn as it stands, then the choice and the completed state are
        // replayed on top, in the order in which the player reached them.
        if (Level.selectedPath != 0) endlessUI.OnSelectedPath(left: Level.selectedPath == LeftPath);
        if (Level.levelCompleted) endlessUI.SetStageOver();
    }

    /// <summary>Generates the current level, saves and draws it.</summary>
    public void RefreshCurrLevel()
    {
        ResetContentPool();
        var row = EndlessConfig.Get(Level.currentLevel);
        var paths = row.eventsBank.GetRandomValue(2) ?? throw new InvalidDataException($"Level {row.configID} lacks two paths.");
        // Drawn before the node is built, because the stage decides the battle's type, and with it
        // the eventID.
        var stageID = DrawStage(row.stagesBank);
        var kind = StageConfig.Get(stageID).stageType;

        Level.buff = row.buffsBank.GetRandomValue();
        Level.leftNodes = MakePath(paths[0]);
        Level.rightNodes = MakePath(paths[1]);
        Level.battleNode = new TravelNodeData
        {
            status = NodeStatus.UNENABLE_VISIBLE,
            randomStageID = stageID,
            eventID = (long)kind,
            type = kind,
        };
        Level.extraAbilities = UserDataManager.Tuning.randomAbility.GetRandomValue(row.extraAbilityNum);
        UserDataManager.Instance.SaveUserData();
        endlessUI?.RefreshLevelMap();
    }

    public void ResetContentPool()
    {
        if (UserDataManager.Profile.campaign is not null) RunPools.ResetItemsAndHeroes();
    }

    /// <summary>
    /// Called when a node is first opened, not when the level is generated, so the offer comes from
    /// the pools as they are then.
    /// </summary>
    public void GenerateNodeContent(TravelNodeData node) => RunPools.FillOffer(node, shopUses: 0);

    public void IntoNextLevel()
    {
        // Tested before the increment, so the list empties on leaving level 50 and level 51 draws
        // from its full bank again.
        if (Level.currentLevel == HalfwayLevel) Level.completedStages.Clear();
        Level.currentLevel++;
        Level.levelCompleted = false;
        Level.selectedPath = 0;
        // Whole-number division: levels 1 to 9 give 0, level 10 gives 1 and level 57 gives 5.
        UserDataManager.Run.abilityExpectation = Level.currentLevel / 10;
        RefreshCurrLevel();
    }

    public void TravelFail()
    {
        ExitTravel();
        EndlessSettlementUI.CreateUI();
    }

    protected override void OnCreate() => Node.Name = "EnlessMapCore";

    protected override void OnUpdate()
    {
        AdvanceClock();
        GameCheat.ReadKeys();
    }

    private static void Introduce(EndlessUI screen)
    {
        screen.RefreshAfterBattle();
        screen.RefreshResourceCount();
        screen.ShowInterlude();
    }

    private static long DrawStage(long[] bank)
    {
        // If each stage of the bank has been won, the error is logged and a won stage is repeated,
        // so the run can go on.
        var notYetWon = bank.Except(Level.completedStages).ToList();
        if (notYetWon.Count > 0) return notYetWon.GetRandomObj();
        Log.Error("Config Error, Could not find the incomplete completion battle ID!");
        return bank.GetRandomValue();
    }

    private static List<TravelNodeData> MakePath(string places) =>
        [.. GameBasicUtils.StringToLongArray(places, ',').Select(MakeNode)];

    private static TravelNodeData MakeNode(long place)
    {
        // A place is not an event itself: its row lists several event IDs, and one of them is
        // drawn for the node.
        var events = GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.EndlessEvents, place, "events"), ',');
        var row = MapEventsConfig.Get(events.GetRandomValue());
        return new TravelNodeData
        {
            eventID = row.configID,
            type = row.type,
            options = GameBasicUtils.StringToIntArray(row.options, ','),
            status = NodeStatus.UNENABLE_VISIBLE,
        };
    }
}
