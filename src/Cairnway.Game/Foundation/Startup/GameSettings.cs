namespace Cairnway.Game.Foundation;

/// <summary>The test switches that the game was started with, and the player's options.</summary>
public static class GameSettings
{
    /// <summary>The settings file's name in the user's folder.</summary>
    public const string PreferencesFile = "preferences.json";
    private const long NotSavedText = 915107;
    private const long HoldUntilClosedText = 915108;

    /// <summary>The frame rates that the settings offer.</summary>
    private static readonly int[] FrameRates = [30, 60];

    private static readonly string[] StoredNames =
    [
        nameof(useDeathFocus), nameof(useDragOver), nameof(useDoubleSpeed), nameof(masterVolume), nameof(bgmVolume),
        nameof(soundVolume), nameof(targetFrameRate),
    ];

    public static bool testMode;
    public static int preStageBuff;
    public static int preStageAbility;
    public static int preTestRace;
    public static int preAbilityNum;
    public static int preSelectedStageID;
    public static string[]? preSelectedHeroID;
    public static int[]? preSelectedWonderID;
    public static int[]? preSelectedMonsterID;
    public static bool useSaveData;
    public static bool OpenTestTool;
    public static bool useABResource;

    /// <summary>The camera turns to a dying unit.</summary>
    public static bool useDeathFocus;

    /// <summary>A unit that is dragged to a cell ends its action there.</summary>
    public static bool useDragOver;

    public static bool useDoubleSpeed;
    public static float masterVolume;
    public static float bgmVolume;
    public static float soundVolume;
    public static int targetFrameRate;

    static GameSettings()
    {
        SetStartValues();
        Statics.OnReset(SetStartValues);
    }

    /// <summary>
    /// Reads the stored options and puts them into effect. A value edited out of its range is brought back into it: the
    /// settings screen only steps within the range, and a frame rate of one would leave no screen from which to mend it.
    /// </summary>
    public static void InitSetting()
    {
        var stored = OpenPreferences();
        useDeathFocus = Switch(nameof(useDeathFocus)) ?? useDeathFocus;
        useDragOver = Switch(nameof(useDragOver)) ?? useDragOver;
        useDoubleSpeed = Switch(nameof(useDoubleSpeed)) ?? useDoubleSpeed;
        masterVolume = Volume(nameof(masterVolume)) ?? masterVolume;
        bgmVolume = Volume(nameof(bgmVolume)) ?? bgmVolume;
        soundVolume = Volume(nameof(soundVolume)) ?? soundVolume;
        targetFrameRate = stored.GetInt(nameof(targetFrameRate)) is { } rate ? NearestFrameRate(rate) : targetFrameRate;
        ResetSetting();

        bool? Switch(string key) => stored.GetInt(key) is { } value ? value == 1 : null;
        float? Volume(string key) => stored.GetFloat(key) is { } value ? Math.Clamp(value, 0, 1) : null;
    }

    /// <summary>Puts the options into effect.</summary>
    public static void ResetSetting()
    {
        AudioUtils.SetMasterVolume(masterVolume);
        AudioUtils.SetBgmVolume(bgmVolume);
        AudioUtils.SetSoundVolume(soundVolume);
        GameLoop.Current.Host.TargetFrameRate = targetFrameRate;
        BattleControl.instance?.ApplySpeed();
    }

    /// <summary>
    /// Stores the options. When they cannot be stored, the player is told so, as of a failed save; they hold until the game
    /// closes.
    /// </summary>
    public static void ApplySetting()
    {
        var stored = OpenPreferences();
        stored.Set(nameof(useDeathFocus), useDeathFocus ? 1 : 0);
        stored.Set(nameof(useDragOver), useDragOver ? 1 : 0);
        stored.Set(nameof(useDoubleSpeed), useDoubleSpeed ? 1 : 0);
        stored.Set(nameof(masterVolume), masterVolume);
        stored.Set(nameof(bgmVolume), bgmVolume);
        stored.Set(nameof(soundVolume), soundVolume);
        stored.Set(nameof(targetFrameRate), targetFrameRate);
        if (stored.Save() is not { } failure) return;
        // The folder may have a path of any length, and the toast crosses the screen in a line or two.
        var notSaved = Lang.Format(NotSavedText, Quoted.Path(GameLoop.Current.Host.UserFolder));
        UIManager.instance?.uiMsgControl.AddBubblingPopUp(WriteFailureWords.Told(failure, notSaved, Lang.Text(HoldUntilClosedText)));
    }

    private static Preferences OpenPreferences() =>
        new(Path.Combine(GameLoop.Current.Host.UserFolder, PreferencesFile), StoredNames);

    private static int NearestFrameRate(int rate) => FrameRates.MinBy(offered => Math.Abs((long)offered - rate));

    private static void SetStartValues()
    {
        testMode = useSaveData = OpenTestTool = useABResource = false;
        preStageBuff = preStageAbility = preTestRace = preAbilityNum = 0;
        preSelectedStageID = -1;
        preSelectedHeroID = null;
        preSelectedWonderID = preSelectedMonsterID = null;

        useDeathFocus = true;
        useDragOver = useDoubleSpeed = false;
        masterVolume = bgmVolume = soundVolume = 1;
        targetFrameRate = 60;
    }
}
