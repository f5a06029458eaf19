/*
 * Offers a cure when the party has injured heroes, and otherwise disables the option with a
 * reason. Either course leads to the onward button.
 */
namespace Cairnway.Game.Variants;

/// <summary>The guided run's revival node: one fallen hero is cured, for nothing.</summary>
public sealed class GuideRevivePanel : GuideServicePanel
{
    private const long NobodyFallenText = 900104;
    private const long CuredText = 900106;

    public static GuideRevivePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action complete) =>
        Open<GuideRevivePanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        if (Deals.Injured().Count == 0) OfferNothing(NobodyFallenText);
        else SetOption(1, OptionText(OptionID(1)), () => ShowHeroCards(Deals.Injured(), PanelTexts.Cure, OnCure));
        // The tip is requested in both cases, even with nobody to cure.
        TravelGuideCore.Current.ShowGuideInfo(GuideTip.Revival);
    }

    private void OnCure(HeroInfoPanel card)
    {
        Deals.Cure(card.Hero);
        Conclude(CuredText);
    }
}
