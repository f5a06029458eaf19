/*
 * Checks the rules of a run against a booted game session: clan functions, item effects, hero
 * growth, ability offers and challenges. Tests change the profile or its campaign, call the
 * managers, and read the outcome back from the same objects. Items come from Item, which stores a
 * config row and returns its id, so the row is in place before the id is handed to AddWonder.
 */
namespace Cairnway.Game.Tests.Foundation;

public sealed class RunTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the session must stay first: the fields below
    /// reach for the manager and profile it boots. xUnit builds a new instance for each case, so no
    /// case inherits another's run.
    /// </summary>
    private readonly GameSession game = GameSession.Boot();
    private readonly UserDataManager data = UserDataManager.Instance;
    /// <summary>
    /// The chained assignment makes this field and the profile's campaign one object, so changes
    /// the manager makes to the campaign show up here.
    /// </summary>
    private readonly TravelData run = UserDataManager.Profile.campaign = new TravelData(null, 0);

    private float AttackBonus => run.attributeAdjust[1][AttributeType.ATTACK];

    private static List<long> Completed => UserDataManager.Profile.completedChallenges;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The functions are flags compared as one sum: 117 is 64 + 32 + 16 + 4 + 1, and 72 is 64 + 8.
    /// </summary>
    [Theory]
    [InlineData(UnitRace.JIUYE, -1, 117)]
    [InlineData(UnitRace.QINGTONG, 0, 72)]
    [InlineData(UnitRace.GUIFANG, 0, 64)]
    public void AnEndlessRunHasItsClansFunctions(UnitRace race, int difficulty, int bits) =>
        Assert.Equal(bits, (int)new TravelData(race, difficulty).systemFunction);

    [Fact]
    public void ARandomPartyHasAGuardianAndThreeOtherCategories()
    {
        UserDataManager.Profile.extraAbility = 77;

        data.InitTravelData(useRandomTeam: true, null);

        // Four heroes with four distinct categories means that no category repeats, and the one in
        // first place must be 2.
        Assert.Equal((2, 4), (run.heroes[0].category, run.heroes.DistinctBy(hero => hero.category).Count()));
        Assert.Equal([90000ul, 90001, 90002, 90003], run.heroes.Select(hero => hero.dataID));
        Assert.Single(run.heroes, hero => hero.blood == 77);
    }

    [Fact]
    public void ARuleLastsWhileAnyItemCarriesIt()
    {
        data.AddWonder(Item(1, PropType.WONDER, WonderEffectType.Function, "64"));
        data.AddWonder(Item(2, PropType.WONDER, WonderEffectType.Function, "64"));

        // The literal 1 picks the overload that takes an item id, so item 2 still grants the
        // function. The call below takes the function itself instead.
        data.RemoveWonder(1);
        Assert.True(data.CheckWonderFunc(WonderFunction.Doctor));
        data.RemoveWonder(WonderFunction.Doctor);
        Assert.False(data.CheckWonderFunc(WonderFunction.Doctor));
    }

    /// <summary>
    /// Each add grants 3 attack, except that a second WONDER changes nothing. The bonus follows
    /// adds, not copies: a PROP with a base count of 2 reaches 4 copies but only 6 attack.
    /// </summary>
    [Theory]
    [InlineData(PropType.WONDER, 1, 1, 3)]
    [InlineData(PropType.EQUIPMENT, 1, 2, 6)]
    [InlineData(PropType.PROP, 2, 4, 6)]
    [InlineData(PropType.BUFF, 1, 6, 6)]
    public void StatsAreTakenBackExactlyAsTheyWereGiven(PropType kind, int baseCount, int copies, float bonus)
    {
        data.AddWonder(Item(9, PropType.WONDER, WonderEffectType.Function, "2"));
        var id = Item(1, kind, WonderEffectType.Property, "2,3", baseCount);
        data.AddWonder(id);
        data.AddWonder(id);
        Assert.Equal((copies, bonus), (run.wonders.Single(item => item.configID == id).count, AttackBonus));

        for (var i = 1; i < copies; i++) data.RemoveWonder(id);
        Assert.Equal(3, AttackBonus);
        data.RemoveWonder(id);
        // One removal more than there are copies must not push the bonus below zero.
        data.RemoveWonder(id);
        Assert.Equal(0, AttackBonus);
    }

    /// <summary>
    /// A lower roll is rarer, and difficulty shifts the bounds: 0.08 gives rarity 3 at difficulty 2
    /// but 2 at difficulty 0.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 2, 3)]
    [InlineData(0.30f, -1, 2)]
    [InlineData(0.46f, 2, 1)]
    [InlineData(0.08f, 0, 2)]
    public void RarityImprovesWithDifficulty(float roll, int difficulty, int rarity) =>
        Assert.Equal(rarity, UserDataManager.RarityFor(roll, difficulty));

    [Fact]
    public void AHeroLevelsToItsLimitAndCanBeReset()
    {
        var hero = new HeroData(10101) { ability = [10, 20], abilityLimit = 3 };
        var attack = hero.attack;
        hero.PropertyAdjust(AttributeType.ATTACK, 2, needReset: true);
        hero.LevelUp();
        Assert.Equal((0, 4), (hero.remianExp, hero.totalExp));

        hero.SetBreakThrough();
        hero.ResetAbility();

        Assert.Equal((5, 1, 2, attack), (hero.remianExp, hero.ability.Count, hero.skillPoint, hero.attack));
    }

    [Fact]
    public void AnOfferRepeatsNeitherAnOwnedFamilyNorTheLastOffer()
    {
        foreach (var (id, race) in new[] { (11, 0), (20, 0), (30, 1), (40, 1), (50, 2) })
            ConfigDataStore.PutRow(Sheet.Ability, $$"""{"configID": {{id}}, "race": {{race}}, "category": "8,9"}""");
        var hero = new HeroData(10101) { category = 9, ability = [10] };

        // Owning 10 rules out 11, and 50 is not offered, which leaves 20, 30 and 40. The first
        // offer takes two of them and the second can only hold the one left over.
        hero.GenerateRandomAbility(2, pick: true);
        List<long> first = [.. hero.pickAbilityList ?? []];
        hero.GenerateRandomAbility(2, pick: true);

        Assert.Equal([20L, 30, 40], first.Concat(hero.pickAbilityList ?? []).Order());
    }

    [Fact]
    public void SpendingCountsUntilItsChallengeIsPassed()
    {
        (run.crystal, run.collection.woodNum) = (510, 9999);
        data.ChangeMoney(MoneyType.Crystal, -500, refresh: false);
        Assert.Empty(Completed);

        // Spending 500 is not enough and 501 is. The 9 spent afterwards leave the counter at 501,
        // because it stops once the challenge is passed.
        data.ChangeMoney(MoneyType.Crystal, -1, refresh: false);
        data.ChangeMoney(MoneyType.Crystal, -9, refresh: false);
        data.ChangeMoney(MoneyType.Wood, -9999, refresh: false);

        Assert.Equal([68L], Completed);
        Assert.Equal(501, UserDataManager.Profile.consumeCrystal);
    }

    [Theory]
    [InlineData(true, new long[] { 65, 35, 38, 66 })]
    [InlineData(false, new long[] { 65, 35, 38 })]
    public void TheEndOfARunCompletesEachChallengeOnce(bool explored, long[] challenges)
    {
        ChallengesCore.CheckTravelStart();
        run.heroes = [.. Enumerable.Range(0, 5).Select(_ => new HeroData(10401))];
        (run.shell, run.collection.deathCount, run.currNodes) = (2000, 1, [new TravelNodeData { explored = explored }]);
        ChallengesCore.CheckTravelStageOver();

        // The second call must add nothing. Completed is compared in order, and 66 appears only
        // when the place was explored.
        ChallengesCore.CheckTravelEnd();
        ChallengesCore.CheckTravelEnd();
        ChallengesCore.CheckTravelComplete();

        Assert.Equal(challenges, Completed);
    }

    private static long Item(long id, PropType kind, WonderEffectType effect, string parameter, int baseCount = 1)
    {
        ConfigDataStore.PutRow(Sheet.Wonder, $$"""
            {"configID": {{id}}, "propType": {{(int)kind}}, "effectType": {{(int)effect}}, "parameter": "{{parameter}}",
             "targetType": 1, "baseCount": {{baseCount}}}
            """);
        return id;
    }
}
