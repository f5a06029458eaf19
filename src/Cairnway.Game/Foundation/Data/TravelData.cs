namespace Cairnway.Game.Foundation;

/// <summary>A run in progress: its party, purse, items and map.</summary>
public sealed class TravelData : BaseObject
{
    public const int CategoryCount = 5;

    /// <summary>The difficulty that marks an easy Endless run.</summary>
    public const int EasyEndless = -1;

    /// <summary>The third of a chapter's three difficulties, counted from 0.</summary>
    public const int HardestDifficulty = 2;

    private const int EndlessTeamLimit = 10;

    /// <summary>The runtime id of the next hero to join.</summary>
    public ulong heroIdIndex = 90000;

    /// <summary>The campaign row as it was when the run began; null in an Endless or test run.</summary>
    public CampaignConfig? config;

    /// <summary>The map's boss is beaten and the party waits to move on.</summary>
    public bool currentMapCompleted;

    /// <summary>The leader's free wonder is still to be chosen: a run continued before the choice offers it again.</summary>
    public bool freeWonderDue;

    public int difficulty;
    public int currentMapIndex;
    public UnitRace selectedRace;
    public int teamLimit;

    /// <summary>How many random abilities the heroes on offer come with.</summary>
    public int abilityExpectation;

    public int levelTotalExp;
    public int currentExp;
    public int currentLevel;
    public int shell;
    public int crystal;
    public int obsidian;
    public TravelFunction systemFunction;
    public WonderFunction wonderFunction;
    public List<HeroData> heroes = [];
    public List<WonderData> wonders = [];

    /// <summary>The captured beasts, as stage-unit ids.</summary>
    public List<long> monsters = [];

    public List<TravelDispatch> dispatches = [];
    public List<TravelNodeData> currNodes = [];
    public List<TravelPathData> currPaths = [];

    /// <summary>The beasts on offer on this map, with their prices.</summary>
    public Dictionary<long, int> currBeast = [];

    /// <summary>The stat changes of each hero category.</summary>
    public Dictionary<int, Dictionary<AttributeType, float>> attributeAdjust = Enumerable.Range(1, CategoryCount)
        .ToDictionary(category => category, _ => Enum.GetValues<AttributeType>().ToDictionary(attribute => attribute, _ => 0f));

    /// <summary>The runtime ids of the heroes deployed in the last battle.</summary>
    public List<ulong>? lastHeroes;

    public TravelContentPool totalPool = new();
    public TravelCollection collection = new();
    public EndlessData? endlessData;

    /// <summary>A campaign run, or a test run when there is no campaign.</summary>
    public TravelData(CampaignConfig? config, int dif)
    {
        var tuning = UserDataManager.Tuning;
        this.config = config;
        difficulty = dif;
        selectedRace = config?.race ?? UnitRace.JIUYE;
        shell = tuning.initialShell;
        crystal = tuning.initialCrystal;
        obsidian = tuning.initialObsidian;
        teamLimit = tuning.teamLimit;
        currentLevel = 1;
        levelTotalExp = ConfigDataStore.GetInt(Sheet.Level, currentLevel, "exp");
        systemFunction = TravelFunction.WoundCamp;
    }

    /// <summary>An Endless run.</summary>
    public TravelData(UnitRace race, int dif)
    {
        difficulty = dif;
        selectedRace = race;
        teamLimit = EndlessTeamLimit;
        systemFunction = TravelFunction.Dismiss | race switch
        {
            UnitRace.JIUYE => TravelFunction.BeastMountain | TravelFunction.BeastValley | TravelFunction.InsectValley,
            UnitRace.QINGTONG => TravelFunction.ForgedMecha,
            _ => TravelFunction.None,
        };
        if (dif == EasyEndless) systemFunction |= TravelFunction.WoundCamp;
        endlessData = new EndlessData { currentLevel = 1 };
    }

    /// <summary>How much of a currency the run holds, or how much of a material it has gathered.</summary>
    public int GetMoney(MoneyType type) => type switch
    {
        MoneyType.Shell => shell,
        MoneyType.Crystal => crystal,
        MoneyType.Obsidian => obsidian,
        MoneyType.Wood => collection.woodNum,
        MoneyType.Stone => collection.stoneNum,
        _ => 0,
    };
}
