namespace Cairnway.Game.Foundation;

// Filling a new run with its party, money and items.
public sealed partial class UserDataManager
{
    /// <summary>A start prop costs this much stone for each shell of its price.</summary>
    public const int StonePerPrice = 2;

    private const long JiuyeWonder = 10099;
    private const long QingtongWonder = 10098;
    private const long GuifangWonder = 10097;

    private const int RandomPartySize = 4;
    private const int CategoryInEveryParty = 2;
    private const int BloodHeirIndex = 3;

    private static IEnumerable<int> Categories => Enumerable.Range(1, TravelData.CategoryCount);

    /// <summary>The heroes of a clan and calling that can be drawn or picked for a party.</summary>
    public static List<long> RandomHeroes(UnitRace race, int category) => ConfigDataStore.GetLimitConfigIDList(
        Sheet.Hero, "race", "category", "isRandom",
        cell => cell.AsInt() == (int)race, cell => cell.AsInt() == category, cell => cell.AsBool()) ?? [];

    /// <summary>A guardian and three heroes of other, different callings.</summary>
    public static List<long> DrawParty(UnitRace race)
    {
        var others = Categories.Where(category => category != CategoryInEveryParty).ToList();
        List<long> party = [RandomHeroes(race, CategoryInEveryParty).GetRandomObj()];
        while (party.Count < RandomPartySize) party.Add(RandomHeroes(race, others.TakeRandomObj()).GetRandomObj());
        return party;
    }

    public void InitTravelData(bool useRandomTeam, List<long>? propIDs)
    {
        if (useRandomTeam) AddRandomParty();
        else AddChosenParty();

        Run.shell = SavedRange.Stock.Add(Run.shell, userData.extraShell);
        Run.crystal = SavedRange.Stock.Add(Run.crystal, userData.extraCrystal);
        Run.obsidian = SavedRange.Stock.Add(Run.obsidian, userData.extraObsidian);

        foreach (var id in propIDs ?? [])
        {
            AddWonder(id);
            userData.stone = SavedRange.Stock.Add(userData.stone, -(long)StonePerPrice * WonderConfig.Get(id).price);
        }
        foreach (var id in Run.config?.startWonder ?? []) AddWonder(id);
        if (ConfigDataStore.GetText(Sheet.Avatar, userData.currentLeader, "parameter") is { Length: > 0 } leaderWonder)
            AddWonder(long.Parse(leaderWonder));

        ChallengesCore.CheckTravelStart();
    }

    public void InitEndlessData(bool useRandomTeam)
    {
        var race = Run.selectedRace;
        var party = useRandomTeam
            ? Categories.Select(category => DrawHero(race, category))
            : userData.GetEndlessHeroes(race).Select(id => new HeroData(id));
        foreach (var hero in party) AddHero(hero);
        AddRaceWonder(race);
    }

    /// <summary>Fills the run of a test battle from the test settings.</summary>
    public void InitTravelDataTest()
    {
        if (GameSettings.preTestRace != 0) AddTestParty((UnitRace)GameSettings.preTestRace);

        foreach (var entry in GameSettings.preSelectedHeroID ?? [])
        {
            var (id, abilities) = SplitTestHero(entry);
            var hero = new HeroData(long.Parse(id));
            hero.ability.AddRange(GameBasicUtils.StringToLongArray(abilities, ','));
            AddHero(hero);
        }
        foreach (var id in GameSettings.preSelectedWonderID ?? []) AddWonder(id);
        foreach (var id in GameSettings.preSelectedMonsterID ?? []) Run.monsters.Add(id);
    }

    /// <summary>A test hero's id and the list of its abilities: "id" or "id|ability,ability", split at the first bar.</summary>
    public static (string Id, string Abilities) SplitTestHero(string entry) =>
        entry.Split('|', 2) is [var id, var abilities] ? (id, abilities) : (entry, "");

    /// <summary>A new hero of a clan and a category, drawn from those who may join at random.</summary>
    public static HeroData DrawHero(UnitRace race, int category) => new(RandomHeroes(race, category).GetRandomObj());

    private void AddRandomParty()
    {
        foreach (var id in DrawParty(Run.selectedRace)) AddHero(new HeroData(id));
        if (userData.extraAbility != 0 && Run.heroes.GetRandomObj() is { } heir) heir.blood = userData.extraAbility;
    }

    private void AddChosenParty()
    {
        foreach (var (index, id) in userData.GetStartHeroes(Run.selectedRace).Index())
            AddHero(new HeroData(id) { blood = index == BloodHeirIndex ? userData.extraAbility : 0 });
    }

    private void AddTestParty(UnitRace race)
    {
        if (race != UnitRace.QINGTONG) AddRaceWonder(race);
        List<int> categories = [.. Categories, .. Categories];
        while (categories.Count > 0)
        {
            var hero = DrawHero(race, categories.TakeRandomObj());
            hero.GenerateRandomAbility(GameSettings.preAbilityNum, pick: false);
            AddHero(hero);
        }
    }

    private void AddRaceWonder(UnitRace race)
    {
        switch (race)
        {
            case UnitRace.JIUYE: AddWonder(JiuyeWonder); break;
            case UnitRace.QINGTONG: AddWonder(QingtongWonder); break;
            case UnitRace.GUIFANG: AddWonder(GuifangWonder); break;
        }
    }
}
