/*
 * Checks what a won battle gives: experience, a new hero or a strengthened one. A test prepares
 * the run, opens a stage, creates the reward screen directly without fighting, and lets
 * BattlePlayer collect the spoils.
 */
namespace Cairnway.Game.Tests.Battle;

public sealed class VictoryTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();
    private readonly TravelData run = TestBattle.NewRun();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A level costs 20 here. From 10, a gain of 5000 gives one level and leaves 5010 - 20 = 4990
    /// rather than levelling on; the wonder turns 10 into 13, and at level 10 nothing is added.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, false, 1, 10)]
    [InlineData(1, 0, 10, true, 1, 13)]
    [InlineData(1, 10, 10, false, 2, 0)]
    [InlineData(1, 10, 5000, false, 2, 4990)]
    [InlineData(1, 25, 0, false, 2, 5)]
    [InlineData(10, 7, 50, false, 10, 7)]
    public void AVictoryGivesAtMostOneLevel(int level, int exp, int gain, bool wonder, int newLevel, int newExp)
    {
        (run.currentLevel, run.currentExp, run.levelTotalExp) = (level, exp, 20);
        if (wonder) run.wonderFunction |= WonderFunction.MoreRaceExp;
        TestBattle.Open(901).stageConfig.experience = gain;

        BattleVictoryUI.CreateUI();
        game.Hand.ClickAt(Vector2.One);
        game.Wait(2);
        // The early click must not have closed the battle before the gain is booked.
        Assert.NotNull(BattleControl.instance);
        Assert.Equal((newLevel, newExp), (run.currentLevel, run.currentExp));

        new BattlePlayer(game).CollectSpoils();
    }

    [Theory]
    [InlineData(5, 2, 11)]
    [InlineData(2, 0, 11)]
    [InlineData(0, 0, 10)]
    public void AHeroChoiceOffersWhatThePoolHasAndCanAlwaysBeLeft(int inPool, int leftInPool, int party)
    {
        run.totalPool.totalHeroIDs = [.. Enumerable.Range(1, inPool).Select(category => 10001L + 100 * category)];
        TestBattle.Open(901);

        var choice = SelectAwardUI.CreateUI(LevelReward.Hero);
        // Up to three heroes are offered and leave the pool, even those not chosen. The mask to
        // click away appears only if there is nothing to choose.
        Assert.Equal((inPool - leftInPool, inPool == 0), (game.All<HeroInfoPanel>().Count, choice.clickMask is not null));
        new BattlePlayer(game).CollectSpoils();

        Assert.Equal((leftInPool, party), (run.totalPool.totalHeroIDs.Count, run.heroes.Count));
    }

    [Fact]
    public void OnlyAHeroNotYetStrengthenedIsOffered()
    {
        // Marking the others as strengthened leaves the first hero as the sole candidate, so the
        // raised limit must be its own.
        run.heroes.Skip(1).ToList().ForEach(hero => hero.abilityExpanse = true);
        var limit = run.heroes[0].abilityLimit;
        TestBattle.Open(901);

        SelectAwardUI.CreateUI(LevelReward.Strengthen);
        new BattlePlayer(game).CollectSpoils();

        Assert.Equal(limit + 1, run.heroes[0].abilityLimit);
    }
}
