/*
 * Cures one hero from Deals.Injured, or spends a token to raise one randomly drawn stat of a party
 * hero by StatGain, then shows that hero's result card with the gain.
 */
namespace Cairnway.Game.Travel;

/// <summary>Heals one injured hero; a token raises a random stat of a hero.</summary>
public sealed class TravelRevivePanel : ServicePanel
{
    private const long NobodyToCureText = 900104;
    private const long CuredText = 900106;
    private const int StatGain = 2;

    public static TravelRevivePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelRevivePanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        base.InitData();
        ShowServices(OnClickBtnCure, OnClickBtnStrength);
        // Closes only option 1, so an uninjured party can still turn to the token service.
        if (Deals.Injured() is []) SetOptionUnEnable(1, Lang.Text(NobodyToCureText));
    }

    private void OnClickBtnCure() => ShowHeroCards(Deals.Injured(), PanelTexts.Cure, OnCure);

    private void OnCure(HeroInfoPanel card)
    {
        Deals.Cure(card.Hero);
        FinishService(CuredText);
        Deals.Save();
    }

    private void OnClickBtnStrength() => ShowHeroCards(CurrentRun.heroes, PanelTexts.Take, OnStrength);

    private void OnStrength(HeroInfoPanel card)
    {
        SpendToken();
        // Range leaves out its upper bound, so the + 1 is what lets ARMOR be drawn. Any stat
        // numbered between HEALTH and ARMOR can come up too.
        var stat = (AttributeType)Rng.Rules.Range((int)AttributeType.HEALTH, (int)AttributeType.ARMOR + 1);
        card.Hero.PropertyAdjust(stat, StatGain, needReset: false);
        ShowResultCard(card.Hero).ShowPropertyStrength(stat, StatGain);
        Deals.Save();
    }
}
