/*
 * Shows a card with its shell price for each beast on offer and passes a purchase to
 * Deals.TryBuyBeast. Offer picks the beasts by the kind of run, and nothing here takes a bought
 * one off the list.
 */
namespace Cairnway.Game.Travel;

/// <summary>The lairs, where the beasts of the land can be bought again and again.</summary>
public sealed class TravelBeastMountain : PanelFrame
{
    private const long PromptText = 915453;

    public static TravelBeastMountain CreateUI(Node parent) => Open<TravelBeastMountain>(parent);

    public override void OnClickBtnClose() => OnCloseTween();

    protected override void InitData()
    {
        ShowPictures("9", "99");
        ShowCardView();
        ContinueStory(Lang.Text(PromptText));
        foreach (var (beast, price) in Offer())
        {
            HeroInfoPanel.CreateUI(contentGrid, StageNpcConfig.Get(beast), OnRecruitCost).ShowBtnCostUnit(price, MoneyType.Shell);
        }
    }

    /// <summary>
    /// A map run reads its beasts and prices from currBeast; an endless run parses the tuning text,
    /// where X is the beast's ID and Y its price. With neither, or with text that parses to null,
    /// the offer is empty.
    /// </summary>
    private static IEnumerable<(long Beast, int Price)> Offer()
    {
        if (TravelMapCore.Instance is not null) return CurrentRun.currBeast.Select(entry => (entry.Key, entry.Value));
        if (CurrentRun.endlessData is null) return [];
        var pairs = GameBasicUtils.StringToGridPointList(UserDataManager.Tuning.endlessBeasts, '|', ',') ?? [];
        return pairs.Select(pair => ((long)pair.X, pair.Y));
    }

    private static void OnRecruitCost(HeroInfoPanel card) => Deals.TryBuyBeast(card);
}
