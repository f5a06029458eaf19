/*
 * Lets the player pick one hero of a clan and hands the hero's id to a callback. CreateUI opens
 * the screen with the race and the callback, OnInit lights the clan's tab and builds the list, and
 * choosing a category fills it anew. An id reported by the browser opens a HeroInfoPanel, whose
 * button closes the screen and passes the choice on.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Picks one of a clan's heroes. Those never met are listed as silhouettes and cannot be picked.</summary>
public sealed class HeroListUI : UICanvas
{
    private const string ScreenTemplate = "HeroListUI";
    private const long TakeText = 900055;

    private UiNode heroContent = null!;
    private UiNode cardNode = null!;
    private Button btn_close = null!;

    private UnitRace race_type;
    private Action<long>? cb;
    private ChoiceRow? categories;
    private TileBrowser? browser;

    public static HeroListUI CreateUI(UnitRace race, Action<long> cb)
    {
        var screen = UIManager.Current.OpenCanvas<HeroListUI>(ScreenTemplate, true, 0.9f);
        (screen.race_type, screen.cb) = (race, cb);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_close.Clicked.Add(() => RemoveSelf());
        Node.Find($"tab_race{(int)race_type}")?.Active = true;
        browser = new TileBrowser(heroContent, cardNode);
        categories = new ChoiceRow(Node, "btn_category", OnCategoryFilterSelected, Rgba.Grey);
        // Both the browser and the row must exist by now, since the handler lists nothing without
        // them.
        OnCategoryFilterSelected(1);
    }

    private void OnCategoryFilterSelected(int category)
    {
        if (categories?.Choose(category) != true) return;
        browser?.ListHeroes(
            UserDataManager.RandomHeroes(race_type, category),
            id => HeroInfoPanel.CreateUI(cardNode, new HeroData(id), OnClickChange).ShowBtnDesc(Lang.Text(TakeText)));
    }

    private void OnClickChange(HeroInfoPanel card)
    {
        RemoveSelf();
        cb?.Invoke(card.Hero.configID);
    }
}
