/*
 * Plays through the screens of the camp: buying building levels, appointing a leader, banning a
 * wonder, and reading the library, the travel records and the challenges. Tests set up
 * UserDataManager.Profile first, then open a screen by its CreateUI or through TitlePlayer and
 * click as a player would. Results are read from the labels shown and from the profile or the run.
 * Where something must be saved, game.Restart comes before the check, so that the value is read
 * back from storage.
 */
namespace Cairnway.Game.Tests.Frontend;

public sealed class CampTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void UpgradesAreBoughtInOrderWhileTheStoresLastAndShowInTheNextRun()
    {
        var (totem, market) = (Buildings.LevelsOf(BuildingType.TOTEM)[0], Buildings.LevelsOf(BuildingType.MARKET)[0]);
        // Just enough for the first level of each building, so the wood must end at 0 and any
        // further purchase must fail.
        Profile.wood = totem.costNum + market.costNum;
        var player = TitlePlayer.Open(game);

        player.EnterCamp("btn_market");
        SelectLevel(1);
        // The second level cannot be bought while the first is missing.
        Assert.False(game.Hand.CanClick("btn_Unlock"));
        Buy(0);
        // Refused, as only the wood meant for the totem is left: the market is still at level 1 at
        // the end.
        Buy(1);
        player.Click("btn_totem");
        // The tab of the place one stands in is the one lit, its name in near black.
        var lit = new[] { "btn_market", "btn_totem" }.Select(tab => game.Find(tab).Widget<Label>("label").Color == new Rgba(0.1f, 0.1f, 0.1f));
        Assert.Equal([false, true], lit);
        Buy(0);

        // With the stores empty, the next level is refused: the price flashes red and settles, a sound says no, and no toast.
        game.Sounds.Clear();
        Buy(1);
        var price = game.Find("text_cost").Require<Label>();
        // Long enough to catch the price at full red; after Settle it has its usual colour back.
        game.Wait(0.15f);
        Assert.Equal((new Rgba(1, 0, 0), 1), (price.Color, Profile.unlockAbilitiesLevel));
        Assert.Contains("event:/Sound/UI_Basic/Btn_Unable", game.Sounds);
        Assert.Empty(UIManager.Current.uiMsgControl.waitingMsgList);
        game.Settle();
        Assert.Equal(Rgba.FromBytes(242, 241, 237), price.Color);
        game.Restart();
        TitlePlayer.Open(game).StartCampaign(CampaignConfig.Get(1), 0);

        Assert.Equal((0, 0, 1), (Profile.wood, Profile.stone, Profile.unlockResourcesLevel));
        // The market's parameter is a comma-separated list whose second item is added to the
        // shells a run starts with.
        Assert.Equal(UserDataManager.Tuning.initialShell + int.Parse(market.parameter.Split(',')[1]), UserDataManager.Run.shell);
        Assert.Equal(long.Parse(totem.parameter), UserDataManager.Run.heroes[3].blood);

        // Selects the level first, because btn_Unlock acts on the selected one. It does not check
        // that the purchase went through, so callers must.
        void Buy(int level)
        {
            SelectLevel(level);
            game.Hand.Click("btn_Unlock");
        }
    }

    [Fact]
    public void ALeaderMustBeWelcomedBeforeBeingAppointedAndBothAreSaved()
    {
        Profile.completedCampaigns.Add(1);
        UnlockLeadUI.CreateUI();
        var card = game.All<LeadInfoPanel>().Single(card => card.config.configID == 2).Node.Require("bg");

        game.Hand.Click(card);
        Assert.False(game.Hand.CanClick("btn_Select"));
        game.Hand.Click("btn_unlock");
        // The card is clicked again after the unlock; only then is btn_Select pressed.
        game.Hand.Click(card);
        game.Hand.Click("btn_Select");
        game.Restart();

        Assert.Equal((2, true), (Profile.currentLeader, Profile.unlockedLead.Contains(2)));
    }

    /// <summary>
    /// Wood equal to the cost is enough and leaves 0. One less is refused, and without an altar
    /// level even 500 to spare does not help.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, -1, false)]
    [InlineData(0, 500, false)]
    public void ABanNeedsAnAltarLevelAndWoodAndRemovesEvenAWonderKnownTwice(int level, int spareWood, bool isBanned)
    {
        // This wonder is known before it is also put into unlockWonders, so it is known from two
        // sides. The pool must still hold it once, or not at all when it is banned.
        long wonder = RunPools.KnownWonders().First();
        int wood = Profile.wood = UserDataManager.Tuning.banWonderCost + spareWood;
        (Profile.unlockWondersLevel, Profile.unlockWonders) = (level, [wonder]);
        BanWondersUI.CreateUI();

        game.Hand.Click(game.All<IllustrationsItem>().Single(tile => tile.itemID == wonder));
        // A ban that will be refused looks unavailable before it is pressed, and the press still reaches it.
        Assert.Equal(!isBanned, game.Find("btn_lock").Require<Button>().LooksUnavailable);
        game.Hand.Click("btn_lock");
        Profile.campaign = new TravelData(CampaignConfig.Get(1), 0);
        // The pools are built after the ban, since it is in a newly built pool that the ban must
        // show.
        RunPools.ResetItemsAndHeroes();

        Assert.Equal(isBanned ? 0 : wood, Profile.wood);
        Assert.Equal(isBanned ? 0 : 1, UserDataManager.Run.totalPool.totalWonderIDs.Count(id => id == wonder));
    }

    [Fact]
    public void TheLibrarysFiltersNarrowTheHeroesUntilTheTabChanges()
    {
        IllustrationsUI.CreateUI();
        var player = new TitlePlayer(game);

        player.Click("btn_race2", "btn_category3");
        var listed = game.All<IllustrationsItem>().Select(tile => HeroConfig.Get(tile.itemID));
        // One distinct pair means that both filters hold at the same time, not just the one
        // clicked last.
        Assert.Equal([(UnitRace.QINGTONG, 3)], listed.Select(hero => (hero.race, hero.category)).Distinct());

        // Going to another tab and back drops both filters, so the count is that of the whole hero
        // sheet again.
        player.Click("btn_ability", "btn_hero");
        Assert.Equal(ConfigDataStore.GetDataListLength(Sheet.Hero), game.All<IllustrationsItem>().Count);
    }

    [Fact]
    public void TheOldestRecordStandsAloneOnTheLastPage()
    {
        VeteranProfile.Fill();
        TravelRecordsUI.CreateUI();

        new TitlePlayer(game).Click("btn_pageDown", "btn_pageDown", "btn_pageDown");

        var row = Assert.Single(game.All<CampaignRecord>()).Node;
        Assert.Contains("09:05", row.Widget<Label>("text_unixTS").Text);
        Assert.Contains("01:02:05", row.Widget<Label>("text_campaignInfo").Text);
    }

    [Fact]
    public void CompletedChallengesComeFirstLitWithTheShareAndTheSpendingSoFar()
    {
        var all = ConfigDataStore.GetAllDataJToken(Sheet.Challenge, "configID")!.ConvertAll(cell => cell.AsLong());
        // Given in reverse on purpose: completed challenges are shown in the order of the sheet,
        // not in that of completion, and the first open one follows them.
        Profile.completedChallenges = [all[^1], all[^2]];
        Profile.consumeShell = 2500;

        ChallengesUI.CreateUI();

        var items = game.All<ChallengesItem>();
        Assert.Equal([all[^2], all[^1], all[0]], items.Take(3).Select(item => item.itemID));
        Assert.Equal([true, true, false], items.Take(3).Select(item => item.Node.Require("frame_light").Active));
        // Two completed out of all, as a percentage: 200 divided by the count, with halves rounded
        // to the even number.
        Assert.Equal($"{Math.Round(200.0 / all.Count, MidpointRounding.ToEven)}%", game.Find("text_progress").Require<Label>().Text);
        var shells = items.Find(item => item.itemID == 69)!.Node.Require("text_desc").Require<Label>().Text;
        Assert.EndsWith(Lang.Format(900065, 2500, 10000), shells);
    }

    /// <summary>
    /// Clicks the row at this index, counted from 0, on the building screen now open.
    /// </summary>
    private void SelectLevel(int index) => game.Hand.Click(game.All<UnlockItem>()[index].Node.Require("btn_select"));
}
