using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Tests.Variants;

public sealed class EndlessTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    private static EndlessData Level => EndlessMapCore.Level;

    private static TravelData Run => UserDataManager.Run;

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hundred_levels_never_run_out_of_stages_places_or_abilities(int seed)
    {
        Rng.Seed(seed);
        var core = Start(easy: true);
        while (true)
        {
            Assert.All(new[] { Level.leftNodes, Level.rightNodes }, path => Assert.InRange(path?.Count ?? 0, 1, 4));
            Assert.NotNull(Level.extraAbilities);
            Assert.Equal(Level.currentLevel / 10, Run.abilityExpectation);
            Level.completedStages.Add(Level.battleNode?.randomStageID ?? 0);
            if (Level.currentLevel == EndlessMapCore.LastLevel) break;
            core.IntoNextLevel();
        }
        Assert.Equal(50, Level.completedStages.Distinct().Count());
    }

    [Fact]
    public void A_chosen_path_closes_the_other_and_is_kept_across_a_restart()
    {
        Start(easy: false);
        game.Hand.Click("leftCircle");

        Reload();

        Assert.All(Level.leftNodes ?? [], node => Assert.Equal(NodeStatus.ENABLE, node.status));
        Assert.All(Level.rightNodes ?? [], node => Assert.Equal(NodeStatus.UNENABLE_VISIBLE, node.status));
        Assert.Equal(NodeStatus.ENABLE, Level.battleNode?.status);
        game.Hand.ClickAt(game.Find("rightCircle").AsUi().ScreenCenter);
        Assert.Equal(EndlessMapCore.LeftPath, Level.selectedPath);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_won_level_counts_as_the_best_but_only_a_hard_one_as_a_challenge(bool easy, int challenges)
    {
        Start(easy);
        (Level.currentLevel, Level.selectedPath, Level.levelCompleted) = (10, 1, true);
        UserDataManager.Instance.SaveUserData();
        Reload();

        game.Hand.Click("btn_next");
        game.Wait(1);

        Assert.Equal((10, challenges), (Profile.JYendlessLevel, Profile.completedChallenges.Count));
        Assert.Equal((11, 0), (Level.currentLevel, Level.selectedPath));
        Assert.True(game.Hand.CanClick("rightCircle"));
    }

    [Theory]
    [InlineData(5, 9)]
    [InlineData(95, 1)]
    public void A_new_record_always_takes_the_place_of_the_lowest(int level, int place)
    {
        Profile.endlessRecords = [.. Enumerable.Range(0, 10).Select(i => new EndlessRecord { endlessLevel = 100 - 10 * i })];
        var core = Start(easy: false);
        (Level.currentLevel, Run.collection.woodNum) = (level, 6);
        core.TravelFail();

        game.Hand.Click("btn_exit");

        Assert.Equal((10, level, 6), (Profile.endlessRecords.Count, Profile.endlessRecords[place].endlessLevel, Profile.wood));
        Assert.DoesNotContain(Profile.endlessRecords, record => record.endlessLevel == 10);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_valley_joins_a_hero_and_one_beast_if_the_fee_is_paid(int crystal, bool joins)
    {
        Start(easy: true);
        (Run.crystal, Run.monsters) = (crystal, [2103, 2103]);

        game.Hand.Click("btn_beastValley");
        game.Hand.Click("btn_action");

        Assert.Equal(joins ? (0, 1, true) : (crystal, 2, false),
            (Run.crystal, Run.monsters.Count, Run.heroes.Exists(hero => hero.configID == 15005)));
    }

    [Fact]
    public void Choosing_a_hero_who_is_in_the_party_swaps_the_two()
    {
        var screen = EndlessHeroesUI.CreateUI(UnitRace.GUIFANG);
        long[] before = [.. Profile.GetEndlessHeroes(UnitRace.GUIFANG)];

        screen.OnReSelectHero(before[3]);

        Assert.Equal([before[3], before[1], before[2], before[0], before[4]], Profile.GFEndlessHeroes);
    }

    private EndlessMapCore Start(bool easy)
    {
        EndlessMapCore.CreateInstance().InitCampaign(UnitRace.JIUYE, easy);
        game.RunUntil(() => UIManager.Current.shieldCount == 0);
        return EndlessMapCore.Current;
    }

    private void Reload()
    {
        TestCampaign.Reload(game);
        game.RunUntil(() => UIManager.Current.shieldCount == 0);
    }
}
