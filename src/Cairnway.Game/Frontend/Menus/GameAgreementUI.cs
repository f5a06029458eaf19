/*
 * Asks the player to accept a notice: confirm closes the screen and runs the callback given to
 * CreateUI, cancel quits through the host, and the tip button opens the privacy text.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The notice of the first start: accepting lets the start go on, declining quits.</summary>
public sealed class GameAgreementUI : UICanvas
{
    private const string ScreenTemplate = "GameAgreementUI";

    private Button btn_confirm = null!;
    private Button btn_cancel = null!;
    private Button btn_tip = null!;
    private Action? callback;

    public static GameAgreementUI CreateUI(Action? callback)
    {
        var screen = UIManager.Current.OpenCanvas<GameAgreementUI>(ScreenTemplate, true, 0.5f);
        screen.callback = callback;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_confirm.Clicked.Add(OnClickConfirm);
        btn_cancel.Clicked.Add(GameLoop.Current.Host.Quit);
        btn_tip.Clicked.Add(() => GameTextUI.CreateUI().ShowPrivacyTips());
    }

    private void OnClickConfirm()
    {
        // Closes before the callback runs, so a screen opened by the callback does not come up
        // over this one.
        RemoveSelf();
        callback?.Invoke();
    }
}
