/*
 * Shows one option, which lists the equipment the party owns and hands the chosen card to
 * Deals.Sell, where the sale itself is carried out.
 */
namespace Cairnway.Game.Travel;

/// <summary>Buys the party's equipment for half its price.</summary>
public sealed class TravelRecyclePanel : NodePanel
{
    public static TravelRecyclePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelRecyclePanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowKindTitle();
        SetOption(1, OptionText(OptionID(1)), OnClickSell);
    }

    private void OnClickSell() => ShowWonderCards(Deals.Owned(PropType.EQUIPMENT), PanelTexts.Sell, Deals.Sell);
}
