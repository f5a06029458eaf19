namespace Cairnway.Game.Travel;

/// <summary>The steps that the panels' services are made of. A step that can be refused says so with a toast.</summary>
public static class Deals
{
    private const string PaymentSound = "event:/Sound/Scene_Travel/CostShell";
    private const float ResaleShare = 0.5f;

    /// <summary>The map screen of whichever mode is being played.</summary>
    public static RunScreen? Screen =>
        UIManager.Current.canvasStack.OfType<RunScreen>().FirstOrDefault(screen => screen.IsAlive);

    /// <summary>The map screen of a campaign, which alone has missions and a map to reveal.</summary>
    public static TravelUI? CampaignScreen => TravelMapCore.Instance?.travelUI;

    private static TravelData Run => UserDataManager.Run;

    private static UserDataManager Data => UserDataManager.Instance;

    public static void Save() => Data.SaveUserData();

    public static void Toast(long text) => UIManager.Current.uiMsgControl.AddBubblingPopUp(Lang.Text(text));

    /// <summary>Passes a condition on, after telling the player when it does not hold.</summary>
    public static bool Require(bool condition, long refusal)
    {
        if (!condition) Toast(refusal);
        return condition;
    }

    public static void Confirm(string question, Action onYes, Action? onNo = null) =>
        UIManager.Current.uiMsgControl.AddTowPopUpData(question, null, null, onYes, onNo);

    public static bool CanAfford(MoneyType money, int amount) => Require(Run.GetMoney(money) >= amount, money switch
    {
        MoneyType.Crystal => PanelTexts.TooLittleCrystal,
        MoneyType.Obsidian => PanelTexts.TooLittleObsidian,
        _ => PanelTexts.TooFewShells,
    });

    /// <summary>Whether the card's price can be paid; the card shakes when it cannot.</summary>
    public static bool CanAfford(InfoCard card, MoneyType money = MoneyType.Shell)
    {
        if (CanAfford(money, card.cost)) return true;
        card.ShowNotEnough();
        return false;
    }

    public static void Pay(MoneyType money, int amount)
    {
        AudioUtils.PlayOneShot(PaymentSound);
        Data.ChangeMoney(money, -amount, refresh: true);
    }

    public static bool TryPay(InfoCard card, MoneyType money = MoneyType.Shell)
    {
        if (!CanAfford(card, money)) return false;
        Pay(money, card.cost);
        return true;
    }

    public static bool HasRoom() => Require(Data.GetHeroPopulation() < Run.teamLimit, PanelTexts.PartyFull);

    public static bool CanSpareHero() => Require(Run.heroes.Count > 1, PanelTexts.NobodyToSpare);

    public static bool Owns(long wonderID) => Run.wonders.Exists(wonder => wonder.configID == wonderID);

    public static List<long> Owned(PropType kind) =>
        [.. Run.wonders.Where(wonder => wonder.propType == kind).Select(wonder => wonder.configID)];

    public static List<HeroData> Injured() => Run.heroes.FindAll(hero => !hero.fightable);

    /// <summary>The card's hero joins the party, and the card goes.</summary>
    public static void Hire(HeroInfoPanel card)
    {
        if (HeroConfig.Get(card.Hero.configID).audioPrefab is { Length: > 0 } voice)
            AudioUtils.PlayOneShot($"event:/Dub/{voice}/Recuit");
        Data.AddHero(card.Hero);
        Screen?.ShowHeroGetAni(card.GetBtnCanvasPos());
        card.RemoveSelf();
    }

    /// <summary>Sends the card's hero away for good, once the player has confirmed it.</summary>
    public static void Dismiss(HeroInfoPanel card)
    {
        if (!CanSpareHero()) return;
        Confirm(Lang.Format(PanelTexts.ConfirmDismissal, HeroConfig.Get(card.Hero.configID).Name), () =>
        {
            Run.heroes.Remove(card.Hero);
            card.RemoveSelf();
            Screen?.RefreshHero();
            Save();
        });
    }

    public static void Dispatch(HeroData hero, long missionID)
    {
        Data.AddMission(hero, missionID);
        CampaignScreen?.RefreshMission();
        Screen?.RefreshHero();
    }

    public static void Cure(HeroData hero)
    {
        hero.fightable = true;
        Screen?.RefreshHero();
    }

    public static bool TryReviveAll()
    {
        var injured = Injured();
        if (!Require(injured.Count > 0, PanelTexts.NobodyInjured)) return false;
        foreach (var hero in injured) hero.fightable = true;
        ChallengesCore.CheckReviveCount(injured.Count);
        Screen?.RefreshHero();
        return true;
    }

    /// <summary>Buys the card's beast. The card stays, for the next of its kind.</summary>
    public static bool TryBuyBeast(HeroInfoPanel card)
    {
        if (card.monster is not { } beast || !TryPay(card)) return false;
        Run.monsters.Add(beast.configID);
        Run.monsters.Sort();
        Screen?.RefreshBeastCount();
        Screen?.ShowHeroGetAni(card.GetBtnCanvasPos());
        return true;
    }

    /// <summary>The card's item flies into the bag, and the card goes.</summary>
    public static void GainWonder(WonderInfoPanel card)
    {
        Data.AddWonder(card.wonder.configID);
        Screen?.RefreshWonder();
        Screen?.ShowWonderGetAni(card.wonder, card.GetBtnCanvasPos());
        card.RemoveSelf();
    }

    public static void LoseWonder(long wonderID)
    {
        Data.RemoveWonder(wonderID);
        Screen?.RefreshWonder();
    }

    /// <summary>Uses up one of the items that grant a rule.</summary>
    public static void UseUp(WonderFunction rule)
    {
        Data.RemoveWonder(rule);
        Screen?.RefreshWonder();
    }

    public static void Sell(WonderInfoPanel card)
    {
        Data.ChangeMoney(MoneyType.Shell, card.CalculateCost(ResaleShare), refresh: false);
        Screen?.ShowResourceGetAni(MoneyType.Shell, card.GetBtnCanvasPos());
        LoseWonder(card.wonder.configID);
        card.RemoveSelf();
        Save();
    }

    /// <summary>Meals and blessings last for so many battles: takes one battle off each.</summary>
    public static void SpendBuffs()
    {
        foreach (var id in Owned(PropType.BUFF)) Data.RemoveWonder(id);
    }
}
