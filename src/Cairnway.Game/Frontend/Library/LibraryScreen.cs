namespace Cairnway.Game.Frontend;

/// <summary>A screen of the camp's library: it covers the screens below it and closes with its back button.</summary>
public abstract class LibraryScreen : UICanvas
{
    private const float MaskAlpha = 0.9f;

    private Button btn_back = null!;

    protected static T Open<T>(string template) where T : LibraryScreen, new()
    {
        var screen = UIManager.Current.OpenCanvas<T>(template, true, MaskAlpha);
        screen.HideUIBelow(true);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_back.Clicked.Add(() => RemoveSelf());
    }
}
