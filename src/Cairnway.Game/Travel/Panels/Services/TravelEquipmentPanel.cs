/*
 * Gives away one of the node's pieces, or swaps an owned piece for a random one a rarity higher at
 * the cost of a token. Both ways start from a list of wonder cards whose callback does the work
 * and then saves.
 */
namespace Cairnway.Game.Travel;

/// <summary>A piece of equipment for nothing; a token trades a piece for one of the next rarity.</summary>
public sealed class TravelEquipmentPanel : ServicePanel
{
    private const long TakenText = 900125;
    private const int HighestRarity = 3;

    public static TravelEquipmentPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelEquipmentPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowServices(OnClickBtnGetEquipment, OnClickBtnExchangeEquipment);
    }

    private void OnClickBtnGetEquipment() => ShowWonderCards(nodeInfo.WonderIDs ?? [], PanelTexts.Take, OnGetEquipment);

    private void OnGetEquipment(WonderInfoPanel card)
    {
        Deals.GainWonder(card);
        FinishService(TakenText);
        Deals.Save();
    }

    /// <summary>
    /// Pieces at HighestRarity are left out, since the exchange asks for rarity + 1: a piece of
    /// rarity 2 can become a 3, but a 3 has nothing above it.
    /// </summary>
    private void OnClickBtnExchangeEquipment() => ShowWonderCards(
        Deals.Owned(PropType.EQUIPMENT).Where(id => WonderConfig.Get(id).rarity < HighestRarity),
        PanelTexts.Take,
        OnExchangeEquipment);

    private void OnExchangeEquipment(WonderInfoPanel card)
    {
        var old = card.wonder;
        var better = UserDataManager.Instance.GetRandomEquipment(old.targetType, old.rarity + 1);
        // An ID of 0 means that no piece was found; stopping here keeps both the token and the old
        // piece.
        if (!Deals.Require(better != 0, PanelTexts.NothingLeft)) return;

        SpendToken();
        UserDataManager.Instance.AddWonder(better);
        Deals.LoseWonder(old.configID);
        ShowCardView();
        WonderInfoPanel.CreateUI(contentGrid, better, null).ShowStrengthEffect();
        Deals.Save();
    }
}
