/*
 * Shows a card for each injured hero and, where CanCure holds, gives it a button that trades a
 * crystal for a cure. Without it the cards get a null callback and serve as a plain list.
 */
namespace Cairnway.Game.Travel;

/// <summary>Lists the injured, and heals them for crystal where the run allows it.</summary>
public sealed class TravelInjuredCamp : CampScreen
{
    private const long TitleText = 900145;
    private const int CrystalsToHold = 2;
    private const int CurePrice = 1;

    /// <summary>
    /// Either the Doctor wonder or an endless run at EasyEndless is enough.
    /// </summary>
    public static bool CanCure => UserDataManager.Instance.CheckWonderFunc(WonderFunction.Doctor)
        || CurrentRun is { endlessData: not null, difficulty: TravelData.EasyEndless };

    public static TravelInjuredCamp CreateUI() => Open<TravelInjuredCamp>(CampTemplate, 0.5f);

    protected override void InitData()
    {
        text_title.Text = Lang.Text(TitleText);
        foreach (var hero in Deals.Injured())
        {
            var card = HeroInfoPanel.CreateUI(heroContent, hero, CanCure ? OnCure : null);
            if (!CanCure) continue;
            card.ShowBtnDesc(Lang.Text(PanelTexts.Cure));
            card.ShowCostIcon(MoneyType.Crystal);
        }
    }

    private static void OnCure(HeroInfoPanel card)
    {
        // Two crystals must be held though one is spent: with 2 the cure leaves 1, with 1 it is
        // refused.
        if (!Deals.Require(CurrentRun.crystal >= CrystalsToHold, PanelTexts.TooFewCrystalsHeld))
        {
            card.ShowNotEnough();
            return;
        }

        UserDataManager.Instance.ChangeMoney(MoneyType.Crystal, -CurePrice, refresh: true);
        Deals.Cure(card.Hero);
        card.RemoveSelf();
        Deals.Save();
    }
}
