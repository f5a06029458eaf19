/*
 * Sells the node's stock of equipment for shells and lets the player redraw or enlarge it. The
 * stock lives in nodeInfo.WonderIDs and the redraws left in nodeInfo.useCount, so both belong to
 * the node and not to the panel. Every change that leaves the shop open ends in
 * OnClickBtnPurchase, which rebuilds the cards and the refresh caption from those two.
 */
namespace Cairnway.Game.Travel;

/// <summary>Equipment for shells. Fresh goods cost more each time; a token adds to the offer.</summary>
public sealed class TravelEquipShopPanel : ServicePanel
{
    private const long SoldOutText = 900128;
    private const long RefreshPriceText = 900165;
    private const long NoRefreshLeftText = 900166;
    private const long RefreshesSpentText = 900167;
    private const int GoodsPerToken = 3;

    private List<long> Goods => nodeInfo.WonderIDs ??= [];

    /// <summary>
    /// Rises by 30 as each use goes: 30 at a useCount of 3, 60 at 2, 90 at 1.
    /// </summary>
    private int RefreshPrice => 120 - 30 * nodeInfo.useCount;

    public static TravelEquipShopPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelEquipShopPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowServices(OnClickBtnPurchase, OnClickBtnAddGoods);
        btn_refresh.Clicked.Add(OnRefreshEquipment);
    }

    private void OnClickBtnPurchase()
    {
        ShowPricedCards(Goods, OnPurchase);
        ShowRefreshButton(nodeInfo.useCount > 0 ? Lang.Format(RefreshPriceText, RefreshPrice) : Lang.Text(RefreshesSpentText));
    }

    private void OnPurchase(WonderInfoPanel card)
    {
        if (CurrentRun.shell < card.cost)
        {
            card.ShowNotEnough();
            return;
        }

        Deals.Pay(MoneyType.Shell, card.cost);
        Deals.GainWonder(card);
        Goods.Remove(card.wonder.configID);
        if (Goods.Count == 0) FinishService(SoldOutText);
        Deals.Save();
    }

    private void OnRefreshEquipment()
    {
        if (!Deals.Require(nodeInfo.useCount > 0, NoRefreshLeftText) || !Deals.CanAfford(MoneyType.Shell, RefreshPrice)) return;
        // Draws as many pieces as are still unsold, so a redraw does not replace what was bought.
        var fresh = RunPools.DrawEquipment(Goods.Count);
        if (!Deals.Require(fresh.Count > 0, PanelTexts.NothingLeft)) return;

        // Paid before useCount drops, because RefreshPrice reads it; the other way round would
        // charge 30 more.
        Deals.Pay(MoneyType.Shell, RefreshPrice);
        nodeInfo.useCount--;
        nodeInfo.WonderIDs = fresh;
        OnClickBtnPurchase();
    }

    private void OnClickBtnAddGoods()
    {
        var more = RunPools.DrawEquipment(GoodsPerToken);
        if (!Deals.Require(more.Count > 0, PanelTexts.NothingLeft)) return;
        SpendToken();
        Goods.AddRange(more);
        OnClickBtnPurchase();
    }
}
