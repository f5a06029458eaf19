/*
 * Lets the player pick one of the heroes stored on the node and hires the chosen one. Conclude
 * then ends the service and shows the way out.
 */
namespace Cairnway.Game.Variants;

/// <summary>The guided run's recruit node: one of two heroes joins, for nothing.</summary>
public sealed class GuideRecruitPanel : GuideServicePanel
{
    private const long JoinedText = 900103;

    public static GuideRecruitPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action complete) =>
        Open<GuideRecruitPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        SetOption(1, OptionText(OptionID(1)), () => ShowHeroCards(nodeInfo.heroes ?? [], PanelTexts.Recruit, OnRecruit));
        TravelGuideCore.Current.ShowGuideInfo(GuideTip.Recruiting);
    }

    private void OnRecruit(HeroInfoPanel card)
    {
        // Without room the method stops before hiring, and the service stays unconcluded.
        if (!Deals.HasRoom()) return;
        Deals.Hire(card);
        Conclude(JoinedText);
    }
}
