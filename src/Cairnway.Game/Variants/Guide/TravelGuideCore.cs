namespace Cairnway.Game.Variants;

/// <summary>The short fixed run that teaches a new player the game, and the tips that are shown along it.</summary>
public sealed class TravelGuideCore : Component
{
    /// <summary>Long enough for a panel or the map to finish appearing before a tip covers it.</summary>
    public const float UsualTipDelay = 1.3f;

    private const float BattleTipDelay = 0.5f;
    private const int Legs = 5;
    private const long BattleStage = 9999998;
    private const long BossStage = 9999997;

    private static readonly Vector2 Slant = new(30, 18);
    private static readonly long[] Party = [10103, 10303, 10502];
    private static readonly long[] Recruits = [10401, 10203];
    private static readonly long[] Wonders = [10007, 10012, 10015];

    /// <summary>The event of each node, from the start to the boss.</summary>
    private static readonly long[] Road = [0, 6, 1, 9, 4, 3];

    private readonly List<GuideTip> completeGuideIDs = [];
    private Routine? battleGuide;
    private float widthSpacing;
    private float heightSpacing;

    static TravelGuideCore() => Statics.OnReset(() => Instance = null);

    public static TravelGuideCore? Instance { get; private set; }

    public static TravelGuideCore Current => Instance ?? throw new InvalidOperationException("There is no guided run.");

    public TravelGuideUI guideUI
    {
        get => field ?? throw new InvalidOperationException("The guided run has not got past its movie.");
        private set;
    }

    /// <summary>Starts the guided run with its movie; from there it goes on by itself.</summary>
    public static TravelGuideCore CreateInstance()
    {
        if (Instance is not null) return Instance;

        Instance = new Node(nameof(TravelGuideCore)).Add<TravelGuideCore>();
        Instance.InitGuideVideo();
        return Instance;
    }

    public void InitGuideVideo() => TravelGuideMovie.CreateUI();

    /// <summary>Makes the run and opens its map screen, which begins with a scene of its own.</summary>
    public void InitGuideCampaign()
    {
        completeGuideIDs.Clear();
        UserDataManager.Profile.campaign = new TravelData(null, 0);
        guideUI = TravelGuideUI.CreateUI();
        (widthSpacing, heightSpacing) = (guideUI.MapSize.X / Legs - Slant.X, guideUI.MapSize.Y / Legs - Slant.Y);
    }

    public void StartTravel()
    {
        // Every hero levels up at the first victory, so that there is a level-up to explain.
        foreach (var heroID in Party) UserDataManager.Instance.AddHero(new HeroData(heroID) { remianExp = 1 });
        guideUI.RefreshAfterBattle();
        GenerateGuideMapElement();
        guideUI.InstantiateTravelMap();
        ShowGuideInfo(GuideTip.Map, 1.7f);
    }

    public void GenerateGuideMapElement() => UserDataManager.Run.currNodes = [.. Road.Select(MakeNode)];

    /// <summary>Shows a tip, unless it has been shown before; then the callback does not run either.</summary>
    public void ShowGuideInfo(GuideTip guideID, float delay = UsualTipDelay, Action? cb = null)
    {
        if (completeGuideIDs.Contains(guideID)) return;
        completeGuideIDs.Add(guideID);
        GuideInfoUI.CreateUI(guideID, delay, cb);
    }

    /// <summary>Watches for the moments of the battle tips. One watch serves however often the battle is entered.</summary>
    public void StartBattleGuide() => battleGuide ??= Run(CheckBattleGuide());

    /// <summary>Ends the guided run for good, played through or skipped, and opens the title screen.</summary>
    public void CompleteGuide()
    {
        UserDataManager.Profile.guideComplete = true;
        UserDataManager.Instance.FinashCampaignData();
        ExitGuideTravel();
        GameStartUI.CreateUI(true);
    }

    public void ExitGuideTravel()
    {
        UIManager.Current.RemoveAllUICanvas();
        Node.DestroyNow();
        Instance = null;
    }

    private TravelNodeData MakeNode(long eventID, int step)
    {
        var node = new TravelNodeData
        {
            eventID = eventID,
            coordX = step,
            coordY = step,
            positionX = (widthSpacing + Slant.X) * step,
            positionY = (heightSpacing + Slant.Y) * step,
            type = (StageEventType)ConfigDataStore.GetInt(Sheet.MapEvents, eventID, "type"),
            options = GameBasicUtils.StringToIntArray(ConfigDataStore.GetText(Sheet.MapEvents, eventID, "options"), ','),
        };
        switch (node.type)
        {
            case StageEventType.Monsters:
                node.randomStageID = BattleStage;
                break;
            case StageEventType.Boss:
                node.randomStageID = BossStage;
                break;
            case StageEventType.Recruit:
                node.heroes = [.. Recruits.Select(heroID => new HeroData(heroID))];
                break;
            case StageEventType.Blessing:
                node.WonderIDs = [.. Wonders];
                break;
        }

        return node;
    }

    private IEnumerator<Wait> CheckBattleGuide()
    {
        yield return Wait.Until(() => BattleControl.instance?.gamePhase == BattleControl.GamePhase.UNITDEPLOYMENT);
        ShowGuideInfo(GuideTip.Deployment);
        yield return Wait.Until(() => BattleControl.instance is { IsPlaying: true });
        ShowGuideInfo(GuideTip.Orders, BattleTipDelay);
        yield return Wait.Until(() => TurnManager.instance?.GetTurnPhase() == TurnPhase.HANDOVER);
        ExplainEnemyTurn();
        yield return Wait.Until(() => TurnManager.instance?.currentTurn == 2);
        ShowGuideInfo(GuideTip.Scouting, BattleTipDelay);
    }

    /// <summary>Keeps the enemy waiting for the tip, and lifts the hand-over's shield from the tip's button.</summary>
    private void ExplainEnemyTurn()
    {
        var battle = BattleControl.Current;
        var hold = TurnManager.Current.Hold();
        battle.OpenOperation("");
        ShowGuideInfo(GuideTip.EnemyTurn, BattleTipDelay, () =>
        {
            battle.CloseOperation("");
            hold.Dispose();
        });
    }
}
