namespace Cairnway.Game.Battle;

/// <summary>Runs one battle from set-up to exit, and owns everything that exists only while it is fought.</summary>
public sealed partial class BattleControl : Component
{
    private const float DoubleSpeed = 2f;

    public static BattleControl? instance;

    public GamePhase gamePhase;
    public GameMode gameMode;
    public StageConfig stageConfig;

    /// <summary>The extra buff that the travel node brings to this battle.</summary>
    public int randomBuff;

    /// <summary>The extra ability that the travel node gives to the enemies of this battle.</summary>
    public int randomAbility;

    /// <summary>The deployed heroes by the cell they started on; empty until the deployment is confirmed.</summary>
    public readonly OrderedDictionary<Coord, HeroData> heroes = [];

    public Action? settleCallback;

    /// <summary>The ownerless abilities that the run's wonders give to the player's side.</summary>
    public readonly List<AbilityBase> factionAbilities = [];

    private readonly Dictionary<UnitBehaviorTrigger, Action<UnitBehaviorTrigger, MapUnit?, MapUnit?>[]> eventListeners = [];
    private BattleMainUI? mainScreen;
    private int raisedShields;

    static BattleControl() => Statics.OnReset(() => instance = null);

    private BattleControl(StageConfig stage) => stageConfig = stage;

    /// <summary>The places in the party that the player left empty. Heroes who fall do not add to them.</summary>
    public int EmptySlots => Math.Max(stageConfig.maxArmyNumber - heroes.Count, 0);

    public enum GamePhase
    {
        INITIALIZATION,
        UNITDEPLOYMENT,
        WAITING,
        PLAYING,
        OVER,
        SETTLEMENT,
    }

    public enum GameMode
    {
        DEFAULT,
        ENDLESS,
    }

    public static BattleControl Current => instance ?? throw new InvalidOperationException("No battle is being fought.");

    public BattleMainUI battleUI => mainScreen ?? throw new InvalidOperationException("The battle screen has not opened yet.");

    /// <summary>Raised whenever an ability says that it took effect.</summary>
    public Signal<AbilityBase> AbilityAnnounced { get; } = new();

    public bool IsPlaying => gamePhase == GamePhase.PLAYING;

    public bool IsOver => gamePhase == GamePhase.OVER;

    /// <summary>An Endless run of difficulty 0 has no second chances: no restart, no retreat, and the fallen are gone.</summary>
    public bool IsUnforgiving => gameMode == GameMode.ENDLESS && UserDataManager.Run.difficulty == 0;

    private static RegionMap Map => RegionMap.Current;

    /// <summary>
    /// Opens a battle on a stage, or returns the one being fought. The callback runs after a victory's settlement.
    /// </summary>
    public static BattleControl CreateInstance(long stageID, int randomBuff, int randomAbility, Action? callback,
        GameMode gameMode)
    {
        if (instance is not null) return instance;

        var battle = new BattleControl(StageConfig.Get(stageID))
        {
            settleCallback = callback,
            randomBuff = randomBuff,
            randomAbility = randomAbility,
            gameMode = gameMode,
        };
        instance = new Node(nameof(BattleControl)).Add(battle);
        battle.Init();
        return battle;
    }

    /// <summary>Starts the current battle over, with the heroes back on the cells the player chose for them.</summary>
    public static void BattleReset()
    {
        if (instance is not { } old) return;

        old.ExitBattle();
        CreateInstance(old.stageConfig.configID, old.randomBuff, old.randomAbility, old.settleCallback, old.gameMode);
        foreach (var (cell, hero) in old.heroes)
        {
            if (Map.GetMapUnitByID(hero.dataID) is { } unit && unit.Coord != cell)
                Map.SwapMapUnitFor2Grid(MapUtils.GridAt(cell), unit.CurrentGrid);
        }
    }

    public void ChangeBattlePhase(GamePhase phase)
    {
        gamePhase = phase;
        switch (phase)
        {
            case GamePhase.INITIALIZATION:
                mainScreen = BattleMainUI.CreateUI();
                Map.CreateStageMapGrid();
                InitWonderAbilities();
                foreach (var npcID in stageConfig.npcIdList) Map.UpdateMapUnit(UnitData.CreateNpcUnit(npcID));
                InitJudgeParamers();
                break;
            case GamePhase.UNITDEPLOYMENT:
                Map.SpawnDeploymentArea();
                battleUI.DefaultPlayOut();
                FrameDeployment();
                break;
            case GamePhase.PLAYING:
                Map.ClearDeploymentArea();
                Map.mapCamera.LetGo();
                Map.mapInteractionLayer.InitBattleStart();
                break;
        }
    }

    /// <summary>
    /// Shows the deployment cells whole, and with them the cells that a goal names and then the whole figures of the bosses,
    /// as far as they fit at once, so that the player sees what to hold, reach or beat before the first move; the view
    /// leans towards the other monsters. Then it keeps the deployment cells out from under the screen's panels, or as
    /// many of them as it can, until the battle begins.
    /// </summary>
    private static void FrameDeployment()
    {
        var camera = Map.mapCamera;
        camera.CoverBottom(Current.battleUI.DeploymentTrayHeight);
        List<Box> deployment = [.. Map.deploymentGridsList.Select(cell => MapCamera.Footprint(cell.FootPos))];
        List<Box> goals = [.. Map.myTargetArea.Concat(Map.enemyTargetArea).Select(cell => MapCamera.Footprint(cell.FootPos))];
        var monsters = Map.GetFactionUnitList(FactionTag.MONSTER);
        List<Box> bosses = [.. monsters.Where(unit => unit.unitData.isBoss).Select(unit => unit.FigureBounds)];
        List<Box> others = [.. monsters.Where(unit => !unit.unitData.isBoss).Select(unit => unit.FigureBounds)];
        List<Box> first = [.. deployment];
        List<Box> rest = [];
        foreach (var group in new[] { goals, bosses })
        {
            if (camera.FitsInBand(first.Concat(group))) first.AddRange(group);
            else rest.AddRange(group);
        }
        camera.Frame(first, [.. rest, .. others]);
        camera.KeepClear([.. Map.deploymentGridsList.Select(cell => cell.Box)], Current.battleUI.DeploymentCovers, first);
    }

    /// <summary>Sets the clock to the speed that the player has chosen for battles.</summary>
    public void ApplySpeed() => Clock.Scale = GameSettings.useDoubleSpeed ? DoubleSpeed : 1;

    /// <summary>Ends the deployment and begins the first turn.</summary>
    public void BattleStart()
    {
        ChangeBattlePhase(GamePhase.PLAYING);
        battleUI.IniBattleModule();
        deadUnits.Clear();
        TurnManager.Current.BattleStart();
    }

    /// <summary>Tears the battle down, whatever it is in the middle of.</summary>
    public void ExitBattle()
    {
        if (instance != this) return;

        // Routines end first: their finally blocks still need the screen and the map.
        gamePhase = GamePhase.OVER;
        PlotManager.Current.RemoveSelf();
        TurnManager.Current.RemoveSelf();
        AIManager.Current.RemoveSelf();
        if (battleUI.IsAlive) battleUI.RemoveSelf(false);
        Map.RemoveSelf();
        Node.DestroyNow();
        while (raisedShields > 0) OpenOperation("");
        Clock.Scale = 1f;
        instance = null;

        if (UserDataManager.Profile.campaign is { difficulty: >= LastingDeathDifficulty })
            GameRoot.GetTravelMainUI()?.RefreshHero();
    }

    // Each change makes a new array, so that a dispatch under way keeps the listeners it started with.
    public void AddEventTriggerListener(UnitBehaviorTrigger trigger, Action<UnitBehaviorTrigger, MapUnit?, MapUnit?> listener) =>
        eventListeners[trigger] = [.. eventListeners.GetValueOrDefault(trigger, []), listener];

    public void RemoveEventTriggerListener(UnitBehaviorTrigger trigger, Action<UnitBehaviorTrigger, MapUnit?, MapUnit?> listener)
    {
        if (eventListeners.TryGetValue(trigger, out var listeners) && Array.IndexOf(listeners, listener) is var index and >= 0)
            eventListeners[trigger] = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    /// <summary>Tells every global listener of a battle event, in the order they registered.</summary>
    public void CheckEventTrigger(UnitBehaviorTrigger trigger, MapUnit? source, MapUnit? target)
    {
        foreach (var listener in eventListeners.GetValueOrDefault(trigger, [])) listener(trigger, source, target);
    }

    /// <summary>Raises the input shield once. Whatever is still raised when the battle ends is lowered then.</summary>
    public void CloseOperation(string reason)
    {
        raisedShields++;
        UIManager.Current.ShowShield(reason);
    }

    public void OpenOperation(string reason)
    {
        if (raisedShields == 0) return;
        raisedShields--;
        UIManager.Current.HideShield(reason);
    }

    /// <summary>Raises the input shield until the result is disposed.</summary>
    public IDisposable BlockInput(string raiseReason, string? lowerReason = null)
    {
        CloseOperation(raiseReason);
        return new Release(() => OpenOperation(lowerReason ?? raiseReason));
    }

    protected override void OnUpdate()
    {
        if (GameSettings.OpenTestTool && IsPlaying && Keyboard.Consume(Key.F1)) GMBattleWin();
    }

    private void Init()
    {
        TurnManager.CreateInstance();
        PlotManager.CreateInstance();
        AIManager.CreateInstance();
        RegionMap.CreateInstance();
        ApplySpeed();
        ChangeBattlePhase(GamePhase.INITIALIZATION);
        ChangeBattlePhase(GamePhase.UNITDEPLOYMENT);
    }

    private void InitWonderAbilities()
    {
        foreach (var wonder in UserDataManager.Run.wonders)
        {
            if (ConfigDataStore.GetInt(Sheet.Wonder, wonder.configID, "effectType") != (int)WonderEffectType.Ability) continue;

            var abilityID = ConfigDataStore.GetLong(Sheet.Wonder, wonder.configID, "parameter");
            if (ConfigDataStore.GetDataJObject<AbilityConfig>(Sheet.Ability, abilityID) is { } config
                && AbilityFactory.Create(config) is { } ability)
                factionAbilities.Add(ability);
        }
    }
}
