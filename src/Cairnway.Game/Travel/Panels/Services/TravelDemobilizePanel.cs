/*
 * Offers two lists of hero cards: the party, whose chosen card goes straight to Deals.Dismiss, and
 * the run's remaining hero pool, whose chosen hero is hired for a token.
 */
namespace Cairnway.Game.Travel;

/// <summary>Heroes leave the party here; a token calls any hero of the pool to it.</summary>
public sealed class TravelDemobilizePanel : ServicePanel
{
    public static TravelDemobilizePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelDemobilizePanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowKindTitle();
        ShowServices(OnClickBtnDismiss, OnClickBtnChange);
    }

    private void OnClickBtnDismiss() => ShowHeroCards(CurrentRun.heroes, PanelTexts.Dismiss, Deals.Dismiss);

    private void OnClickBtnChange() =>
        ShowHeroCards(CurrentRun.totalPool.totalHeroIDs.Select(id => new HeroData(id)), PanelTexts.Recruit, OnChange);

    private void OnChange(HeroInfoPanel card)
    {
        // Tested before SpendToken, so a refusal costs no token and leaves the pool as it was.
        if (!Deals.HasRoom()) return;
        SpendToken();
        var hero = card.Hero;
        // Pool cards are built from bare IDs, so the run's abilityExpectation is applied before
        // Deals.Hire takes the card.
        hero.skillPoint = CurrentRun.abilityExpectation;
        hero.RefreshExp(retainExp: false);
        CurrentRun.totalPool.totalHeroIDs.Remove(hero.configID);
        Deals.Hire(card);
        FinishService(PanelTexts.Recruited);
        Deals.Save();
    }
}
