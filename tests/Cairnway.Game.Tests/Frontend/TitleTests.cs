/*
 * Plays through the title screen and the pages behind it by clicking named buttons and dragging,
 * then checks the screen, the profile or the run that results. Each case gets its own session,
 * mostly arranges the profile first, and opens the title through TitlePlayer. Where a choice must
 * outlast the session, the test calls Restart and reads the profile again. Settle and Wait let the
 * screens come to rest before they are read.
 */
namespace Cairnway.Game.Tests.Frontend;

public sealed class TitleTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    /// <summary>
    /// Asks UserDataManager on every use, so that after a Restart the tests don't go on reading an
    /// object they held from before it.
    /// </summary>
    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("btn_cancel", true)]
    [InlineData("btn_confirm", false)]
    public void TheFirstStartWaitsForTheAgreement(string answer, bool quits)
    {
        game.Restart(new() { StartsGame = true });
        game.Hand.Click(answer);
        game.Wait(0.5f);

        // One flag answers for both halves: refusing quits with the agreement still up, and
        // accepting closes it and keeps the game running.
        Assert.Equal((quits, quits), (game.Host.HasQuit, game.Shown<GameAgreementUI>() is not null));
    }

    [Theory]
    [InlineData("btn_cancel", true)]
    [InlineData("btn_confirm", false)]
    public void ANewGameDropsTheSavedRunOnlyWhenConfirmed(string answer, bool isKept)
    {
        Profile.campaign = new TravelData(CampaignConfig.Get(1), 0);
        // The run has to be saved as well as set, or the Restart below could not tell a kept run
        // from one that was never stored.
        UserDataManager.Instance.SaveUserData();

        TitlePlayer.Open(game).Click("btn_newgame", answer);
        // Confirming leads on to the next page, so the test goes back to the title before it looks
        // for the continue button.
        if (!isKept) game.Hand.Click("btn_back");

        Assert.Equal(isKept, game.FindAll("btn_continue").Count == 1);
        game.Restart();
        Assert.Equal(isKept, Profile.campaign is not null);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(7, true)]
    public void EndlessOpensAfterAFirstChapter(long completed, bool opens)
    {
        Profile.completedCampaigns.Add(completed);

        TitlePlayer.Open(game).Click("btn_endless");

        Assert.Equal(opens, UIManager.Current.GetTopUICanvas() is not GameStartUI);
    }

    [Theory]
    [InlineData("https://example.org/chat", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOffered(string link, bool isOffered)
    {
        UserDataManager.Instance.basicConfig = new BasicConfig { chatGroupLink = link };
        var player = TitlePlayer.Open(game);

        // A refused link may have no button at all. Skipping the click then is no loophole for the
        // good link, which must still turn up in OpenedUrls.
        if (game.FindAll("btn_chatGroup").Count > 0) player.Click("btn_chatGroup");

        Assert.Equal(isOffered ? [new Uri(link)] : [], game.Host.OpenedUrls);
    }

    [Theory]
    [InlineData(640, new long[] { 1, 2, 3 })]
    [InlineData(700, new long[] { 7 })]
    [InlineData(-700, new long[] { 13 })]
    public void ALongDragTurnsToAnotherClanWhoseChaptersEndAtTheFirstOpenOne(float drag, long[] chapters)
    {
        // Chapter 3 is the first one open here, so the first clan lists 1, 2 and 3. Chapter 4
        // stays out although it is completed, because it comes after the open one.
        Profile.completedCampaigns = [1, 2, 4];
        TitlePlayer.Open(game).Click("btn_newgame");

        // A drag is measured from where the pointer was when it was recognised.
        var start = new Vector2(drag > 0 ? 300 : 1100, 600);
        // The first move of 8 gets the drag recognised and doesn't count towards its length. A
        // drag of 640 thus measures 632 and springs back to the same clan, while one of 700
        // measures 692 and turns the page.
        game.Hand.Drag(start, start + new Vector2(MathF.Sign(drag) * 8, 0), start + new Vector2(drag, 0));
        game.Settle();

        Assert.Equal(chapters, game.All<ChapterItem>().Select(item => item.campaign.configID));
    }

    // The panel that comes into view arrives from the arrow's side, and the dot that lights up lies on that side too.
    [Theory]
    [InlineData("btn_left", UnitRace.GUIFANG)]
    [InlineData("btn_right", UnitRace.QINGTONG)]
    public void AnArrowTurnsToTheClanOnItsOwnSide(string arrow, UnitRace race)
    {
        TitlePlayer.Open(game).Click("btn_newgame");
        var middle = game.Find("buttonGroup").AsUi().ScreenCenter.X;
        // The side is -1 for an arrow left of the button group's centre and 1 for one to its
        // right, to be compared with the way the lit dot moves.
        var side = MathF.Sign(game.Find(arrow).AsUi().ScreenCenter.X - middle);
        var before = LitDot();

        // Wraps the game as it stands; calling Open again would start over from the title.
        new TitlePlayer(game).Click(arrow);
        game.Settle();

        Assert.Equal((side, race), (MathF.Sign(LitDot() - before), game.All<ChapterItem>()[0].campaign.race));

        float LitDot()
        {
            var dots = Enumerable.Range(0, 3).Select(i => game.Shown<SelectCompaignUI>()!.Node.Require($"choosen{i}"));
            // Single also checks that exactly one of the three dots is lit. The position comes
            // from the parent of the lit mark.
            return dots.Single(dot => dot.Active).Parent!.AsUi().ScreenCenter.X;
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 2)]
    [InlineData(21, 1)]
    public void TheChosenChapterAndDifficultyStart(long chapter, int difficulty)
    {
        TitlePlayer.Open(game).StartCampaign(CampaignConfig.Get(chapter), difficulty);

        // The chapter is read from the travel map and the difficulty from the run, so the choice
        // must have reached both.
        Assert.Equal((chapter, difficulty), (TravelMapCore.Campaign.configID, UserDataManager.Run.difficulty));
    }

    [Fact]
    public void AClansLastChapterAsksFirstAndItsNameBringsTheDifficultyBack()
    {
        var chapters = ConfigDataStore.GetLimitDataList<CampaignConfig>(Sheet.Campaign, "race", cell => cell.AsInt() == 1)!;
        // The list stops at the first open chapter, so the earlier ones must be completed for its
        // last item to be the clan's last chapter.
        Profile.completedCampaigns.AddRange(chapters.Take(6).Select(chapter => chapter.configID));
        var player = TitlePlayer.Open(game);
        player.Click("btn_newgame");
        var last = game.All<ChapterItem>()[^1].Node;

        var burnt = game.Find("bg_level3").Require<UiGroup>();
        game.Hand.Click(last.Require("btn_diffi3"));
        game.Settle();
        // The third difficulty shows bg_level3 in full, and the click on the chapter's name below
        // must fade it out again. Each reading waits for Settle, since a fade under way would give
        // a value between 0 and 1.
        Assert.Equal(1, burnt.Alpha);
        game.Hand.Click(last.Require("btnSelect"));
        game.Settle();
        Assert.Equal(0, burnt.Alpha);

        player.Click("btn_start", "btn_no");
        // Answering no must leave the chapter page on top; only yes leads on to the heroes.
        Assert.Equal(nameof(SelectCompaignUI), UIManager.Current.GetTopUICanvas()?.GetClassName());
        player.Click("btn_start", "btn_yes");
        Assert.NotNull(game.Shown<SelectHeroesUI>());
    }

    [Fact]
    public void PickingAMemberOfThePartySwapsTwoSlotsAndIsSaved()
    {
        // Copies the ids into a new list, so the expected order can't change along with the
        // profile's own list.
        List<long> party = [.. Profile.GetStartHeroes(UnitRace.JIUYE)];
        Profile.activeHero.Add(party[3]);
        var player = TitlePlayer.Open(game);
        player.Click("btn_newgame", "btn_start");

        game.Hand.Click(game.All<HeroInfoPanel>()[0].Node.Require("btn_action"));
        game.Hand.Click(game.All<IllustrationsItem>().First(tile => tile.itemID != party[3]));
        // The first tile clicked is not party[3], and it must leave the card area without a hero
        // panel. Only then is the wanted member picked.
        Assert.Null(game.Find("cardNode").GetInChildren<HeroInfoPanel>());
        game.Hand.Click(game.All<IllustrationsItem>().Single(tile => tile.itemID == party[3]));
        player.Click("btn_action");

        // The hero picked for slot 0 already stands in slot 3, so the two change places: a, b, c,
        // d becomes d, b, c, a, and nobody appears twice.
        long[] swapped = [party[3], party[1], party[2], party[0]];
        Assert.Equal(swapped, game.All<HeroInfoPanel>().Select(card => card.Hero.configID));
        game.Restart();
        Assert.Equal(swapped, Profile.JYStartHeroes);
    }

    /// <summary>
    /// The stone is twice the price plus spareStone. With 0 to spare two props are taken, with -1
    /// only one, and with 900 three, although the button is clicked four times. In the last case
    /// two are chosen, but one stone spent in the camp leaves enough for only one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(-1, 0, 1)]
    [InlineData(900, 0, 3)]
    [InlineData(0, 1, 1)]
    public void PropsAreTakenAsFarAsSlotsAndStoneAllow(int spareStone, int spentInCamp, int taken)
    {
        long prop = long.Parse(Buildings.LevelsOf(BuildingType.HUNTERLODGE)[0].parameter);
        int cost = SelectPropUI.CostOf([prop]);
        (Profile.unlockPropsLevel, Profile.stone) = (1, 2 * cost + spareStone);
        var player = TitlePlayer.Open(game);

        player.Click("btn_newgame", "btn_props", "btn_action", "btn_action", "btn_action", "btn_action");
        player.Click("btn_comfirm", "btn_visitCamp");
        // Keeps the balance after the camp, since the props are paid for only on setting out.
        int stone = Profile.stone -= spentInCamp;
        player.Click("btn_Leave");
        player.SetOut();

        Assert.Equal(taken, UserDataManager.Run.wonders.Single(item => item.configID == prop).count);
        // The price is charged for the props actually taken, not for those chosen before the camp.
        Assert.Equal(stone - taken * cost, Profile.stone);
    }
}
