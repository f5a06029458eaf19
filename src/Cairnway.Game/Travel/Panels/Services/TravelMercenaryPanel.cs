namespace Cairnway.Game.Travel;

/// <summary>Heroes for hire; a token sends one of the party away to be trained.</summary>
public sealed class TravelMercenaryPanel : ServicePanel
{
    private const long AllHiredText = 900146;
    private const long TrainingMission = 1;
    private const float CommanderDiscount = 0.7f;

    /// <summary>Only a campaign's map lists the missions, so elsewhere a hero sent away could never be fetched back.</summary>
    protected override bool OffersTokenService => Deals.CampaignScreen is not null;

    public static TravelMercenaryPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelMercenaryPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowServices(OnClickBtnRecruitCost, OnClickDispatch);
    }

    private void OnClickBtnRecruitCost()
    {
        var discount = UserDataManager.Instance.CheckWonderFunc(WonderFunction.Commander) ? CommanderDiscount : 1;
        ShowHeroCards(nodeInfo.heroes ?? [], card => card.ShowBtnCostHero(discount), OnRecruitCost);
    }

    private void OnRecruitCost(HeroInfoPanel card)
    {
        if (!Deals.HasRoom() || !Deals.TryPay(card)) return;
        Deals.Hire(card);
        nodeInfo.heroes?.Remove(card.Hero);
        if (nodeInfo.heroes is []) FinishService(AllHiredText);
        Deals.Save();
    }

    private void OnClickDispatch() => ShowHeroCards(CurrentRun.heroes, PanelTexts.Send, OnDispatch);

    private void OnDispatch(HeroInfoPanel card)
    {
        if (!Deals.CanSpareHero()) return;
        SpendToken();
        Deals.Dispatch(card.Hero, TrainingMission);
        ShowOptions();
        Deals.Save();
    }
}
