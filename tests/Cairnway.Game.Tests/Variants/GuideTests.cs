/*
 * Plays the guided opening run: the movie, the map stops, the first battle, recruiting, skipping
 * and restarting. The constructor gives the agreement that comes before the movie, and ReachMap
 * and ReachBattle carry a test on to later points. Tips interrupt play in a set order, so a test
 * has to read the one that is due before its next click.
 */
using static Cairnway.Game.Foundation.TravelNodeData.NodeStatus;
using static Cairnway.Playtest.TestGuide;

namespace Cairnway.Game.Tests.Variants;

public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// Runs in ticks of a thirtieth of a second, fine enough to tell holds of 1.8 and 2.2 seconds
    /// apart.
    /// </summary>
    private readonly GameSession game = GameSession.Boot(new() { StartsGame = true, TickSeconds = 1f / 30 });

    public GuideTests() => Agree(game);

    private static TravelData Run => UserDataManager.Run;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(2.2f, true)]
    public void HoldingForTwoSecondsSkipsTheMovie(float seconds, bool skipped)
    {
        game.Hand.PressAt(game.Hand.Reach(game.Find("press")));
        game.Wait(seconds);
        game.Hand.Release();
        game.Wait(3);

        // The guide's screen exists only if the movie was skipped, so its count tells the two
        // cases apart.
        Assert.Equal(skipped ? 1 : 0, game.All<TravelGuideUI>().Count);
    }

    [Fact]
    public void AServiceOpensTheWayAtOnceAndABattleOnlyWhenWon()
    {
        ReachMap();
        Assert.Equal([(10103, 1), (10303, 1), (10502, 1)], Run.heroes.Select(hero => ((int)hero.configID, hero.remianExp)));
        Assert.Equal([ENABLE, ENABLE, UNENABLE, UNENABLE, UNENABLE, UNENABLE_VISIBLE], Run.currNodes.Select(node => node.status));

        game.Hand.Click("btn_sign");
        ReadTip(game, GuideTip.Wonders);
        game.Hand.Click("btn_close");
        // Closing the sign is enough to open the battle stop. Visiting that stop does not open the
        // revive stop, which has to wait for the victory below.
        Assert.Equal(ENABLE, Run.currNodes[BattleStop].status);
        Visit(game, BattleStop);
        Assert.Equal(UNENABLE, Run.currNodes[ReviveStop].status);

        EnterBattle(game);
        var player = new BattlePlayer(game);
        Assert.Equal(BattleOutcome.Won, player.Play());
        player.CollectSpoils();
        ReadTip(game, GuideTip.LevelUp);

        Assert.Equal((COMPLETE, ENABLE), (Run.currNodes[BattleStop].status, Run.currNodes[ReviveStop].status));
        Assert.All(Run.heroes.Where(hero => hero.fightable), hero => Assert.Equal(1, hero.skillPoint));
    }

    [Fact]
    public void TheEnemyWaitsForItsTipToBeRead()
    {
        ReachBattle();
        var player = new BattlePlayer(game);
        player.Deploy();
        player.Start();
        player.WaitForOrders();
        player.EndTurn();

        game.Wait(20);
        // After 20 seconds the turn is still being handed over, because the tip has not been
        // confirmed.
        Assert.Equal((GuideTip.EnemyTurn, TurnPhase.HANDOVER), (Tip, TurnManager.Current.GetTurnPhase()));
        game.Hand.Click("btn_confirm");
        // One shield remains after the confirmation, so input is still blocked until the scouting
        // tip comes.
        Assert.Equal(1, UIManager.Current.shieldCount);
        ReadTip(game, GuideTip.Scouting);
    }

    [Fact]
    public void ALostBattleCanBeEnteredAgainAndWon()
    {
        ReachBattle();
        // Loses on purpose; the stop must then accept a second visit.
        ThrowBattle(game);
        var player = new BattlePlayer(game);
        player.Leave();

        Visit(game, BattleStop);
        EnterBattle(game);

        Assert.Equal(BattleOutcome.Won, player.Play());
    }

    [Fact]
    public void OneRecruitJoinsIfThereIsRoomAndTheTipComesOnce()
    {
        ReachMap();
        // The party already has three members, so this limit leaves no room and the first attempt
        // must change nothing.
        Run.teamLimit = 3;
        Visit(game, RecruitStop);
        ReadTip(game, GuideTip.Recruiting);
        game.Hand.Click("btn_option1");
        game.Hand.Click("btn_action");
        Assert.Equal(3, Run.heroes.Count);

        game.Hand.Click("btn_close");
        game.Hand.Click("btn_close");
        Run.teamLimit = 4;
        // No tip is read on this second visit; if it came again, it would stand in the way of the
        // option.
        Visit(game, RecruitStop);
        game.Hand.Click("btn_option1");
        game.Hand.Click("btn_action");

        Assert.Equal((4, COMPLETE), (Run.heroes.Count, Run.currNodes[RecruitStop].status));
        // A second recruit cannot be chosen once the stop is complete.
        Assert.False(game.Hand.CanClick("btn_option1"));
    }

    [Fact]
    public void ThePartyMarchesOnWhenTheInjuredCampCloses()
    {
        ReachMap();
        game.Hand.Click("btn_injuredCamp");
        Assert.True(TravelGuideCore.Current.guideUI.teamStopped);
        game.Hand.Click("btn_exit");

        Assert.False(TravelGuideCore.Current.guideUI.teamStopped);
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("panel")]
    [InlineData("battle")]
    public void SkippingCompletesTheGuideForGood(string moment)
    {
        // The three moments build on one another: the scene stops after the movie, the panel goes
        // on to the battle stop, and the battle continues to the deployment tip.
        if (moment == "scene") game.Hand.Press(Key.Escape);
        else ReachMap();
        if (moment == "scene") game.Wait(10);
        else Visit(game, BattleStop);
        if (moment == "battle")
        {
            EnterBattle(game);
            ReadTip(game, GuideTip.Deployment);
        }

        Skip(game);
        game.Wait(45);

        CheckCompleted(game);
    }

    [Fact]
    public void AGuidedRunThatWasSavedMidwayBeginsAfresh()
    {
        ReachMap();
        // An unlikely amount serves as a marker: if the saved run were continued, 999 would show
        // up in place of the initial shell.
        Run.shell = 999;
        UserDataManager.Instance.SaveUserData();

        game.Restart();
        Agree(game);
        ReachMap();

        Assert.Equal((3, UserDataManager.Tuning.initialShell), (Run.heroes.Count, Run.shell));
    }

    /// <summary>
    /// Must be called while the movie is running, since Escape is what ends it. Reading the map tip
    /// frees the map for clicks.
    /// </summary>
    private void ReachMap()
    {
        game.Hand.Press(Key.Escape);
        WatchOpening(game);
        ReadTip(game, GuideTip.Map);
    }

    private void ReachBattle()
    {
        ReachMap();
        Visit(game, BattleStop);
        EnterBattle(game);
    }
}
