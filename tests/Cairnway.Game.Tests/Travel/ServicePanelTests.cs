/*
 * Tests the panels of the map's service places, such as recruiting, mercenaries, shops, shrines
 * and battles, by opening each for its event id and pressing its buttons. Many have a second
 * option or a refresh that spends a token, so tests first give the token and then check that it is
 * spent only when something is received. Other tests measure how cards are laid out and how a
 * refused price moves. Tests often change the run's shells or pool after opening a panel, which
 * works because the panel looks at them when a button is pressed.
 */
namespace Cairnway.Game.Tests.Travel;

public sealed class ServicePanelTests : PanelTest
{
    /// <summary>
    /// These are wonders that the run holds as tokens: a service panel takes one for its second
    /// option or its refresh.
    /// </summary>
    private const long Tooth = 12001, Flux = 12002, Enrolment = 12003, Knot = 12004, Pebble = 12005, Whistle = 12006;
    private const long SmokePot = 12007, Incense = 12008, Bait = 12009;
    private const long Hatchet = 11101, Stew = 14001;

    /// <summary>Opens a row of cards: a recruit's with no heroes drawn, else the farewells' with the drawn heroes in the party.</summary>
    private void OpenCards(int recruits)
    {
        // The heroes are added before the panel opens, as the farewells show the party itself:
        // with 5 drawn the four of the start become nine, enough for a long row.
        foreach (var hero in RunPools.DrawHeroes(recruits)) UserDataManager.Instance.AddHero(hero);
        if (recruits == 0) Open(TravelRecruitPanel.CreateUI, 4);
        else Open(TravelDemobilizePanel.CreateUI, 11);
        Click("btn_option1");
        Game.Wait(1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void TheCardsFillTheRoomUnderTheCaptionAndARowThatScrollsSaysSo(int recruits, bool scrolls)
    {
        OpenCards(recruits);

        var row = Game.All<CardShelf>().Single();
        var room = Assert.IsType<UiNode>(row.Node.Parent).Height;
        // The card's height is multiplied by its scale before it is compared with the room, with
        // one unit allowed for rounding.
        Assert.InRange(row.Rect.Height * row.Node.Scale.Y, room - 1, room + 1);
        // The row starts at its beginning, so there is no way back in either case, and the way
        // forward is there only when cards lie beyond the edge.
        Assert.Equal((false, scrolls), (Game.Hand.CanClick("contentGrid_back"), Game.Hand.CanClick("contentGrid_forward")));
    }

    /// <summary>A 4:3 window's taller room draws heroes' cards taller, a card or two beside the picture and a long row alike.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AtFourToThreeHeroesCardsAreDrawnTallerIntoTheRoom(int recruits)
    {
        // The window is changed before the panel opens, so the cards are laid out for the taller
        // room from the start.
        Game.Host.ScreenSize = new Vector2(1024, 768);
        OpenCards(recruits);

        var room = Game.All<CardShelf>().Single().Node.Parent!.AsUi().ScreenBounds;
        Assert.All(Game.All<HeroInfoPanel>(), card => Assert.InRange(card.Rect.ScreenBounds.Height / room.Height, 0.8f, 1));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void ACardOrTwoStandWhereTheStoryStoodBesideThePicture(int recruits, bool beside)
    {
        OpenCards(recruits);

        var cards = Game.All<HeroInfoPanel>();
        Assert.Equal(beside, cards.Count <= 2);
        Assert.Equal(beside, Game.All<Picture>().Any(picture => picture.Node.Name == "travelEventImg"));
        // The picture keeps the left half of the screen, so each card must begin right of the
        // middle; a long row takes the picture's place and starts further left.
        Assert.Equal(beside, cards.All(card => card.Rect.ScreenBounds.Min.X > Game.Host.ScreenSize.X / 2));
    }

    [Fact]
    public void ARecruitJoinsOnlyWhenThereIsRoom()
    {
        // The party already counts four, so a limit of 4 leaves no room.
        Run.teamLimit = 4;
        Open(TravelRecruitPanel.CreateUI, 4);
        Click("btn_option1", "btn_action");
        AssertShown(PanelTexts.PartyFull);

        // The refusal left the card on offer, so the same button works once there is a fifth
        // place.
        Run.teamLimit = 5;
        Click("btn_action");
        Assert.Equal((5, true, false), (Saved.heroes.Count, IsComplete, Game.Hand.CanClick("btn_option1")));
    }

    [Fact]
    public void APanelsMusicEndsWithTheMapScreen()
    {
        var speakers = Assert.IsType<AudioRecorder>(Game.Host.Audio);
        Open(TravelRecruitPanel.CreateUI, 4);
        Assert.Contains(speakers.Playing, voice => voice.File.Contains("Event_Recruit"));

        TravelMapCore.Current.ExitTravel();
        // The music may take a moment to end, so silence is asked for only after five seconds.
        Game.Wait(5);
        Assert.Empty(speakers.Playing);
    }

    [Fact]
    public void TheSecondOptionLastsAsLongAsTheTokens()
    {
        Give(Tooth, Tooth);
        Open(TravelRecruitPanel.CreateUI, 4);
        // Each round spends one tooth and brings one hero who has broken through. After the second
        // the option is closed for want of teeth, but the event is still open because its first
        // option was not used.
        Click("btn_option2", "btn_action", "btn_close", "btn_option2", "btn_action", "btn_close");

        Assert.Equal(2, Saved.heroes.Count(hero => hero.abilityExpanse));
        Assert.False(IsComplete || Game.Hand.CanClick("btn_option2"));
    }

    [Fact]
    public void MercenariesStayUntilTheLastIsHired()
    {
        (Run.teamLimit, Run.shell) = (10, 0);
        Open(TravelMercenaryPanel.CreateUI, 7);
        Click("btn_option1", "btn_action");
        AssertShown(PanelTexts.TooFewShells);

        // Exactly the sum of the prices, so the three hires leave 0 shells; any wrong charge would
        // show.
        Run.shell = Cards.Sum(card => card.cost);
        Click("btn_action", "btn_action");
        // After two of three hires the last mercenary is still on offer, and the event must not be
        // complete yet.
        Assert.Equal((1, false), (Place.heroes?.Count, IsComplete));
        Click("btn_action");
        Assert.Equal((0, 7, true), (Saved.shell, Saved.heroes.Count, IsComplete));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpgradeSpendsItsTokenOnlyWhenThereIsSomethingBetter(bool poolIsFull)
    {
        Give(Flux, Hatchet);
        Open(TravelEquipmentPanel.CreateUI, 5);
        // The pool is emptied after the panel has opened, so it is the upgrade that finds nothing
        // better to give.
        if (!poolIsFull) Run.totalPool.totalEquipIDs.Clear();
        Click("btn_option2", "btn_action");

        var piece = WonderConfig.Get(Assert.Single(Deals.Owned(PropType.EQUIPMENT)));
        // A successful upgrade spends the token and gives a piece of rarity 2 for the same kind of
        // hero. Otherwise the token and the hatchet's rarity of 1 remain.
        Assert.Equal(poolIsFull ? (0, 2, 1) : (1, 1, 1), (Count(Flux), piece.rarity, piece.targetType));
    }

    [Theory]
    [InlineData(5, Flux)]
    [InlineData(9, Pebble)]
    public void WhatATokenIsSpentOnIsOfferedUnderTheCaptionOfTakingACard(long eventID, long token)
    {
        Give(token, Hatchet);
        if (eventID == 5) Open(TravelEquipmentPanel.CreateUI, eventID);
        else Open(TravelRevivePanel.CreateUI, eventID);
        Click("btn_option2");

        // A check over an empty list would pass, so it is first made sure that there are cards at
        // all.
        Assert.NotEmpty(Captions);
        Assert.All(Captions, caption => Assert.Equal(Lang.Text(PanelTexts.Take), caption));
    }

    [Fact]
    public void AShopRefreshesWhatIsLeftThreeTimesAndClosesWhenSoldOut()
    {
        Give(Knot);
        Run.shell = 5000;
        Open(TravelEquipShopPanel.CreateUI, 8);
        // Two of the three pieces are bought, so the refreshes work on the one that is left.
        Click("btn_option1", "btn_action", "btn_action");
        int shells = Run.shell;

        Click("btn_refresh", "btn_refresh", "btn_refresh", "btn_refresh");
        // Four presses, but only three are paid, at 30, 60 and 90: together 180. The offer stays
        // at one card, so a refresh doesn't fill up what was sold.
        Assert.Equal((shells - 30 - 60 - 90, 1), (Run.shell, Cards.Count));

        Click("btn_action");
        Assert.True(IsComplete);
        // The token opens a new offer of three although the shop was sold out.
        Click("btn_option2");
        Assert.Equal(3, Cards.Count);
    }

    /// <summary>
    /// The first two cases meet an empty pool, the last two a purse of a single shell. The token,
    /// the goods and the count of uses must not change either.
    /// </summary>
    [Theory]
    [InlineData(false, "btn_option1", "btn_refresh")]
    [InlineData(false, "btn_option2")]
    [InlineData(true, "btn_option1", "btn_refresh")]
    [InlineData(true, "btn_option1", "btn_action")]
    public void AShopsRefusalCostsNothing(bool poolIsFull, params string[] clicks)
    {
        Give(Knot);
        Open(TravelEquipShopPanel.CreateUI, 8);
        if (poolIsFull) Run.shell = 1;
        else Run.totalPool.totalEquipIDs.Clear();
        // The snapshot is a tuple that compares by value, with the goods joined into one text, so
        // a changed list is noticed even when it has the same length.
        var before = Holdings();

        Click(clicks);

        Assert.Equal(before, Holdings());

        (int, int, int, int, string) Holdings() =>
            (Run.shell, Count(Knot), Run.wonders.Count, Place.useCount, string.Join(',', Place.WonderIDs ?? []));
    }

    [Theory]
    [InlineData(7L)]
    [InlineData(8L)]
    public void ARefusedPriceFlashesRedSwellsRocksAndSettlesDark(long eventID)
    {
        var dark = Rgba.FromBytes(54, 48, 44);
        Run.shell = 0;
        if (eventID == 7) Open(TravelMercenaryPanel.CreateUI, eventID);
        else Open(TravelEquipShopPanel.CreateUI, eventID);
        Click("btn_option1");
        Game.Wait(1);
        var price = Cards[0].Node.Require("text_btnDesc").Require<Label>();
        Assert.Equal(dark, price.Color);

        Pick();
        // The price is sampled while it moves: at 0.15 s it is fully red and near its largest, at
        // 0.4 s on its way back, and after settling it is as before.
        Game.Wait(0.15f);
        Assert.Equal(new Rgba(1, 0, 0), price.Color);
        Assert.InRange(price.Node.Scale.X, 1.1f, 1.2f);
        Game.Wait(0.25f);
        Assert.True(price.Node.Scale.X > 1 && price.Color != dark, "at 0.4 s it is still shrinking and darkening back");

        Game.Settle();
        Assert.Equal((dark, 1f, 0f), (price.Color, price.Node.Scale.X, price.Node.Rotation));
    }

    [Fact]
    public void MercenariesTrainNobodyOutsideACampaign()
    {
        Give(Enrolment);
        // The node is made while the campaign still runs and is opened after leaving it. The token
        // is held, so the closed second option is due to the missing campaign.
        var node = TestNodes.Make(7);
        TravelMapCore.Current.ExitTravel();
        TravelUI.CreateUI();

        TestNodes.Open(Game, TravelMercenaryPanel.CreateUI, node);

        Assert.Equal((true, false), (Game.Hand.CanClick("btn_option1"), Game.Hand.CanClick("btn_option2")));
    }

    [Fact]
    public void AShrineRedrawsOnceForEachIncenseButNotFromAnEmptyPool()
    {
        Give(Incense, Incense);
        Open(TravelWonderPanel.CreateUI, 6);
        Run.totalPool.totalWonderIDs = [10001, 10002];
        // Closing and opening again costs no incense. The first refresh spends one; the second
        // finds the pool empty, so the other incense and the two cards stay.
        Click("btn_option1", "btn_close", "btn_option1", "btn_refresh", "btn_refresh");
        Assert.Equal((1, 2), (Count(Incense), Cards.Count));
    }

    [Fact]
    public void ThePartingStoneKeepsTheLastHeroAndCallsATrainedOne()
    {
        Give(Whistle);
        // Two of the four heroes are left: the first farewell is allowed after confirming, and the
        // second is refused because one hero has to stay.
        Run.heroes.RemoveRange(2, 2);
        Run.abilityExpectation = 2;
        Open(TravelDemobilizePanel.CreateUI, 11);
        Click("btn_option1", "btn_action", "btn_confirm", "btn_action");
        AssertShown(PanelTexts.NobodyToSpare);

        Click("btn_close", "btn_option2");
        Pick();
        // The hero who stayed has no levels to choose, while the one called brings the 2 that the
        // run's expectation was set to.
        Assert.Equal([0, 2], Saved.heroes.Select(hero => hero.skillPoint));
    }

    [Fact]
    public void ASkippedBattleTeachesAndCountsForMissionsAndMeals()
    {
        Give(SmokePot, Stew);
        Deals.Dispatch(Run.heroes[0], 2);
        // Two points short of a level, so the lesson of the skipped battle carries over: the hero
        // gains a level to choose and is already one point into the next, as a gain of 3 would
        // give.
        Run.heroes[0].remianExp = 2;
        Open(TravelBattlePanel.CreateUI, 1);

        Click("btn_refresh", "btn_confirm");
        Game.RunUntil(() => IsComplete);

        var hero = Saved.heroes[0];
        Assert.Equal((1, hero.totalExp - 1), (hero.skillPoint, hero.remianExp));
        // The pot is spent, the stew goes from 1 to 2, the mission's time falls from 2 to 1, and
        // the shells stay at 100, so the skipped battle pays none.
        Assert.Equal((0, 2, 1, 100), (Count(SmokePot), Count(Stew), Saved.dispatches[0].leftTime, Saved.shell));
    }

    [Fact]
    public void ALuredBossIsReplacedAndItsHiddenFormNeedsTheWonder()
    {
        Give(Bait, Hatchet);
        Open(TravelBattlePanel.CreateUI, 3);
        Run.totalPool.totalBossBattleIDs = [101];
        // Stage 101 gets a hidden form, 102, that asks for the hatchet given above.
        ConfigDataStore.PutRow(Sheet.HidenStage, $$"""{"configID": 101, "requiredWonder": {{Hatchet}}, "newStageID": 102}""");

        Click("btn_refresh", "btn_confirm");
        // The lure has worked when the new boss is set and the bait is gone. The place still holds
        // 101 at this point; the change to 102 is checked after the battle has started.
        Game.RunUntil(() => Place.randomStageID == 101 && Count(Bait) == 0);
        TestNodes.Open(Game, TravelBattlePanel.CreateUI, Place);
        Click("btn_StartBattle");
        Game.RunUntil(() => BattleControl.instance is not null);

        Assert.Equal((102, 102), (Place.randomStageID, BattleControl.Current.stageConfig.configID));
    }
}
