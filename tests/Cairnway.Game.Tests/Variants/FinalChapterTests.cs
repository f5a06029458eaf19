/*
 * Checks the final chapter: its dialogues, the two endings, the reopening of places after a
 * reload, battle music and the plot pages. The constructor carries every test past the opening
 * story, so a test begins on the chapter's map. Places are addressed by casting FinalEvent to an
 * index, both for the run's nodes and for the map elements, so the enum and those lists must keep
 * the same order.
 */
using static Cairnway.Game.Variants.FinallyTravelCore;

namespace Cairnway.Game.Tests.Variants;

public sealed class FinalChapterTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public FinalChapterTests()
    {
        TestCampaign.Start(game);
        // Sends a hero away before the chapter opens, which gives the recall something to undo.
        UserDataManager.Instance.AddMission(UserDataManager.Run.heroes[0], 1);
        // The test tool is switched on before F5 is pressed, since the key is what brings up the
        // chapter here.
        GameSettings.OpenTestTool = true;
        game.Hand.Press(Key.F5);
        game.RunUntil(() => game.Shown<TravelDialogueUI>() is not null, "the opening");
        TestCampaign.HearStory(game);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheChapterRecallsEveryoneAndPlaysEachDialogueOnce()
    {
        // All four heroes are present and the mission given in the constructor is gone.
        Assert.Equal((4, 0), (UserDataManager.Run.heroes.Count, UserDataManager.Run.dispatches.Count));

        Assert.True(Visit(FinalEvent.Revive));
        game.Hand.Click("btn_close");
        Assert.False(Visit(FinalEvent.Revive));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheRobeTakesThreeConfirmationsAndIsRememberedAfterARestart(int confirmations, bool endA)
    {
        Visit(FinalEvent.Sanctum);
        game.Hand.Click("btn_option1");
        // With three confirmations the ending is taken and must survive the reload; after two it
        // must not be set.
        for (var i = 0; i < confirmations; i++) game.Hand.Click("btn_confirm");

        TestCampaign.Reload(game);

        Assert.Equal(endA, FinallyTravelCore.Current.isEndA);
        Assert.NotNull(game.Shown<FinallyUI>());
    }

    [Fact]
    public void AContinuedChapterOpensTheWayAgainAndSkipsWhatWasHeard()
    {
        Visit(FinalEvent.Revive);
        game.Hand.Click("btn_close");
        var run = UserDataManager.Run;
        (run.currNodes[(int)FinalEvent.Guard].status, run.monsters) = (TravelNodeData.NodeStatus.COMPLETE, [2103]);
        UserDataManager.Instance.SaveUserData();

        TestCampaign.Reload(game);
        game.RunUntil(() => UIManager.Current.shieldCount == 0);

        Assert.Equal(TravelNodeData.NodeStatus.ENABLE, UserDataManager.Run.currNodes[(int)FinalEvent.Battle].status);
        Assert.False(Visit(FinalEvent.Revive));
        game.Hand.Click("btn_close");
        game.Hand.Click("btn_beastColumn");
        Assert.NotNull(game.Shown<TravelBeastColumn>());
    }

    [Theory]
    [InlineData(FinalEvent.Guard)]
    [InlineData(FinalEvent.Battle)]
    [InlineData(FinalEvent.Boss)]
    public void EveryBattleOfTheChapterIsAwaitedToTheMusicOfDanger(FinalEvent place)
    {
        var speakers = Assert.IsType<AudioRecorder>(game.Host.Audio);
        var node = UserDataManager.Run.currNodes[(int)place];

        FinallyBattlePanel.CreateUI(game.Find("eventNode"), node, null);

        Assert.Contains(speakers.Playing, voice => voice.File.Contains("Event_Danger"));
        Assert.DoesNotContain(speakers.Playing, voice => voice.File.Contains("Event_Forge"));
    }

    [Fact]
    public void OnlyTheFirstRefusalUnlocksItsWonder()
    {
        FinallyTravelCore.Current.CompleteFinalPlot(endA: false);
        // Refuses again on a new core; the profile must still hold the wonder a single time.
        FinallyTravelCore.CreateInstance().CompleteFinalPlot(endA: false);

        Assert.Equal([EndingBWonder], UserDataManager.Profile.unlockWonders);
        Assert.Null(FinallyTravelCore.Instance);
    }

    [Fact]
    public void PagesTurnByThemselvesAndLeaveNoTextBehind()
    {
        var ended = 0;
        TravelPlotUI.CreateUI([1, 2], () => ended++);

        // Two pages are shown for about nine seconds each: after the first wait the second page's
        // text is up, and after 18 seconds the callback has run once and the panel is gone.
        game.Wait(9);
        Assert.Equal("", game.Find("text_main").Require<Label>().Text);
        Assert.StartsWith("Behind them the fires", game.Find("text_plot").Require<Label>().Text);
        game.Wait(9);

        Assert.Equal((1, null), (ended, game.Shown<TravelPlotUI>()));
    }

    /// <summary>Opens a place's panel and tells whether a dialogue came first.</summary>
    private bool Visit(FinalEvent place)
    {
        var element = game.All<FinallyMapElement>()[(int)place];
        element.SetElementActive();
        game.Hand.Click(element.Node.Require("btn_self"));
        // Read before HearStory, which plays the dialogue through and would hide whether there was
        // one.
        var spoke = game.Shown<TravelDialogueUI>() is not null;
        TestCampaign.HearStory(game);
        return spoke;
    }
}
