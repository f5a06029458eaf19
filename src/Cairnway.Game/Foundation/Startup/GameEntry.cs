namespace Cairnway.Game.Foundation;

/// <summary>Starts the game: a host sets its fields and adds it to a node, which it removes once the root exists.</summary>
public sealed class GameEntry : Component
{
    /// <summary>Start straight into a test battle.</summary>
    public bool TestMode;

    /// <summary>The extra buff of the test battle's enemies.</summary>
    public int MonsterBuff;

    /// <summary>The extra ability of the test battle's enemies.</summary>
    public int MonsterAbility;

    /// <summary>The clan of a random test party; 0 for none.</summary>
    public int TestRace;

    /// <summary>How many random abilities each hero of that party gets.</summary>
    public int AbilityNum;

    public int StageID;

    /// <summary>More test heroes, each "id" or "id|ability,ability".</summary>
    public string[] HeroID = [];

    public int[] WonderID = [];
    public int[] MonsterID = [];
    public bool OpenTestTool;
    public bool UseSaveData = true;
    public bool UseABResource;

    public IPlatformService Platform { get; set; } = new LocalPlatform();

    public PlatformSettings PlatformSettings { get; set; } = new();

    /// <summary>Off for tools and tests, which want the managers only and open what they need themselves.</summary>
    public bool StartsGame { get; set; } = true;

    /// <summary>
    /// Another game is playing from the same user folder. This one then touches none of its files: it only says so, and
    /// quits.
    /// </summary>
    public bool FolderInUse { get; set; }

    protected override void OnStart() => Run(Init());

    private IEnumerator<Wait> Init()
    {
        GameSettings.testMode = TestMode;
        GameSettings.preStageBuff = MonsterBuff;
        GameSettings.preStageAbility = MonsterAbility;
        GameSettings.preTestRace = TestRace;
        GameSettings.preAbilityNum = AbilityNum;
        GameSettings.preSelectedStageID = StageID;
        GameSettings.preSelectedHeroID = HeroID;
        GameSettings.preSelectedWonderID = WonderID;
        GameSettings.preSelectedMonsterID = MonsterID;
        GameSettings.OpenTestTool = OpenTestTool;
        GameSettings.useSaveData = UseSaveData && !FolderInUse;
        GameSettings.useABResource = UseABResource;
        GameRoot.CreateInstance(this);
        yield return Wait.NextFrame;
        DestroySelf();
    }

    private void DestroySelf() => Node.Destroy();
}
