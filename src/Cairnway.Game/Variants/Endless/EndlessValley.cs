/*
 * Lists the heroes that the bond's Candidates returns as cards, each priced by the subclass's
 * CostFor in the given money. Picking a card runs OnTransferHero, which charges, merges, shows the
 * result and saves. Without candidates, a title and a message stand in their place.
 */
namespace Cairnway.Game.Variants;

/// <summary>A place where a hero and a captured beast of the matching kind become one, for a fee.</summary>
public abstract class EndlessValley(BeastBond bond, MoneyType money, string background, string picture) : PanelFrame
{
    private const long NobodyQualifiesText = 900159;
    private const long PromptText = 915901;

    protected abstract long Title { get; }

    public override void OnClickBtnClose() => OnCloseTween();

    protected abstract int CostFor(HeroData hero);

    protected override void InitData()
    {
        ShowPictures(background, picture);
        InitTransferHero();
    }

    private void InitTransferHero()
    {
        // The pattern turns away a null list as well as an empty one.
        if (bond.Candidates() is { Count: > 0 } candidates)
        {
            ShowHeroCards(candidates, card => card.ShowBtnCostUnit(CostFor(card.Hero), money), OnTransferHero);
            ShowPrompt(Lang.Format(PromptText, Lang.Text(Title)));
            return;
        }
        ShowTitle(Lang.Text(Title));
        text_description.Text = Lang.Text(NobodyQualifiesText);
        text_description.Color = Rgba.White;
    }

    private void OnTransferHero(HeroInfoPanel card)
    {
        // Payment comes first: when it fails, nothing is merged or saved.
        if (!Deals.TryPay(card, money)) return;
        ShowResultCard(bond.Merge(card.Hero));
        Deals.Save();
    }
}
