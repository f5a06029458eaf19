/*
 * Puts a yes-or-no question and runs the given action only on yes; either answer closes the
 * screen.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Asks whether the player is ready for a clan's last chapter.</summary>
public sealed class SelectForwardUI : UICanvas
{
    private const string ScreenTemplate = "SelectForwardUI";

    private Button btn_yes = null!;
    private Button btn_no = null!;
    private Action? affirmOnClick;

    public static SelectForwardUI CreateUI(Action affirmOnClick)
    {
        var screen = UIManager.Current.OpenCanvas<SelectForwardUI>(ScreenTemplate, true, 0);
        screen.affirmOnClick = affirmOnClick;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_no.Clicked.Add(() => RemoveSelf());
        btn_yes.Clicked.Add(() =>
        {
            // The question leaves first, so that the action, which may change canvases, starts
            // without it.
            RemoveSelf();
            affirmOnClick?.Invoke();
        });
    }
}
