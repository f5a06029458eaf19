namespace Cairnway.Game.Travel;

/// <summary>A screen of the travelling camp, with a row of cards. The party marches on when it closes.</summary>
public abstract class CampScreen : UICanvas
{
    protected const string CampTemplate = "TravelInjuredCamp";

    protected UiNode heroContent = null!;
    protected Label text_title = null!;

    private Button btn_exit = null!;

    protected static TravelData CurrentRun => UserDataManager.Run;

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        base.RemoveSelf(isDestroyCache);
        Deals.Screen?.ContinueTeam();
    }

    protected static T Open<T>(string template, float maskAlpha) where T : CampScreen, new()
    {
        var screen = UIManager.Current.OpenCanvas<T>(template, true, maskAlpha);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_exit.Clicked.Add(() => RemoveSelf());
    }
}
