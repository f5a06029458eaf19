/*
 * Walks through the menus as a player does: leaving a battle, the update log and credits, the
 * pause menu of a run, the settings and the test commands. Tests start from the title screen with
 * TitlePlayer or from a running campaign with TestCampaign. They then click or press keys and
 * compare the open screens, the profile and the host. Fades hold the shield up while they run, so
 * several tests wait for a shieldCount of 0 before they go on.
 */
using Cairnway.Engine.Storage;
using Cairnway.Game.Variants;

namespace Cairnway.Game.Tests.Frontend;

public sealed class MenuTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot(new() { Configure = entry => entry.OpenTestTool = true });

    /// <summary>
    /// Class names from the top of the stack down, so the screen opened last comes first.
    /// </summary>
    private static string[] Screens => [.. UIManager.Current.canvasStack.Select(screen => screen.GetClassName())];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("btn_main", nameof(GameStartUI))]
    [InlineData("btn_retreat", nameof(TravelUI))]
    public void EscapeDuringTheFadeOutOfABattleDoesNoHarm(string button, string screen)
    {
        TestCampaign.Start(game);
        BattleControl.CreateInstance(901, 0, 0, null, BattleControl.GameMode.DEFAULT);
        // The shield stops the pointer while the battle fades in, so a click made earlier would
        // not arrive.
        game.RunUntil(() => UIManager.Current.shieldCount == 0);

        game.Hand.Press(Key.Escape);
        game.Hand.Click(button);
        // These two presses fall into the fade started by the button. They must neither open
        // another screen nor leave a shield up, hence the exact list and the count of 0 below.
        game.Hand.Press(Key.Escape);
        game.Hand.Press(Key.Escape);
        game.Wait(2);

        Assert.Equal([screen], Screens);
        Assert.Equal((null, 0), (BattleControl.instance, UIManager.Current.shieldCount));
    }

    [Fact]
    public void TheUpdateLogLeadsNowhereElseAndClosesByItsButtonAndNotByEscape()
    {
        var player = TitlePlayer.Open(game);
        player.Click("btn_updateLog");
        // Only buttons visible in the tree count; the template may hold others that are switched
        // off.
        var buttons = game.Shown<GameTextUI>()!.Node.GetAllInChildren<Button>().Where(button => button.Node.IsActiveInTree);
        Assert.Equal(["btn_close"], buttons.Select(button => button.Node.Name));

        game.Hand.Press(Key.Escape);
        game.Settle();
        Assert.Equal([nameof(GameTextUI), nameof(GameStartUI)], Screens);
        player.Click("btn_close");
        Assert.Equal([nameof(GameStartUI)], Screens);
    }

    [Fact]
    public void TheCreditsStandAtTheirOwnPlaceWithDoubleLinesAndTheNextTextAtTheTopOfItsPage()
    {
        var screen = GameTextUI.CreateUI();
        screen.ShowCredits();
        game.Wait(0.5f);
        var text = screen.Node.Widget<Label>("text_content");
        Assert.Equal((new Vector2(160, 0), 2f), (text.Rect.AnchoredPosition, text.LineSpacing));
        Assert.Contains("Cairnway", text.Text);
        screen.RemoveSelf();

        // Opened after the credits have closed, this screen must not take over their offset of 160
        // or their line spacing of 2.
        screen = GameTextUI.CreateUI();
        screen.ShowUpdateLog();
        game.Wait(0.5f);
        text = screen.Node.Widget<Label>("text_content");
        Assert.Equal((Vector2.Zero, 1.4f), (text.Rect.AnchoredPosition, text.LineSpacing));
    }

    [Fact]
    public void ARunLeftForTheTitleScreenCanBeContinuedAndGivenUp()
    {
        TestCampaign.Start(game);
        var player = new TitlePlayer(game);
        // One hour, two minutes and five seconds are 3725; the remaining tenth is dropped from the
        // display.
        UserDataManager.Run.collection.totalTime = 3725.1f;
        UserDataManager.Run.collection.woodNum = 20;

        player.Click("btn_meun");
        Assert.Equal("01:02:05", game.Find("time").Require<Label>().Text);
        // Goes out to the title, continues the run from there, opens the menu again and gives up.
        // The 20 wood collected in the run must then be in the profile, and the campaign gone.
        player.Click("btn_main", "btn_next", "btn_continue", "btn_meun", "btn_giveup", "btn_confirm", "btn_exit");

        Assert.Equal([nameof(GameStartUI)], Screens);
        Assert.Equal((null, 20), (UserDataManager.Profile.campaign, UserDataManager.Profile.wood));
    }

    [Fact]
    public void TheMainMenuEndsTheFinalChaptersCore()
    {
        TestCampaign.Start(game);
        game.Hand.Press(Key.F5);
        // Waits for the core and for the end of the fade, so that the menu is opened in a chapter
        // that has fully begun.
        game.RunUntil(() => FinallyTravelCore.Instance is not null && UIManager.Current.shieldCount == 0);

        GameMenuUI.CreateUI().ShowFinalModeBtn();
        new TitlePlayer(game).Click("btn_main");

        Assert.Null(FinallyTravelCore.Instance);
    }

    [Fact]
    public void TheFinalChapterCannotBeEnteredOnTheWayIntoABattle()
    {
        TestCampaign.Start(game);
        var node = new TravelNodeData { type = StageEventType.Monsters, eventID = 1, randomStageID = 901 };
        TravelBattlePanel.CreateUI(game.Find("eventNode"), node, null);

        game.Hand.Click("btn_StartBattle");
        // Pressed right after the battle was asked for, while the way into it is still under way.
        // Once the battle exists, the key must have had no effect.
        game.Hand.Press(Key.F5);
        game.RunUntil(() => BattleControl.instance is not null);

        Assert.Null(FinallyTravelCore.Instance);
    }

    [Fact]
    public void SettingsActAtOnceAndSurviveARestart()
    {
        var player = TitlePlayer.Open(game);
        // Master volume is already at its top, so one step up leaves it at 1, while two steps down
        // take the music from 1 to 0.8. The frame rate falls to 30 before confirm is pressed, but
        // the clock stays at 1 although double speed is on.
        player.Click("btn_setting", "rBtn_1", "btn_video", "lBtn_1", "btn_audio", "rBtn_1", "lBtn_2", "lBtn_2", "btn_play");
        Assert.False(game.Hand.CanClick("rBtn_2"));
        Assert.Equal((30, 1f), (game.Host.TargetFrameRate, Clock.Scale));

        player.Click("btn_confirm");
        game.Restart();
        GameSettings.InitSetting();

        Assert.Equal((true, 30, 1f), (GameSettings.useDoubleSpeed, game.Host.TargetFrameRate, GameSettings.masterVolume));
        // A tolerance is needed because 0.8 is reached in steps of a float, which need not land on
        // it exactly.
        Assert.Equal(0.8f, GameSettings.bgmVolume, 0.001f);
    }

    /// <summary>Settings that cannot be stored are told of as a failed save is, and still hold until the game closes.</summary>
    [Fact]
    public void SettingsThatCannotBeSavedAreToldOfAndStillHold()
    {
        var player = TitlePlayer.Open(game);
        // A folder standing under the draft's name makes the write fail, whatever rights the test
        // runs with.
        Directory.CreateDirectory(Path.Combine(game.Host.UserFolder, "preferences.json" + AtomicFile.DraftSuffix));
        game.ExpectError("preferences could not be saved");

        player.Click("btn_setting", "btn_video", "lBtn_1", "btn_confirm");
        game.Wait(0.3f);

        var message = Assert.Single(game.All<Label>(), label => label.Text.Contains("settings could not be saved")).Text;
        Assert.Contains(Quoted.Path(game.Host.UserFolder), message);
        Assert.Equal(30, GameSettings.targetFrameRate);
    }

    /// <summary>
    /// F2 takes two numbers, F3 a hero id with a bar and ability ids, and F4 a single number. A
    /// list with one bad id is refused as a whole, as is a bar with nothing after it.
    /// </summary>
    [Theory]
    [InlineData(Key.F2, "3,-1", true)]
    [InlineData(Key.F2, "3,-3", false)]
    [InlineData(Key.F2, "5,-1", false)]
    [InlineData(Key.F2, "3", false)]
    [InlineData(Key.F2, "6,10", false)]
    [InlineData(Key.F3, "10102|6010,6020", true)]
    [InlineData(Key.F3, "10102|6010,1", false)]
    [InlineData(Key.F3, "10102|", false)]
    [InlineData(Key.F3, "7", false)]
    [InlineData(Key.F4, "10001", true)]
    [InlineData(Key.F4, "ten", false)]
    public void ABadTestCommandSaysSoAndChangesNothing(Key key, string command, bool isGood)
    {
        TestCampaign.Start(game);
        if (!isGood) game.ExpectError("Invalid test command");
        var before = Holdings();

        game.Hand.Press(key);
        game.Find("InputField").Require<TextField>().Text = command;
        game.Hand.Click("btn_confirm");

        // A good command must change the holdings, and a bad one must leave them alone, even where
        // its first number is accepted elsewhere, as in "3,-3".
        Assert.Equal(isGood, before != Holdings());
        Assert.Contains(game.All<Label>(), label => label.Text == (isGood ? "success！" : "无效指令！"));

        // Returns a tuple, which compares by value, so a copy taken before can be set against a
        // later one. Heroes and wonders are only counted: an exchange of one for another would not
        // show.
        static (int, int, int, int) Holdings()
        {
            var run = UserDataManager.Run;
            return (run.obsidian, run.collection.stoneNum, run.heroes.Count, run.wonders.Count);
        }
    }
}
