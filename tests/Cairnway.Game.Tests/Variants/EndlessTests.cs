/*
 * Plays the endless variant through its interface and core, checking level generation, path
 * choice, battle results, settlement, records and party selection. The session booted for a test
 * is shared by its steps and disposed afterwards. Tests of a run call Start, which waits until the
 * new map accepts input, and then click controls or write straight into Level and Run to reach a
 * state that would take long to play to. Reload brings the run back from its save, so a test that
 * edits state by hand saves it first.
 */
using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Tests.Variants;

public sealed class EndlessTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    /// <summary>
    /// Evaluated at each use instead of being cached, so assertions made after a reload or a level
    /// change look at the current data.
    /// </summary>
    private static EndlessData Level => EndlessMapCore.Level;

    private static TravelData Run => UserDataManager.Run;

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHundredLevelsNeverRunOutOfStagesPlacesOrAbilities(int seed)
    {
        // Seeding comes before Start, so the creation of the run already draws from the chosen
        // sequence.
        Rng.Seed(seed);
        var core = Start(easy: true);
        while (true)
        {
            // A missing path counts as 0 places and so fails the range of 1 to 4.
            Assert.All(new[] { Level.leftNodes, Level.rightNodes }, path => Assert.InRange(path?.Count ?? 0, 1, 4));
            Assert.NotNull(Level.extraAbilities);
            // Integer division: level 9 expects 0, level 10 expects 1 and level 37 expects 3.
            Assert.Equal(Level.currentLevel / 10, Run.abilityExpectation);
            // No battle is fought here, so the test records the stage itself; a level without a
            // battle would add 0.
            Level.completedStages.Add(Level.battleNode?.randomStageID ?? 0);
            // Leaves the loop after the checks but before advancing, so the last level is examined
            // too.
            if (Level.currentLevel == EndlessMapCore.LastLevel) break;
            core.IntoNextLevel();
        }
        // Stages may repeat over the levels, but the distinct IDs must come to exactly 50.
        Assert.Equal(50, Level.completedStages.Distinct().Count());
    }

    [Fact]
    public void AChosenPathClosesTheOtherAndIsKeptAcrossARestart()
    {
        Start(easy: false);
        game.Hand.Click("leftCircle");

        Reload();

        Assert.All(Level.leftNodes ?? [], node => Assert.Equal(NodeStatus.ENABLE, node.status));
        Assert.All(Level.rightNodes ?? [], node => Assert.Equal(NodeStatus.UNENABLE_VISIBLE, node.status));
        Assert.Equal(NodeStatus.ENABLE, Level.battleNode?.status);
        // Clicks the bare screen position of the closed path; the choice must stay on the left.
        game.Hand.ClickAt(game.Find("rightCircle").AsUi().ScreenCenter);
        Assert.Equal(EndlessMapCore.LeftPath, Level.selectedPath);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AWonLevelCountsAsTheBestButOnlyAHardOneAsAChallenge(bool easy, int challenges)
    {
        Start(easy);
        (Level.currentLevel, Level.selectedPath, Level.levelCompleted) = (10, 1, true);
        // The level was marked as won by hand, so it has to be saved before the reload can bring
        // it back.
        UserDataManager.Instance.SaveUserData();
        Reload();

        game.Hand.Click("btn_next");
        game.Wait(1);

        Assert.Equal((10, challenges), (Profile.JYendlessLevel, Profile.completedChallenges.Count));
        // Advancing takes level 10 to 11 and resets the selected path to 0, which lets the right
        // circle be clicked again.
        Assert.Equal((11, 0), (Level.currentLevel, Level.selectedPath));
        Assert.True(game.Hand.CanClick("rightCircle"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHundredthVictoryEndsTheRunAtOnceAndIsNotForgottenOnLeaving(bool leaveFirst)
    {
        Start(easy: false);
        (Level.currentLevel, Level.selectedPath) = (EndlessMapCore.LastLevel, 1);
        var battle = Level.battleNode ?? throw new InvalidOperationException("The level has no battle.");
        // Completes the battle through its panel without fighting, which is enough to set off the
        // end of the run.
        TravelBattlePanel.CreateUI(game.Find("eventNode"), battle, null).CompleteBattle();
        // One case reloads straight after the victory, before the closing sequence is waited for;
        // the other lets it finish. Both must arrive at the same settlement.
        if (leaveFirst) Reload();
        else game.RunUntil(() => UIManager.Current.shieldCount == 0);

        Assert.Null(EndlessMapCore.Instance);
        Assert.NotNull(game.Shown<EndlessSettlementUI>());
        Assert.Equal((100, true), (Profile.JYendlessLevel, Level.levelCompleted));

        game.Hand.Click("btn_exit");
        // Single also fails on a second record, so this proves that the run was entered once and
        // the campaign cleared.
        Assert.Equal((null, 100), (Profile.campaign, Profile.endlessRecords.Single().endlessLevel));
    }

    [Theory]
    [InlineData("fell", 37)]
    [InlineData("gave up", 37)]
    [InlineData("won the last", EndlessMapCore.LastLevel)]
    [InlineData("opened as it is", 37)]
    public void HoweverTheRunEndedTheSettlementShowsTheLevelTheLeaderThePartyAndTheirThingsWithOneSound(string ending, int level)
    {
        const long Hatchet = 11101;
        var core = Start(easy: false);
        UserDataManager.Instance.AddWonder(Hatchet);
        (Level.currentLevel, Level.selectedPath) = (level, 1);
        // Cleared just before the ending, so that the sound counts below cover nothing from the
        // start of the run.
        game.Sounds.Clear();
        // Falling and winning must bring up the settlement by themselves, while the other two
        // endings leave the run first and then open it explicitly.
        switch (ending)
        {
            case "fell":
                core.TravelFail();
                break;
            case "gave up":
                core.ExitTravel();
                RunModes.OpenDefeatSettlement();
                break;
            case "won the last":
                var battle = Level.battleNode ?? throw new InvalidOperationException("The level has no battle.");
                TravelBattlePanel.CreateUI(game.Find("eventNode"), battle, null).CompleteBattle();
                break;
            default:
                core.ExitTravel();
                EndlessSettlementUI.CreateUI();
                break;
        }

        game.RunUntil(() => UIManager.Current.shieldCount == 0);
        game.Wait(8);
        var screen = game.Shown<EndlessSettlementUI>()?.Node ?? throw new InvalidOperationException("No settlement is shown.");
        Assert.Equal(Lang.Format(900155, level), screen.Require("text_level").Require<Label>().Text);
        Assert.Single(screen.GetAllInChildren<TravelLeadItem>());
        // A hero is shown twice, as a hero item and as a character head, hence the party size
        // appears twice in the expected counts.
        Assert.Equal(
            (Run.heroes.Count, Run.heroes.Count, Run.wonders.Count),
            (screen.GetAllInChildren<TravelHeroItem>().Count, screen.GetAllInChildren<CharacterHead>().Count,
                screen.GetAllInChildren<TravelPropItem>().Count));
        Assert.Contains(Run.wonders, item => item.propType == PropType.EQUIPMENT);
        // The success sound is expected once even for the defeats, and the failure sound not at
        // all.
        Assert.Single(game.Sounds, sound => sound == TravelSounds.Success);
        Assert.DoesNotContain(TravelSounds.Failed, game.Sounds);
    }

    [Theory]
    [InlineData(5, 9)]
    [InlineData(95, 1)]
    public void ANewRecordAlwaysTakesThePlaceOfTheLowest(int level, int place)
    {
        // Fills the table with ten records: 100, 90 and so on down to 10. A run ending at 95
        // belongs at index 1, and one ending at 5 takes index 9 although it is lower than the 10
        // it pushes out.
        Profile.endlessRecords = [.. Enumerable.Range(0, 10).Select(i => new EndlessRecord { endlessLevel = 100 - 10 * i, leader = Profile.currentLeader, race = UnitRace.JIUYE })];
        var core = Start(easy: false);
        (Level.currentLevel, Run.collection.woodNum) = (level, 6);
        core.TravelFail();

        game.Hand.Click("btn_exit");

        // The count stays at ten, and the 6 wood collected in the run has reached the profile.
        Assert.Equal((10, level, 6), (Profile.endlessRecords.Count, Profile.endlessRecords[place].endlessLevel, Profile.wood));
        Assert.DoesNotContain(Profile.endlessRecords, record => record.endlessLevel == 10);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheValleyJoinsAHeroAndOneBeastIfTheFeeIsPaid(int crystal, bool joins)
    {
        Start(easy: true);
        (Run.crystal, Run.monsters) = (crystal, [2103, 2103]);

        game.Hand.Click("btn_beastValley");
        game.Hand.Click("btn_action");

        // Three crystals are spent to 0, one of the two beasts goes and hero 15005 joins; with two
        // crystals nothing changes.
        Assert.Equal(joins ? (0, 1, true) : (crystal, 2, false),
            (Run.crystal, Run.monsters.Count, Run.heroes.Exists(hero => hero.configID == 15005)));
    }

    [Fact]
    public void ChoosingAHeroWhoIsInThePartySwapsTheTwo()
    {
        var screen = EndlessHeroesUI.CreateUI(UnitRace.GUIFANG);
        // Copied into a new array, so the swap cannot alter the expected values.
        long[] before = [.. Profile.GetEndlessHeroes(UnitRace.GUIFANG)];

        screen.OnReSelectHero(before[3]);

        // Positions 0 and 3 change places and the other three heroes stay where they were.
        Assert.Equal([before[3], before[1], before[2], before[0], before[4]], Profile.GFEndlessHeroes);
    }

    [Fact]
    public void ARandomPartyHasEveryCategoryAndIsKeptWithoutSettingOut()
    {
        EndlessHeroesUI.CreateUI(UnitRace.QINGTONG);
        game.Hand.Click("btn_random");
        // Turned into a list while the cards are still on screen, because a lazy query would run
        // again after the restart.
        var shown = game.All<HeroInfoPanel>().Select(card => card.Hero).ToList();

        game.Restart();

        // Sorting makes this a check that categories 1 to 5 occur once each; the next assertion
        // does compare the order.
        Assert.Equal([1, 2, 3, 4, 5], shown.Select(hero => hero.category).Order());
        Assert.Equal(shown.Select(hero => hero.configID), Profile.QTEndlessHeroes);
    }

    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, 4, 0)]
    public void AFallenHeroIsInjuredOnTheEasyRoadAndLostOnTheHard(bool easy, int party, int injured)
    {
        Start(easy);
        var player = EnterBattle();
        player.Deploy();
        player.Start();
        player.WaitForOrders();

        // Takes the first party member who has a unit on the map; OfType drops the members for
        // whom the lookup gives null.
        var hero = Run.heroes.Select(member => RegionMap.Current.GetMapUnitByID(member.dataID)).OfType<MapUnit>().First();
        // Removing exactly the current health brings the hero to 0 before the battle is declared
        // won.
        hero.HpChange(-hero.Hp);
        game.Wait(5);
        BattleControl.Current.GMBattleWin();
        game.RunUntil(() => game.Shown<BattleVictoryUI>() is not null);
        player.CollectSpoils();

        // From a party of five, the easy road keeps five with one injured, while the hard road
        // leaves four and nobody injured.
        Assert.Equal((party, injured, true), (Run.heroes.Count, Deals.Injured().Count, Level.levelCompleted));
    }

    [Fact]
    public void ABossCannotBeExchanged()
    {
        Start(easy: true);
        var boss = new TravelNodeData { type = StageEventType.Boss, eventID = 3, randomStageID = 101 };

        TravelBattlePanel.CreateUI(game.Find("eventNode"), boss, null).ExchangeBattle();
        game.Wait(2);

        // The stage ID must still be 101 and the panel open, so the request changed nothing.
        Assert.Equal(101, boss.randomStageID);
        Assert.NotNull(game.Shown<TravelBattlePanel>());
    }

    /// <summary>
    /// Needs a map on which no path has been chosen. Returns once the battle exists and no shield
    /// blocks input, so callers can deploy at once.
    /// </summary>
    private BattlePlayer EnterBattle()
    {
        game.Hand.Click("leftCircle");
        game.Hand.Click(game.Find("batttleNode").Require("btn_self"));
        game.Hand.Click("btn_StartBattle");
        game.RunUntil(() => BattleControl.instance is not null && UIManager.Current.shieldCount == 0);
        return new BattlePlayer(game);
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
