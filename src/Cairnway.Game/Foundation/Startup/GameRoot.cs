using System.Globalization;
namespace Cairnway.Game.Foundation;

/// <summary>Lives as long as the game: builds the managers, has the player signed in and opens the first screen.</summary>
public sealed partial class GameRoot : Component
{
    private const long FolderInUseText = 915150;
    private const long CloseText = 915151;
    private const float RestartFadeSeconds = 0.8f;
    private const long SaveRecoveredText = 915103;
    private const long SaveLostText = 915104;
    private const long SaveAndBackupLostText = 915105;
    private const long NoticeCaptionText = 915106;

    private readonly GameEntry entry;

    static GameRoot() => Statics.OnReset(() => instance = null);

    private GameRoot(GameEntry entry) => this.entry = entry;

    public static GameRoot? instance { get; private set; }

    public static GameRoot Current => instance ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The sheets, assets, screens and profile are ready for use.</summary>
    public bool ManagersReady { get; private set; }

    public static GameRoot CreateInstance(GameEntry entry)
    {
        if (instance is not null)
        {
            Log.Warning("cant create more than one instance");
            return instance;
        }

        var root = instance = new Node(nameof(GameRoot)).Add(new GameRoot(entry));
        root.Init();
        return root;
    }

    /// <summary>Gathers the managers' nodes under the root's.</summary>
    public static void AddToGameRoot(params Node?[] targets)
    {
        if (instance is null) return;
        foreach (var target in targets) target?.SetParent(instance.Node, true);
    }

    /// <summary>The main screen of the campaign, Endless or final-chapter run that is being played.</summary>
    public static ITravelUI? GetTravelMainUI() =>
        TravelMapCore.Instance?.travelUI ?? (ITravelUI?)EndlessMapCore.Instance?.endlessUI ?? FinallyTravelCore.Instance?.finalUI;

    public void Init() => Run(CreateGameManagers());

    public void StartGame()
    {
        GameSettings.InitSetting();
        if (GameSettings.testMode && TestSettingsFault() is { } fault)
        {
            // An id typed by hand may be wrong or missing: say so and start as usual rather than on a black screen.
            Log.Error(fault);
            GameSettings.testMode = false;
        }

        if (GameSettings.testMode)
        {
            UserDataManager.Profile.campaign = new TravelData(null, 0);
            UserDataManager.Instance.InitTravelDataTest();
            BattleControl.CreateInstance(
                GameSettings.preSelectedStageID, GameSettings.preStageBuff, GameSettings.preStageAbility, null,
                    BattleControl.GameMode.DEFAULT);
        }
        else if (UserDataManager.Profile.guideComplete)
        {
            GameStartUI.CreateUI(true);
            TellOfDamagedSave();
        }
        else
        {
            TravelGuideCore.CreateInstance();
        }
    }

    public void RestartGame() => Run(Restart());

    /// <summary>
    /// Moves what has been loaded, which lasts as long as the game, to the collector's oldest generation before the first
    /// screen opens; else the collections that fall in the first screens' openings move it there, at 20 to 45 ms each.
    /// </summary>
    public static void SettleLoadedData()
    {
        // Each collection moves what it keeps one generation on.
        GC.Collect();
        GC.Collect();
    }

    /// <summary>
    /// What is wrong with the first id of the test battle's command line that is left empty or that no row has; null when
    /// all are found.
    /// </summary>
    private static string? TestSettingsFault()
    {
        List<(string Sheet, string What, string Id)> named = [(Sheet.Stage, "stage", Text(GameSettings.preSelectedStageID))];
        foreach (var entry in GameSettings.preSelectedHeroID ?? [])
        {
            var (hero, abilities) = UserDataManager.SplitTestHero(entry);
            // Each item of the list is read as an id, so a comma too many leaves one empty; an empty list is none.
            var listed = abilities.Length == 0 ? [] : abilities.Split(',');
            if (string.IsNullOrWhiteSpace(hero) || listed.Any(string.IsNullOrWhiteSpace))
            {
                var empty = string.IsNullOrWhiteSpace(hero) ? "hero" : "ability";
                return $"The hero value '{Quoted.Text(entry)}' for a test battle has an empty {empty} id.";
            }

            named.Add((Sheet.Hero, "hero", hero));
            named.AddRange(listed.Select(ability => (Sheet.Ability, "ability", ability)));
        }

        named.AddRange((GameSettings.preSelectedWonderID ?? []).Select(id => (Sheet.Wonder, "wonder", Text(id))));
        named.AddRange((GameSettings.preSelectedMonsterID ?? []).Select(id => (Sheet.StageNpc, "monster", Text(id))));
        if (GameSettings.preStageBuff != 0) named.Add((Sheet.Buff, "buff", Text(GameSettings.preStageBuff)));
        if (GameSettings.preStageAbility != 0) named.Add((Sheet.Ability, "ability", Text(GameSettings.preStageAbility)));

        return named
            .Where(row => !long.TryParse(row.Id, CultureInfo.InvariantCulture, out var id) || !ConfigDataStore.HasRow(row.Sheet, id))
            .Select(row => $"There is no {row.What} {Quoted.Text(row.Id)} for a test battle.")
            .FirstOrDefault();

        static string Text(long id) => id.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator<Wait> CreateGameManagers()
    {
        var resources = ResourceManager.CreateInstance();
        yield return Wait.For(ConfigDataStore.LoadAllConfig());
        yield return Wait.For(resources.LoadConfigAsync());
        UIManager.CreateInstance();
        UserDataManager.CreateInstance();
        ManagersReady = true;
        if (entry.FolderInUse)
        {
            SayFolderInUse();
            yield break;
        }
        if (!entry.StartsGame) yield break;

        SettleLoadedData();

        if (UserDataManager.Profile.guideComplete)
        {
            InitPlatformSDK();
        }
        else
        {
            GameAgreementUI.CreateUI(InitPlatformSDK);
            TellOfDamagedSave();
        }
    }

    /// <summary>Says once, over the first screen, what was damaged in the save, what stood in and where the rest lies.</summary>
    private static void TellOfDamagedSave()
    {
        if (SaveUtils.TakeDamage() is not { } damage) return;
        // Each copy lies beside the file it was, in the save folder: the player is told its name there, not the machine's path.
        var names = damage.KeptAt.Select(Path.GetFileName).ToArray();
        var text = damage switch
        {
            { Recovered: true } => Lang.Format(SaveRecoveredText, names[0]),
            { KeptAt.Count: 1 } => Lang.Format(SaveLostText, names[0]),
            _ => Lang.Format(SaveAndBackupLostText, names[0], names[1]),
        };
        UIManager.Current.uiMsgControl.AddNotice(text, Lang.Text(NoticeCaptionText));
    }

    private IEnumerator<Wait> Restart()
    {
        UIManager.Current.SetScreenDark();
        yield return Wait.Seconds(RestartFadeSeconds);
        Tween.KillAllWithin(GameLoop.Current.Root);
        BattleControl.instance?.ExitBattle();
        RunModes.Exit();

        yield return Wait.For(ConfigDataStore.ReloadLanguageConfig());
        ObjectManager.Instance.ClearCache();
        yield return Wait.EndOfFrame;
        GC.Collect();
        yield return Wait.EndOfFrame;

        if (UserDataManager.Profile.guideComplete) GameStartUI.CreateUI(true);
        else GameAgreementUI.CreateUI(StartGame);
        UIManager.Current.UnsetScreenDark();
    }

    /// <summary>Tells the player that another game is playing from the same saves, and quits once it has been read.</summary>
    private static void SayFolderInUse()
    {
        UIManager.Current.uiMsgControl.AddNotice(Lang.Text(FolderInUseText), Lang.Text(CloseText)).AddExtraCloseEvent(Quit);
    }
}
