namespace Cairnway.Game.Travel;

/// <summary>Joins a hero with a captured beast into a new hero. Each hero category has one beast in each of two groups.</summary>
public sealed class BeastBond
{
    public static readonly BeastBond Beasts =
        new(15000, ["Beast_Tiger", "Beast_Bear", "Beast_Warg", "Beast_Hyena", "Beast_Boar"]);

    public static readonly BeastBond Insects =
        new(15005, ["Beast_Jiao", "Beast_Lizard", "Beast_Snake", "Beast_Bat", "Beast_Bee"]);

    private readonly long heroIdBase;
    private readonly string[] modelByCategory;

    private BeastBond(long heroIdBase, string[] modelByCategory) =>
        (this.heroIdBase, this.modelByCategory) = (heroIdBase, modelByCategory);

    private static TravelData Run => UserDataManager.Run;

    /// <summary>The ordinary heroes whose beast the party holds, in the order of the beasts.</summary>
    public List<HeroData> Candidates() =>
    [
        .. Run.monsters
            .SelectMany(beast => Run.heroes.Where(hero => hero.isRandom && hero.category == CategoryOf(beast)))
            .Distinct(),
    ];

    /// <summary>Replaces a candidate and its beast by the joined hero, who keeps all that the candidate has learned.</summary>
    public HeroData Merge(HeroData hero)
    {
        var joined = new HeroData(heroIdBase + hero.category)
        {
            ability = hero.ability,
            blood = hero.blood,
            skillPoint = hero.skillPoint,
            abilityLimit = hero.abilityLimit,
            abilityExpanse = hero.abilityExpanse,
            remianExp = hero.remianExp,
            totalExp = hero.totalExp,
            playNum = hero.playNum,
        };
        Run.heroes.Remove(hero);
        UserDataManager.Instance.AddHero(joined);
        Run.monsters.Remove(Run.monsters.Find(beast => CategoryOf(beast) == hero.category));
        Deals.Screen?.RefreshHero();
        Deals.Screen?.RefreshBeastCount();
        return joined;
    }

    /// <summary>0 for a beast outside this group.</summary>
    private int CategoryOf(long beast) => Array.IndexOf(modelByCategory, StageNpcConfig.Get(beast).propertyConfig.prefab) + 1;
}
