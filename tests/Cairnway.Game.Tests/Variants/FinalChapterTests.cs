using static Cairnway.Game.Variants.FinallyTravelCore;

namespace Cairnway.Game.Tests.Variants;

public sealed class FinalChapterTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public FinalChapterTests()
    {
        TestCampaign.Start(game);
        UserDataManager.Instance.AddMission(UserDataManager.Run.heroes[0], 1);
        GameSettings.OpenTestTool = true;
        game.Hand.Press(Key.F5);
        game.RunUntil(() => game.Shown<TravelDialogueUI>() is not null, "the opening");
        TestCampaign.HearStory(game);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chapter_recalls_everyone_and_plays_each_dialogue_once()
    {
        Assert.Equal((4, 0), (UserDataManager.Run.heroes.Count, UserDataManager.Run.dispatches.Count));

        Assert.True(Visit(FinalEvent.Revive));
        game.Hand.Click("btn_close");
        Assert.False(Visit(FinalEvent.Revive));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_robe_takes_three_confirmations_and_is_remembered_after_a_restart(int confirmations, bool endA)
    {
        Visit(FinalEvent.Sanctum);
        game.Hand.Click("btn_option1");
        for (var i = 0; i < confirmations; i++) game.Hand.Click("btn_confirm");

        TestCampaign.Reload(game);

        Assert.Equal(endA, FinallyTravelCore.Current.isEndA);
        Assert.NotNull(game.Shown<FinallyUI>());
    }

    [Fact]
    public void Only_the_first_refusal_unlocks_its_wonder()
    {
        FinallyTravelCore.Current.CompleteFinalPlot(endA: false);
        FinallyTravelCore.CreateInstance().CompleteFinalPlot(endA: false);

        Assert.Equal([EndingBWonder], UserDataManager.Profile.unlockWonders);
        Assert.Null(FinallyTravelCore.Instance);
    }

    [Fact]
    public void Pages_turn_by_themselves_and_leave_no_text_behind()
    {
        var ended = 0;
        TravelPlotUI.CreateUI([1, 2], () => ended++);

        game.Wait(8);
        Assert.Equal("", game.Find("text_main").Require<Label>().Text);
        game.Wait(8);

        Assert.Equal((1, null), (ended, game.Shown<TravelPlotUI>()));
    }

    /// <summary>Opens a place's panel and tells whether a dialogue came first.</summary>
    private bool Visit(FinalEvent place)
    {
        var element = game.All<FinallyMapElement>()[(int)place];
        element.SetElementActive();
        game.Hand.Click(element.Node.Require("btn_self"));
        var spoke = game.Shown<TravelDialogueUI>() is not null;
        TestCampaign.HearStory(game);
        return spoke;
    }
}
