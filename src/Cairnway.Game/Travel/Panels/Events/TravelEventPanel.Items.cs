/*
 * Runs the event choices that give, copy, sell or swap equipment and wonders, revive the party or
 * serve a menu. As with heroes, a first step shows cards or refuses, and the card's callback
 * carries out the deal once the option's cost is settled. What is left of a menu is kept on the
 * node, so it outlasts the panel.
 */
namespace Cairnway.Game.Travel;

// The option functions that work on items. Each first step returns false when it refuses, before anything is paid.
public sealed partial class TravelEventPanel
{
    private const long KeepText = 900126;
    private const long SwapText = 900127;
    private const long NoEquipmentText = 900133;
    private const long NoWonderText = 900134;
    private const long CopyText = 900140;
    private const int MenuSize = 3;
    private static readonly long[] RaceWonders = [10097, 10098, 10099];

    private bool OfferWonders(List<long> wonderIDs, long refusal, long caption, Action<WonderInfoPanel> pick)
    {
        if (!Deals.Require(wonderIDs.Count > 0, refusal)) return false;
        ShowWonderCards(wonderIDs, caption, pick);
        return true;
    }

    /// <summary>
    /// The original stays with the party: the pick only gains the same id once more, through the
    /// handler that random equipment uses.
    /// </summary>
    private bool OnClickCopyEquipment(int rarity)
    {
        var pieces = Deals.Owned(PropType.EQUIPMENT).FindAll(id => WonderConfig.Get(id).rarity == rarity);
        return Insist(OfferWonders(pieces, NoEquipmentText, CopyText, OnGetRandomEquipment));
    }

    private bool OnClickGetRandomEquipment(int category)
    {
        var piece = UserDataManager.Instance.GetRandomEquipment(category, 0);
        // An id of 0 means that no piece was found. It becomes an empty list, so the option is
        // refused before its cost is taken.
        return Insist(OfferWonders(piece == 0 ? [] : [piece], PanelTexts.NothingLeft, PanelTexts.Take, OnGetRandomEquipment));
    }

    private void OnGetRandomEquipment(WonderInfoPanel card)
    {
        Deals.GainWonder(card);
        ShowExitBtn();
        // Set by the roll after the card was shown. While the tree goes on, the player returns to
        // the options instead.
        if (isLastOption)
        {
            SetComplete();
            return;
        }
        ShowOptions();
        Deals.Save();
    }

    private bool OnClickSell() => OfferWonders(Deals.Owned(PropType.EQUIPMENT), NoEquipmentText, PanelTexts.Sell, Deals.Sell);

    private bool OnClickGetWonder(int count) => OnClickGetWonderPreset(RunPools.DrawWonders(count));

    private bool OnClickGetWonderPreset(List<long> wonderIDs) =>
        Insist(OfferWonders(wonderIDs, PanelTexts.NothingLeft, PanelTexts.Take, OnGetWonder));

    private void OnGetWonder(WonderInfoPanel card)
    {
        ShowExitBtn();
        Deals.GainWonder(card);
        SetComplete();
    }

    /// <summary>
    /// The pool is checked first because OnSelectEquipment draws from it when the player's wonder
    /// is already gone.
    /// </summary>
    private bool OnClickExchangeEquipment() =>
        Deals.Require(CurrentRun.totalPool.totalWonderIDs.Count > 0, PanelTexts.NothingLeft)
        && OfferWonders([.. Deals.Owned(PropType.WONDER).Except(RaceWonders)], NoWonderText, PanelTexts.Take, OnSelectEquipment);

    /// <summary>Lays the wonder down beside a stranger from the pool. Either may then be picked up.</summary>
    private void OnSelectEquipment(WonderInfoPanel card)
    {
        // The wonder is really lost here, and keeping it means gaining it again through
        // OnGetWonder. The exit is hidden so that the player cannot leave with neither.
        var offered = card.wonder.configID;
        Deals.LoseWonder(offered);
        ShowWonderCards([CurrentRun.totalPool.totalWonderIDs.GetRandomObj()], SwapText, OnGetWonder);
        WonderInfoPanel.CreateUI(contentGrid, offered, OnGetWonder).ShowBtnDesc(Lang.Text(KeepText));
        HideExitBtn();
    }

    private bool OnClickAllCure()
    {
        if (!Deals.TryReviveAll()) return false;
        SetComplete();
        return true;
    }

    private bool OnClickPurchaseItem(int[] dishes)
    {
        // Drawn once and then kept, so reopening the panel does not change the menu. Each draw is
        // independent, so a dish may appear twice.
        nodeInfo.WonderIDs ??= [.. Enumerable.Range(0, MenuSize).Select(_ => dishes.GetRandomValue())];
        ShowPricedCards(nodeInfo.WonderIDs, OnPurchaseItem);
        return true;
    }

    private void OnPurchaseItem(WonderInfoPanel card)
    {
        if (!Deals.TryPay(card)) return;
        Deals.GainWonder(card);
        // Removes one entry only, so a second helping of the same dish stays for sale. The event
        // ends when the list is empty.
        nodeInfo.WonderIDs?.Remove(card.wonder.configID);
        if (nodeInfo.WonderIDs is []) SetComplete();
        else Deals.Save();
    }
}
