/*
 * Offers the wonders stored on the node as cards; choosing one gains it and concludes the service,
 * which reveals the way out.
 */
namespace Cairnway.Game.Variants;

/// <summary>The guided run's wonder node: one of three wonders, for nothing.</summary>
public sealed class GuideWonderPanel : GuideServicePanel
{
    private const long TakenText = 900107;

    public static GuideWonderPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action complete) =>
        Open<GuideWonderPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        // A node without wonder ids gives an empty list of cards.
        SetOption(1, OptionText(OptionID(1)), () => ShowWonderCards(nodeInfo.WonderIDs ?? [], PanelTexts.Take, OnSelected));
        TravelGuideCore.Current.ShowGuideInfo(GuideTip.Wonders);
    }

    private void OnSelected(WonderInfoPanel card)
    {
        Deals.GainWonder(card);
        Conclude(TakenText);
    }
}
