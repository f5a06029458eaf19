/*
 * Tests the event panel through choices written for each case. Option puts a row into the option
 * sheet and returns its id, OpenWith opens an event holding those ids, and the test then presses
 * buttons by name or picks a card. Results are read from the live run, from the save, or from the
 * cards and labels on screen. The amounts rest on the base class, which starts each test with 100
 * shells, 3 crystals and 2 obsidian.
 */
using Newtonsoft.Json.Linq;
using static Cairnway.Game.Travel.TravelEventPanel;

namespace Cairnway.Game.Tests.Travel;

public sealed class EventPanelTests : PanelTest
{
    private const long KeepText = 900126, SwapText = 900127;

    /// <summary>
    /// The columns are the choice's function, its parameter and the id of the text that explains
    /// the refusal.
    /// </summary>
    [Theory]
    [InlineData(OptionFunction.Dispatch, "2", 900122)]
    [InlineData(OptionFunction.DeadDispatch, "8", 900129)]
    [InlineData(OptionFunction.HeroAwakening, "", 900130)]
    [InlineData(OptionFunction.HeroLevelUp, "", 900131)]
    [InlineData(OptionFunction.CopyEquipment, "1", 900133)]
    [InlineData(OptionFunction.SellEquipment, "", 900133)]
    [InlineData(OptionFunction.GetRandomEquipment, "", 915451)]
    [InlineData(OptionFunction.GetWonder, "3", 915451)]
    [InlineData(OptionFunction.ExchangeWonder, "", 915451)]
    [InlineData(OptionFunction.ReviveAll, "", 900129)]
    [InlineData(OptionFunction.Tavern, "10101", 915452)]
    public void AnOptionWithNothingToOfferIsRefusedAndCostsNothing(OptionFunction function, string parameter, long toast)
    {
        // One hero who has already broken through and can learn nothing leaves the choices about
        // heroes without a candidate, and the empty pool below does the same for choices that draw
        // from it.
        Run.heroes = [new HeroData(10101) { abilityExpanse = true, abilityLimit = 0 }];
        Run.totalPool = new TravelContentPool();
        // The price of 30 is well within the 100 shells, so a refusal can't be for want of money,
        // and an unchanged 100 shows that nothing was taken.
        OpenWith(Option(function, parameter, cost: "1,30"));

        Click("btn_option1");

        AssertShown(toast);
        Assert.Equal((100, false, 0), (Run.shell, IsComplete, Cards.Count));
        Assert.True(Game.Hand.CanClick("btn_close"));
    }

    [Fact]
    public void AGambleCanBeRepeatedOnlyWhileTheMoneyLasts()
    {
        // With no chance of success each try just costs 40: 100 falls to 60, then to 20, and the
        // third press is refused because 20 is less than 40.
        OpenWith(Option(OptionFunction.SubOptions, cost: "1,40", chance: 0));
        Click("btn_option1", "btn_option1", "btn_option1");
        Assert.Equal(20, Run.shell);
        AssertShown(PanelTexts.TooFewShells);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void OnlyTheOptionsAfterASuccessAreRemembered(int chance, bool remembered)
    {
        int prize = Option(OptionFunction.GetResource, "2,4");
        // Option writes the next choice for success and for failure alike, so the prize is shown
        // either way. What differs is the place's own list: it takes over the prize after a
        // success and keeps the roll after a failure.
        int roll = Option(OptionFunction.SubOptions, chance: chance, next: prize);
        var panel = OpenWith(roll);

        Click("btn_option1");

        Assert.Equal(OptionFunction.GetResource, Assert.Single(panel.ShownOptions).Function);
        Assert.Equal([remembered ? prize : roll], Place.options ?? []);
    }

    [Fact]
    public void TheCostIsSavedWithTheGain()
    {
        // The save must hold both halves of the trade: 100 - 30 = 70 shells and 3 + 4 = 7
        // crystals. A save made between the two would show one without the other.
        OpenWith(Option(OptionFunction.GetResource, "2,4", cost: "1,30", chance: 0));
        Click("btn_option1");
        Assert.Equal((70, 7, true), (Saved.shell, Saved.crystal, IsComplete));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(4, 10099)]
    [InlineData(5, 1)]
    [InlineData(7, 1)]
    public void AConditionHoldsUpToWhatTheRunHas(int condition, int most)
    {
        // Two choices differ by one in what they ask for: the first sits exactly on what the run
        // has, such as 100 shells, and the second asks for 101. This pins down that the bound is
        // inclusive.
        OpenWith(Option(default, condition: (condition, most)), Option(default, condition: (condition, most + 1)));
        Assert.Equal((true, false), (Game.Hand.CanClick("btn_option1"), Game.Hand.CanClick("btn_option2")));
    }

    [Fact]
    public void EachBondListsItsOwnHeroesAndKeepsWhatTheyHaveLearned()
    {
        const long Tiger = 2104, Bee = 2203;
        // Two tigers and one bee: the transfer uses up a single tiger, so one of each is left.
        Run.monsters = [Tiger, Tiger, Bee];
        var warrior = Run.heroes.Single(hero => hero.category == 1);
        warrior.skillPoint = 2;
        OpenWith(
            Option(OptionFunction.HeroTransfer, condition: (11, 0)), Option(OptionFunction.HeroTransfer2, condition: (12, 0)));

        Click("btn_option1");
        Assert.Same(warrior, Assert.Single(Game.All<HeroInfoPanel>()).hero);
        Pick();

        Assert.Equal([Tiger, Bee], Saved.monsters);
        // The party still counts four, because the old hero left and the new one was added at the
        // end of the list, taking over the 2 levels to choose.
        Assert.Equal(
            (4, 15001, 2, true), (Saved.heroes.Count, Saved.heroes[^1].configID, Saved.heroes[^1].skillPoint, IsComplete));
    }

    /// <summary>
    /// A hero without blood is given the ability at once if the 2 obsidian are there. The same
    /// blood again is refused, and a different one asks first, so both answers are tried.
    /// </summary>
    [Theory]
    [InlineData(0, 2, null, true)]
    [InlineData(0, 1, null, false)]
    [InlineData(5210, 2, null, false)]
    [InlineData(5220, 2, "btn_cancel", false)]
    [InlineData(5220, 2, "btn_confirm", true)]
    public void ABloodAbilityIsPaidForOnlyWhenItIsGiven(long blood, int obsidian, string? answer, bool given)
    {
        (Run.heroes[0].blood, Run.obsidian) = (blood, obsidian);
        OpenWith(Option(OptionFunction.GetAbility, "5210,2"));

        Click("btn_option1");
        Pick();
        if (answer is not null) Click(answer);

        // Giving and paying go together: either the blood changes, the obsidian falls from 2 to 0
        // and the event completes, or all three stay as they were.
        Assert.Equal(given ? (5210, 0, true) : (blood, obsidian, false), (Run.heroes[0].blood, Run.obsidian, IsComplete));
    }

    [Fact]
    public void BeastsCostMoreEachTimeEvenAcrossVisits()
    {
        // The parameter holds the beast and then its three prices. Two purchases take 100 to 90
        // and 70; the third, after the panel is opened again on the same place, costs 30 and
        // leaves 40.
        OpenWith(Option(OptionFunction.PurchaseUnit, "2101,10,20,30"));
        Click("btn_option1", "btn_action", "btn_action", "btn_close");
        TestNodes.Open(Game, CreateUI, Place);
        Click("btn_option1", "btn_action");

        Assert.Equal((40, 3, true), (Saved.shell, Saved.monsters.Count, IsComplete));
    }

    [Theory]
    [InlineData(OptionFunction.HeroStrength, "2,1")]
    [InlineData(OptionFunction.GetAbility, "5210,2")]
    public void EveryHeroIsOfferedUnderTheCaptionOfTakingACard(OptionFunction function, string parameter)
    {
        OpenWith(Option(function, parameter));
        Click("btn_option1");
        // The number of captions is compared as well as their wording, so a hero missing from the
        // offer fails the test.
        Assert.Equal(Enumerable.Repeat(Lang.Text(PanelTexts.Take), Run.heroes.Count), Captions);
    }

    [Fact]
    public void AnExchangeOffersTheWondersToGiveUpAndThenTheStrangerToSwapOrTheOldOneToKeep()
    {
        Give(10001);
        Run.totalPool.totalWonderIDs = [10002];
        OpenWith(Option(OptionFunction.ExchangeWonder));

        Click("btn_option1");
        // There is one card although the run also holds wonder 10099, which is not offered for
        // exchange.
        Assert.Equal([Lang.Text(PanelTexts.Take)], Captions);
        Pick();
        Assert.Equal([Lang.Text(SwapText), Lang.Text(KeepText)], Captions);
    }

    [Theory]
    [InlineData(0, 10002)]
    [InlineData(1, 10001)]
    public void AnExchangeSparesTheClansCoalAndMayBeTakenBack(int card, long kept)
    {
        Give(10001);
        Run.totalPool.totalWonderIDs = [10002];
        OpenWith(Option(OptionFunction.ExchangeWonder));

        Click("btn_option1");
        Assert.Single(Cards);
        Pick();
        // Once the wonder to give up is picked, the panel can't be closed until one of the two
        // cards is taken; the second card is the way back.
        Assert.False(Game.Hand.CanClick("btn_close"));
        Pick(card);

        Assert.Equal([kept, 10099], Saved.wonders.Select(wonder => wonder.configID));
    }

    [Fact]
    public void MissionsAndTheMapAreClosedOutsideACampaign()
    {
        var node =
            new TravelNodeData { eventID = 50, options = [Option(OptionFunction.Dispatch, "2"), Option(OptionFunction.ShowMap)] };
        // Leaving the campaign comes after the choices are written and before the panel opens, so
        // the panel is built with no campaign running.
        TravelMapCore.Current.ExitTravel();
        TravelUI.CreateUI();
        TestNodes.Open(Game, CreateUI, node);
        Assert.False(Game.Hand.CanClick("btn_option1") || Game.Hand.CanClick("btn_option2"));
    }
}
