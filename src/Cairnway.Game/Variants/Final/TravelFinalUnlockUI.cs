/*
 * Opens over the current screen to present one wonder's card. A click on the mask removes the
 * screen and then runs the callback.
 */
namespace Cairnway.Game.Variants;

/// <summary>Shows the wonder that an ending has unlocked, until the player clicks beside it.</summary>
public sealed class TravelFinalUnlockUI : UICanvas
{
    private const string ScreenTemplate = "TravelFinalUnlockUI";

    private UiNode awardArea = null!;
    private long propID;
    private Action? callback;

    public static TravelFinalUnlockUI CreateUI(long propID, Action? callback)
    {
        var screen = UIManager.Current.OpenCanvas<TravelFinalUnlockUI>(ScreenTemplate, true, 0.5f, 1);
        (screen.propID, screen.callback) = (propID, callback);
        // The fields and the mask's action are set before Init, because OnInit needs propID to
        // build the card.
        screen.clickMask = screen.Remove;
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        WonderInfoPanel.CreateUI(awardArea, propID, null);
    }

    private void Remove()
    {
        RemoveSelf();
        callback?.Invoke();
    }
}
