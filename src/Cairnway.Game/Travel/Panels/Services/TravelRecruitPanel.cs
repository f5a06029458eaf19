/*
 * Adds one of the node's heroes to the party for free, or spends a token on a breakthrough for a
 * hero already in it. Each service lists hero cards, and the callback of the chosen card changes
 * the run and saves it.
 */
namespace Cairnway.Game.Travel;

/// <summary>A hero joins for nothing; a token raises a hero's level limit.</summary>
public sealed class TravelRecruitPanel : ServicePanel
{
    private const long BreakThroughText = 900056;

    public static TravelRecruitPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelRecruitPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowServices(OnClickBtnRecruit, OnClickBtnBreakThrough);
    }

    private void OnClickBtnRecruit() => ShowHeroCards(nodeInfo.heroes ?? [], PanelTexts.Recruit, OnRecruit);

    private void OnRecruit(HeroInfoPanel card)
    {
        if (!Deals.HasRoom()) return;
        Deals.Hire(card);
        FinishService(PanelTexts.Recruited);
        Deals.Save();
    }

    /// <summary>
    /// Heroes whose abilityExpanse is already set are not listed, so no token can go to them here.
    /// </summary>
    private void OnClickBtnBreakThrough() =>
        ShowHeroCards(CurrentRun.heroes.Where(hero => !hero.abilityExpanse), BreakThroughText, OnBreakThrough);

    private void OnBreakThrough(HeroInfoPanel card)
    {
        SpendToken();
        card.Hero.SetBreakThrough();
        ShowResultCard(card.Hero);
        Deals.Screen?.RefreshHero();
        Deals.Save();
    }
}
