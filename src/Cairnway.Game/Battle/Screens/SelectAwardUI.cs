/*
 * Offers reward cards for a new level and applies the one the player takes. OnInit turns awardType
 * into hero or wonder cards, and each card calls back into a handler that hides its button, lets
 * Keep clear away the other cards and then changes the run. The mask gets its click handler only
 * in AllowLeaving, so the player cannot leave before choosing unless there is nothing to choose.
 * Leaving settles the battle through BattleVictoryUI.
 */
namespace Cairnway.Game.Battle;

/// <summary>
/// Lets the player choose the reward of a new clan level: a hero, equipment, a wonder, or a hero to strengthen.
/// </summary>
public sealed class SelectAwardUI : UICanvas
{
    private const string ScreenTemplate = "SelectAwardUI";
    private const long HeroTitleText = 900051;
    private const long EquipmentTitleText = 900052;
    private const long WonderTitleText = 900053;
    private const long StrengthenTitleText = 900054;
    private const long TakeText = 900055;
    private const long StrengthenText = 900056;
    private const int OfferCount = 3;
    private const int EquipmentRarity = 2;

    /// <summary>
    /// One award fills either this list or wonders, and the other stays empty; Keep and the empty
    /// check in OnInit therefore go over both.
    /// </summary>
    private readonly List<HeroInfoPanel> heroes = [];
    private readonly List<WonderInfoPanel> wonders = [];

    private UiNode awardList = null!;
    private UiNode awardContent = null!;
    private Label text_title = null!;
    private Label text_continue = null!;

    private LevelReward awardType;

    private static TravelData Travel => UserDataManager.Run;

    public static SelectAwardUI CreateUI(LevelReward awardType)
    {
        var screen = UIManager.Current.OpenCanvas<SelectAwardUI>(ScreenTemplate, haveMask: true, maskAlpha: 0.5f);
        screen.HideUIBelow(false);
        // Must be set before Init, since OnInit chooses the offer by it.
        screen.awardType = awardType;
        screen.Init();
        return screen;
    }

    public void OnClickBtnMask()
    {
        // Detached so that a second click cannot start the settlement twice.
        clickMask = null;
        BattleVictoryUI.SettleAndLeave(this);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        var pools = Travel.totalPool;
        switch (awardType)
        {
            case LevelReward.Hero:
                OfferHeroes(HeroTitleText, Draw(pools.totalHeroIDs).Select(Recruit), TakeText, OnSelectedHero);
                break;
            case LevelReward.Equipment:
                // Equipment shares the wonders' sheet, cards and handler. FindAll builds a new
                // list, so this draw takes ids from that list, while the hero and wonder draws
                // shrink the run's own pools.
                OfferWonders(EquipmentTitleText, Draw(pools.totalEquipIDs?.FindAll(IsRareEquipment)));
                break;
            case LevelReward.Wonder:
                OfferWonders(WonderTitleText, Draw(pools.totalWonderIDs));
                break;
            case LevelReward.Strengthen:
                // These are the run's own heroes, not new ones, and their number is not held to
                // OfferCount.
                OfferHeroes(StrengthenTitleText, Travel.heroes.Where(hero => !hero.abilityExpanse), StrengthenText,
                    OnStrengthenHero);
                break;
        }

        FitList();
        // With an empty pool or no hero left to strengthen, no card could ever unlock the way out.
        if (heroes.Count + wonders.Count == 0) AllowLeaving();
    }

    /// <summary>Takes three ids out of a pool at random, or as many as it has left.</summary>
    private static IEnumerable<long> Draw(List<long>? pool)
    {
        // Runs only as the result is enumerated, and enumerating it again would draw further ids.
        // A missing pool yields nothing, and a pool of two yields two.
        for (var drawn = 0; drawn < OfferCount && pool is { Count: > 0 }; drawn++)
        {
            var id = pool.GetRandomObj();
            pool.Remove(id);
            yield return id;
        }
    }

    private static bool IsRareEquipment(long id) => ConfigDataStore.GetInt(Sheet.Wonder, id, "rarity") == EquipmentRarity;

    private static HeroData Recruit(long configID)
    {
        var hero = new HeroData(configID);
        hero.GenerateRandomAbility(Travel.abilityExpectation + 2, pick: false);
        hero.RefreshExp(retainExp: false);
        return hero;
    }

    private void OfferHeroes(long title, IEnumerable<HeroData> offers, long caption, Action<HeroInfoPanel> take)
    {
        text_title.Text = Lang.Text(title);
        // AddRange walks the offers once, and that is when ids are drawn and heroes made.
        heroes.AddRange(offers.Select(hero => HeroInfoPanel.CreateUI(awardContent, hero, take)));
        heroes.ForEach(card => card.ShowBtnDesc(Lang.Text(caption)));
    }

    private void OfferWonders(long title, IEnumerable<long> offers)
    {
        text_title.Text = Lang.Text(title);
        wonders.AddRange(offers.Select(id => WonderInfoPanel.CreateUI(awardContent, id, OnSelectedWonder)));
        wonders.ForEach(card => card.ShowBtnDesc(Lang.Text(TakeText)));
    }

    private void OnSelectedHero(HeroInfoPanel card)
    {
        card.HideActionBtn();
        Keep(card);
        UserDataManager.Instance.AddHero(card.Hero);
    }

    private void OnStrengthenHero(HeroInfoPanel card)
    {
        card.HideActionBtn();
        Keep(card);
        // Changes the hero before the card is refreshed, so that the card shows the new state.
        card.Hero.SetBreakThrough();
        card.ShowStrengthEffect();
        card.RefreshHeroAbility();
    }

    private void OnSelectedWonder(WonderInfoPanel card)
    {
        card.HideActionBtn();
        Keep(card);
        UserDataManager.Instance.AddWonder(card.wonder.configID);
    }

    private void Keep(UIComponent chosen)
    {
        foreach (var card in heroes.Concat<UIComponent>(wonders)) card.Node.Active = card == chosen;
        FitList();
        AllowLeaving();
    }

    /// <summary>Narrows the list to its cards, which keeps them centred; a whole party to choose from scrolls instead.</summary>
    private void FitList()
    {
        awardContent.LayOutNow();
        // Needs the fresh layout above for a current width. It can only shrink: a list of 1000
        // with 620 of cards becomes 620, with 1800 it stays 1000.
        awardList.Width = Math.Min(awardList.Width, awardContent.Width);
    }

    private void AllowLeaving()
    {
        clickMask = OnClickBtnMask;
        text_continue.Node.Active = true;
    }
}
