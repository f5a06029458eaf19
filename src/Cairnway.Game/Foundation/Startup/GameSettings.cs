namespace Cairnway.Game.Foundation;

/// <summary>The test switches that the game was started with, and the player's options.</summary>
public static class GameSettings
{
    private const string PreferencesFile = "preferences.json";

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

    /// <summary>Reads the stored options and puts them into effect.</summary>
    public static void InitSetting()
    {
        var stored = OpenPreferences();
        useDeathFocus = Switch(nameof(useDeathFocus)) ?? useDeathFocus;
        useDragOver = Switch(nameof(useDragOver)) ?? useDragOver;
        useDoubleSpeed = Switch(nameof(useDoubleSpeed)) ?? useDoubleSpeed;
        masterVolume = stored.GetFloat(nameof(masterVolume)) ?? masterVolume;
        bgmVolume = stored.GetFloat(nameof(bgmVolume)) ?? bgmVolume;
        soundVolume = stored.GetFloat(nameof(soundVolume)) ?? soundVolume;
        targetFrameRate = stored.GetInt(nameof(targetFrameRate)) ?? targetFrameRate;
        ResetSetting();

        bool? Switch(string key) => stored.GetInt(key) is { } value ? value == 1 : null;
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

    /// <summary>Stores the options.</summary>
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
        stored.Save();
    }

    private static Preferences OpenPreferences() => new(Path.Combine(GameLoop.Current.Host.UserFolder, PreferencesFile));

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
