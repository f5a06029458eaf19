/*
 * Runs the event choices that send heroes away, improve them, join them with beasts or hire them,
 * and the sale of beasts. StartFunction calls a first step, which gathers who qualifies and shows
 * cards. The card's callback does the work later, after OnClickBtnOption has taken the option's
 * cost and rolled. A callback whose first step went through Insist has to show the exit again.
 * Some callbacks end the event at once, while others leave that to CompleteIfLast, which depends
 * on how the roll went.
 */
namespace Cairnway.Game.Travel;

// The option functions that work on heroes. Each first step returns false when it refuses, before anything is paid.
public sealed partial class TravelEventPanel
{
    private const long MergeText = 900119;
    private const long NobodyToAwakenText = 900130;
    private const long NobodyToTrainText = 900131;
    private const long NoHeroText = 900132;
    private const long AwakenText = 900136;
    private const long TrainText = 900137;
    private const long ForgetText = 900139;
    private const long SameBloodText = 900160;
    private const long ReplaceBloodText = 900173;
    private const long NobodyForHireText = 915452;
    private const int InsectBondPrice = 1;
    private const float TavernMarkup = 2;

    /// <summary>
    /// An empty list gives false, which stops OnClickBtnOption before the cost and the roll. True
    /// means only that cards are shown; the pick runs when a card is chosen.
    /// </summary>
    private bool OfferHeroes(List<HeroData> heroes, long refusal, long caption, Action<HeroInfoPanel> pick)
    {
        if (!Deals.Require(heroes.Count > 0, refusal)) return false;
        ShowHeroCards(heroes, caption, pick);
        return true;
    }

    /// <summary>Takes the way out away once an offer has been made, so that the player has to pick.</summary>
    private bool Insist(bool offered)
    {
        // After a refusal the exit has to stay, because there is no card whose callback would
        // bring it back.
        if (offered) HideExitBtn();
        return offered;
    }

    private bool OnClickDispatch(long mission, bool cancelable)
    {
        // A paid dispatch takes the exit away, so it must be certain that a hero can be spared
        // before the cost is taken. A free one can still be left, and is checked only at the pick.
        if (!cancelable && !Deals.CanSpareHero()) return false;
        var fit = CurrentRun.heroes.FindAll(hero => hero.fightable);
        var offered = OfferHeroes(fit, PanelTexts.NobodyToSpare, PanelTexts.Send, card => OnDispatch(card, mission));
        return cancelable ? offered : Insist(offered);
    }

    private bool OnClickDeadDispatch(long mission) =>
        OfferHeroes(Deals.Injured(), PanelTexts.NobodyInjured, PanelTexts.Send, card => OnDispatch(card, mission));

    private void OnDispatch(HeroInfoPanel card, long mission)
    {
        if (!Deals.CanSpareHero()) return;
        Deals.Dispatch(card.Hero, mission);
        ShowExitBtn();
        CompleteFirstOption();
    }

    private bool OnClickStrengthHero(AttributeType stat, int gain) =>
        Insist(OfferHeroes(CurrentRun.heroes, NoHeroText, PanelTexts.Take, card => OnStrengthHero(card.Hero, stat, gain)));

    private void OnStrengthHero(HeroData hero, AttributeType stat, int gain)
    {
        hero.PropertyAdjust(stat, gain, needReset: false);
        ShowResultCard(hero).ShowPropertyStrength(stat, gain);
        ShowExitBtn();
        CompleteIfLast();
    }

    private bool OnClickBreakThrough() => Insist(OfferHeroes(
        CurrentRun.heroes.FindAll(hero => !hero.abilityExpanse), NobodyToAwakenText, AwakenText, OnBreakThrough));

    private void OnBreakThrough(HeroInfoPanel card)
    {
        card.Hero.SetBreakThrough();
        ShowResultCard(card.Hero);
        ShowExitBtn();
        CompleteIfLast();
    }

    /// <summary>
    /// A hero at the limit is left out: with an abilityLimit of 5, level 4 is offered and level 5
    /// is not.
    /// </summary>
    private bool OnClickLevelup() => Insist(OfferHeroes(
        CurrentRun.heroes.FindAll(hero => hero.GetLevel() < hero.abilityLimit), NobodyToTrainText, TrainText, OnLevelup));

    private void OnLevelup(HeroInfoPanel card)
    {
        card.Hero.LevelUp();
        ShowResultCard(card.Hero);
        Deals.Screen?.RefreshHero();
        ShowExitBtn();
        CompleteIfLast();
    }

    /// <summary>
    /// The exit stays, so the player may leave without choosing, and OnReset has none to bring
    /// back.
    /// </summary>
    private bool OnClickResetHero() => OfferHeroes(CurrentRun.heroes, NoHeroText, ForgetText, OnReset);

    private void OnReset(HeroInfoPanel card)
    {
        card.Hero.ResetAbility();
        ShowResultCard(card.Hero);
        Deals.Screen?.RefreshHero();
        CompleteIfLast();
    }

    private bool OnClickTransferHero() => OfferHeroes(BeastBond.Beasts.Candidates(), NoHeroText, MergeText, OnTransferHero);

    private void OnTransferHero(HeroInfoPanel card) => CompleteBond(BeastBond.Beasts.Merge(card.Hero));

    private bool OnClickTransferHero2()
    {
        var heroes = BeastBond.Insects.Candidates();
        if (!Deals.Require(heroes.Count > 0, NoHeroText)) return false;
        ShowHeroCards(heroes, card => card.ShowBtnCostUnit(InsectBondPrice, MoneyType.Obsidian), OnTransferHeroII);
        return true;
    }

    private void OnTransferHeroII(HeroInfoPanel card)
    {
        // The price is due at the pick, apart from the option's own cost. If it cannot be paid,
        // hero and beast stay as they are.
        if (Deals.TryPay(card, MoneyType.Obsidian)) CompleteBond(BeastBond.Insects.Merge(card.Hero));
    }

    /// <summary>
    /// Ends the event whatever the roll said. The slots are emptied without the ShowOptions call
    /// that SetComplete makes, so the joined hero's card stays in view.
    /// </summary>
    private void CompleteBond(HeroData joined)
    {
        ShowResultCard(joined);
        ShowExitBtn();
        HideOptions();
        Complete();
    }

    /// <summary>
    /// The terms must be exactly the ability and its price in obsidian, since the pick acts on no
    /// other shape.
    /// </summary>
    private bool OnClickGetPresetAbility(int[] terms) => OfferHeroes(CurrentRun.heroes, NoHeroText, PanelTexts.Take, card =>
    {
        if (terms is [var ability, var price]) OnGetPresetAbility(card.Hero, ability, price);
    });

    private void OnGetPresetAbility(HeroData hero, long ability, int price)
    {
        if (!Deals.Require(hero.blood != ability, SameBloodText) || !Deals.CanAfford(MoneyType.Obsidian, price)) return;
        // A blood of 0 means there is nothing to lose, so the ability is granted at once.
        // Otherwise Grant waits for the confirmation, and as the payment is inside it, declining
        // costs nothing.
        if (hero.blood == 0) Grant();
        else Deals.Confirm(Lang.Text(ReplaceBloodText), Grant);

        void Grant()
        {
            Deals.Pay(MoneyType.Obsidian, price);
            hero.blood = ability;
            ShowResultCard(hero);
            ShowExitBtn();
            Complete();
        }
    }

    private bool OnClickTavern(int[] heroIDs)
    {
        // Heroes away on a dispatch count as members too, or they could be hired a second time.
        // With 11, 12 and 13 listed, 12 in the party and 13 away, only 11 is offered.
        var members = CurrentRun.heroes.Concat(CurrentRun.dispatches.Select(mission => mission.hero)).ToList();
        var guests = heroIDs.Where(id => !members.Exists(hero => hero.configID == id)).Select(id => new HeroData(id)).ToList();
        if (!Deals.Require(guests.Count > 0, NobodyForHireText)) return false;
        ShowHeroCards(guests, card => card.ShowBtnCostHero(TavernMarkup), OnRecruitHero);
        return true;
    }

    private void OnRecruitHero(HeroInfoPanel card)
    {
        // Both checks come before the payment, so a party without room loses no shells.
        if (!Deals.CanAfford(card) || !Deals.HasRoom()) return;
        Deals.Pay(MoneyType.Shell, card.cost);
        Deals.Hire(card);
        CompleteFirstOption();
    }

    /// <summary>Each beast costs the next price of the list, and the last one ends the event.</summary>
    private bool OnClickPurchaseUnit(long beast, int[] prices)
    {
        ShowCardView();
        ShowPrice(HeroInfoPanel.CreateUI(contentGrid, StageNpcConfig.Get(beast), OnPurchaseUnit));
        return true;

        // The count of sales is kept on the node, so a reopened panel goes on at the price it had
        // reached. Prices of 10, 20 and 30 are asked at counts 0, 1 and 2; the cap keeps a higher
        // count on the last price. The list must not be empty.
        void ShowPrice(HeroInfoPanel card) =>
            card.ShowBtnCostUnit(prices[Math.Min(nodeInfo.useCount, prices.Length - 1)], MoneyType.Shell);

        void OnPurchaseUnit(HeroInfoPanel card)
        {
            if (!Deals.TryBuyBeast(card)) return;
            if ((nodeInfo.useCount = SavedRange.Count.Add(nodeInfo.useCount, 1)) >= prices.Length)
            {
                SetComplete();
                return;
            }
            // The same card sells the next beast, so it needs the price for the raised count.
            ShowPrice(card);
            Deals.Save();
        }
    }

    /// <summary>
    /// Completes the node but takes away only the first slot, so the other options stay open to the
    /// player.
    /// </summary>
    private void CompleteFirstOption()
    {
        ShowOptions();
        Slot(1).Node.Active = false;
        Complete();
    }
}
