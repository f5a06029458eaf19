/*
 * Drives the screens of the camp: the injured, the forge, missions, the learning of abilities and
 * the free wonder. The tests set the run's heroes and pools directly, open a screen by its
 * CreateUI or by clicks, and then compare the run and its saved state with what the deal should
 * cost or bring. The layout tests set the window's size first, open the injured camp or the forge
 * in it, and measure the cards against the shelf's parent, which they take as the room.
 */
namespace Cairnway.Game.Tests.Travel;

public sealed class CampScreenTests : PanelTest
{
    [Fact]
    public void ACureNeedsTwoCrystalsAndTakesOne()
    {
        Give(10107);
        Run.heroes.ForEach(hero => hero.fightable = false);
        Click("btn_injuredCamp", "btn_action", "btn_action", "btn_action");
        // One crystal is left, too few for another cure, which needs two although it takes one. So
        // two heroes stay injured.
        Assert.Equal((1, 2), (Saved.crystal, Deals.Injured().Count));

        Click("btn_exit");
        Assert.False(TestCampaign.Screen.teamStopped);
    }

    /// <summary>
    /// A card or two of the injured stand beside the quiet camp rather than alone in a wide room, and at 4:3 are drawn
    /// taller into the room's height; more cards have the whole width.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, 1)]
    [InlineData(2560, 1080, 2)]
    [InlineData(1024, 768, 2)]
    [InlineData(1024, 768, 4)]
    public void ACardOrTwoOfTheInjuredStandBesideTheCampAndFillItsRoom(int width, int height, int injured)
    {
        Game.Host.ScreenSize = new Vector2(width, height);
        Run.heroes.Take(injured).ToList().ForEach(hero => hero.fightable = false);
        TravelInjuredCamp.CreateUI();
        Game.Wait(0.2f);

        var cards = Game.All<HeroInfoPanel>();
        Assert.Equal(injured, cards.Count);
        var beside = Game.All<Picture>().SingleOrDefault(picture => picture.Node.Name == "campPicture");
        // The camp's picture is there for one or two injured and gone for four, where the test
        // ends early because there is nothing to stand beside.
        Assert.Equal(injured <= 2, beside is not null);
        var room = Game.All<CardShelf>()[0].Node.Parent!.AsUi().ScreenBounds;
        Assert.All(cards, card => Assert.InRange(card.Rect.ScreenBounds.Height / room.Height, 0.8f, 1));
        if (beside is null) return;
        var shown = cards.Select(card => card.Rect.ScreenBounds).Append(beside.Rect.ScreenBounds).ToList();
        // The left edge of a card must lie past the right edge of the picture, so they never
        // overlap.
        Assert.All(cards, card => Assert.True(card.Rect.ScreenBounds.Min.X > beside.Rect.ScreenBounds.Max.X));
        // Picture and cards together must span at least half the window: 1280 of 2560, or 512 of
        // 1024.
        Assert.InRange((shown.Max(box => box.Max.X) - shown.Min(box => box.Min.X)) / width, 0.5f, 1);
    }

    [Fact]
    public void TheForgeTakesTheHeroesShownAndKeepsTheHigherLevel()
    {
        var spare = new HeroData(20501) { ability = [], skillPoint = 1 };
        // Three heroes for a design that uses two: 20501 and 20502 can stand in for one another
        // beside 20101.
        Run.heroes = [spare, new(20502) { ability = [], skillPoint = 4 }, new(20101) { ability = [], skillPoint = 3 }];
        var forge = TravelForgeInstitute.CreateUI();
        Game.Step();
        Assert.Equal(("2", $"3/{Run.teamLimit}"), Purse(forge));
        // A design that lacks its heroes has no button, and says so in its place.
        var ready = Game.All<HeroInfoPanel>().Select(card => (card.Node.Find("btn_action")!.Active, card.Node.Find("text_tip")!.Active));
        // Distinct pairs show that a card has either the button or the tip, never both or neither,
        // and that both kinds are on screen. False sorts before true, which gives this order.
        Assert.Equal([(false, true), (true, false)], ready.Distinct().Order());

        // The first action opens the forging, and btn_leftRight changes which hero is to be used.
        // That is why 20502 is taken with 20101 and the spare 20501 stays in the party.
        Click("btn_action", "btn_leftRight", "btn_action");
        Game.RunUntil(() => UIManager.Current.shieldCount == 0);

        Assert.Equal([(20501, 1), (25005, 3)], Run.heroes.Select(hero => (hero.configID, hero.skillPoint)));
        // The forging took one of the two obsidian the purse showed at first, and two heroes
        // became one, so the party goes from 3 to 2.
        Assert.Equal(1, Run.obsidian);
        Assert.Equal(("1", $"2/{Run.teamLimit}"), Purse(forge));
        // The hero made stands alone beside the forge's picture, not in the middle of an empty room.
        Game.Wait(1);
        var made = Assert.Single(Game.All<HeroInfoPanel>());
        // The left edge of the card is past the middle of the window, which leaves the other half
        // to the picture.
        Assert.True(made.Rect.ScreenBounds.Min.X > Game.Host.ScreenSize.X / 2);
        Assert.Contains(Game.All<Picture>(), picture => picture.Node.Name == "forgedImg");

        // The camp's own purse stands where the map's is, which the camp covers.
        static (string Obsidian, string Party) Purse(UICanvas camp) =>
            (camp.Node.Widget<Label>("text_obsidian").Text, camp.Node.Widget<Label>("text_heroNum").Text);
    }

    /// <summary>Five designs are narrow for a 4:3 window; drawn taller there, they fill the room's height as in the others.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheForgesDesignsFillTheHeightOfTheirRoom(int width, int height)
    {
        Game.Host.ScreenSize = new Vector2(width, height);
        TravelForgeInstitute.CreateUI();
        Game.Wait(0.2f);

        var cards = Game.All<HeroInfoPanel>();
        Assert.Equal(5, cards.Count);
        var room = cards[0].Node.GetInParents<CardShelf>()!.Node.Parent!.AsUi().ScreenBounds;
        Assert.All(cards, card => Assert.InRange(card.Rect.ScreenBounds.Height / room.Height, 0.8f, 1));
        Assert.All(cards, card => Assert.InRange(card.Rect.ScreenBounds.Min.X, 0, width));
    }

    /// <summary>The forging's three cards, and the hero made beside the forge, fill the designs' room in any window.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheForgingFillsTheHeightOfTheDesignsRoom(int width, int height)
    {
        Game.Host.ScreenSize = new Vector2(width, height);
        Run.heroes = [new(20501) { ability = [] }, new(20502) { ability = [] }, new(20101) { ability = [] }];
        TravelForgeInstitute.CreateUI();
        Game.Wait(0.2f);
        // Measured before the forging starts, so that its cards and the finished hero are held to
        // the height of the designs' room and not to that of a shelf of their own.
        var room = Game.All<CardShelf>()[0].Node.Parent!.AsUi().ScreenBounds;

        Click("btn_action");
        Game.Wait(0.2f);
        AssertFill(3);
        Click("btn_action");
        Game.RunUntil(() => UIManager.Current.shieldCount == 0);
        Game.Wait(1);
        AssertFill(1);

        // Compares the cards now on screen with the room measured above. Both edges must be inside
        // the window, and the height at least four fifths of the room's.
        void AssertFill(int count)
        {
            var cards = Game.All<HeroInfoPanel>();
            Assert.Equal(count, cards.Count);
            Assert.All(cards, card => Assert.InRange(card.Rect.ScreenBounds.Height / room.Height, 0.8f, 1));
            Assert.All(cards, card => Assert.True(card.Rect.ScreenBounds.Min.X >= 0 && card.Rect.ScreenBounds.Max.X <= width));
        }
    }

    [Fact]
    public void TwoHeroesOnOneMissionEachComeBackOnce()
    {
        // Taken by index before either is sent, so the variables hold the right heroes whatever a
        // dispatch does to the party's list.
        var (first, second) = (Run.heroes[0], Run.heroes[1]);
        Deals.Dispatch(first, 2);
        Deals.Dispatch(second, 2);
        // Ends the second hero's mission alone. The first must still be away afterwards, and the
        // second back once, as the last of the party.
        Run.dispatches[1].leftTime = 0;
        TestCampaign.Screen.RefreshMission();

        Click("btn_finish", "btn_confirm");

        Assert.Same(first, Assert.Single(Run.dispatches).hero);
        Assert.Equal((second.configID, 230), (Saved.heroes[^1].configID, Saved.shell));
    }

    [Theory]
    [InlineData(5, true, 1, 1)]
    [InlineData(6, true, 1, 1)]
    [InlineData(9, true, 2, 3)]
    [InlineData(5, false, 0, 0)]
    [InlineData(6, false, 0, 0)]
    public void AMissionBringsTheItemsThatThePoolsStillHold(long mission, bool poolsAreFull, int least, int most)
    {
        // Cleared so that the sum below counts only what the mission brought. It adds up counts,
        // since one entry can stand for several of the same item.
        Run.wonders.Clear();
        // A new TravelContentPool has nothing to hand out, so the mission completes with no item
        // rather than failing.
        if (!poolsAreFull) Run.totalPool = new TravelContentPool();
        DispatchCompleteUI.CreateUI(new TravelDispatch { hero = Run.heroes[0], missionID = mission });
        Assert.InRange(Run.wonders.Sum(wonder => wonder.count), least, most);
    }

    [Fact]
    public void TheHillReturnsAnInjuredHeroFitAndFullyTrained()
    {
        var hero = new HeroData(10101) { fightable = false };
        DispatchCompleteUI.CreateUI(new TravelDispatch { hero = hero, missionID = 8 });
        Assert.Equal((true, hero.abilityLimit), (hero.fightable, hero.ability.Count));
    }

    [Fact]
    public void ARerollCostsACrystalAndThePickASkillPoint()
    {
        var hero = Run.heroes[0];
        hero.skillPoint = 1;
        TravelPickAbilityUI.CreateUI(hero, null);
        // The first offer is read from the save before the reroll replaces it.
        var before = Saved.heroes[0].pickAbilityList ?? [];

        Click("btn_refresh");
        var after = Saved.heroes[0].pickAbilityList ?? [];
        Click("btn_Pick", "btn_continue");

        // Union drops repeats, so six means that the two offers together showed six different
        // abilities.
        Assert.Equal(6, before.Union(after).Count());
        // The reroll took a crystal and no skill point; the pick took the point and taught the
        // last ability of the second offer.
        Assert.Equal((2, 0, after[^1]), (Saved.crystal, Saved.heroes[0].skillPoint, Saved.heroes[0].ability[^1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithNothingMoreToLearnThePlayerLosesNothing(int abilitiesLeft)
    {
        var hero = Run.heroes[0];
        // A limit of 1000 lets the hero learn whatever there is to learn. Removing the last
        // abilitiesLeft entries, none or one, leaves exactly that many for the offer made below,
        // once the limit is back at 6.
        hero.abilityLimit = 1000;
        hero.GenerateRandomAbility(1000, pick: false);
        hero.ability.RemoveRange(hero.ability.Count - abilitiesLeft, abilitiesLeft);
        (hero.abilityLimit, hero.skillPoint) = (6, 1);
        hero.GenerateRandomAbility(1000, pick: true);
        var screen = TravelPickAbilityUI.CreateUI(hero, null);

        // With nothing left the screen offers only to go on. With one left a reroll could show
        // nothing new, so it must not be charged.
        Click(abilitiesLeft == 0 ? "btn_continue" : "btn_refresh");

        Assert.Equal((3, 1), (Run.crystal, hero.skillPoint));
        // With one ability left the screen stays open and that ability can still be picked.
        Assert.Equal(abilitiesLeft > 0, screen.IsAlive && Game.Hand.CanClick("btn_Pick"));
    }

    [Fact]
    public void TheFreeWonderIsSavedAtOnce()
    {
        // Read before the pick, which takes the wonder out of the pool. The second item on the
        // screen is the second ID of the pool.
        long wonder = Run.totalPool.totalWonderIDs[1];
        SelfSelectWonderUI.CreateUI();
        Game.Hand.Click(Game.All<IllustrationsItem>()[1]);
        Pick();

        Assert.Equal(wonder, Saved.wonders[0].configID);
        Assert.DoesNotContain(wonder, Saved.totalPool.totalWonderIDs);
    }
}
