/*
 * Fills the shared camp screen with one card for each entry in the run's monsters; the cards get
 * null in place of a callback, so nothing here answers a click.
 */
namespace Cairnway.Game.Travel;

/// <summary>Lists the beasts that follow the party.</summary>
[UsesTemplate(CampTemplate)]
public sealed class TravelBeastColumn : CampScreen
{
    private const long TitleText = 900116;

    public static TravelBeastColumn CreateUI() => Open<TravelBeastColumn>(CampTemplate, 0.5f);

    protected override void InitData()
    {
        text_title.Text = Lang.Text(TitleText);
        foreach (var beast in CurrentRun.monsters) HeroInfoPanel.CreateUI(heroContent, StageNpcConfig.Get(beast), null);
    }
}
