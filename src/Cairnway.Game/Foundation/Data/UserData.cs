namespace Cairnway.Game.Foundation;

/// <summary>The player's profile: the root of everything that is saved.</summary>
public sealed class UserData
{
    public int wood;
    public int stone;
    public long currentLeader = 1;

    /// <summary>One entry for every victory.</summary>
    public List<long> completedCampaigns = [];

    /// <summary>The campaigns whose opening story has been seen.</summary>
    public List<long> exploredCampaigns = [];

    public List<long> unlockedLead = [0];

    /// <summary>The wonders banned in the camp.</summary>
    public List<long>? lockedWonders;

    public int unlockAbilitiesLevel;
    public int unlockWondersLevel;
    public int unlockPropsLevel;
    public int unlockResourcesLevel;
    public int extraShell;
    public int extraCrystal;
    public int extraObsidian;

    /// <summary>The blood ability of one hero in every new campaign run; 0 for none.</summary>
    public long extraAbility;

    public List<long> unlockWonders = [];
    public List<long> unlockAbilities = [];

    /// <summary>Every kind of hero ever recruited.</summary>
    public List<long> activeHero = [];

    public List<long> activeBoss = [];
    public List<long>? collectFinalKey;
    public List<long>? JYStartHeroes;
    public List<long>? QTStartHeroes;
    public List<long>? GFStartHeroes;
    public List<long>? JYEndlessHeroes;
    public List<long>? QTEndlessHeroes;
    public List<long>? GFEndlessHeroes;
    public long extraPorp;

    /// <summary>The finished campaign runs, oldest first.</summary>
    public Queue<TravelRecord> campaignRecords = [];

    public List<EndlessRecord> endlessRecords = [];
    public int JYendlessLevel;
    public int QTendlessLevel;
    public int GFendlessLevel;

    /// <summary>The run in progress, of whichever mode.</summary>
    public TravelData? campaign;

    public List<long> completedChallenges = [];
    public int consumeShell;
    public int consumeCrystal;
    public int consumeObsidian;
    public bool guideComplete;
    public bool endA;
    public bool endB;

    /// <summary>A clan's chosen campaign party, which starts out as the tuning's.</summary>
    public List<long> GetStartHeroes(UnitRace race) => race switch
    {
        UnitRace.JIUYE => JYStartHeroes ??= [.. UserDataManager.Tuning.JYStartHeroes],
        UnitRace.QINGTONG => QTStartHeroes ??= [.. UserDataManager.Tuning.QTStartHeroes],
        UnitRace.GUIFANG => GFStartHeroes ??= [.. UserDataManager.Tuning.GFStartHeroes],
        _ => throw new ArgumentOutOfRangeException(nameof(race), race, "Only the three clans have parties."),
    };

    /// <summary>A clan's chosen Endless party, which starts out as the tuning's.</summary>
    public List<long> GetEndlessHeroes(UnitRace race) => race switch
    {
        UnitRace.JIUYE => JYEndlessHeroes ??= [.. UserDataManager.Tuning.JYEndlessHeroes],
        UnitRace.QINGTONG => QTEndlessHeroes ??= [.. UserDataManager.Tuning.QTEndlessHeroes],
        UnitRace.GUIFANG => GFEndlessHeroes ??= [.. UserDataManager.Tuning.GFEndlessHeroes],
        _ => throw new ArgumentOutOfRangeException(nameof(race), race, "Only the three clans have parties."),
    };
}
