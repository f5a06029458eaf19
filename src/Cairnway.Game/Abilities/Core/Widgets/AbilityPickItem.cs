/*
 * Fills a card with an ability's wording and passes the card itself to a callback when its button
 * is clicked. CreateUI sets the ID and the callback before Init, since OnInit reads the ID. The
 * owner adjusts the finished card afterwards, by changing the button's text or locking it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ability's card with a button to pick it, or to take it off again.</summary>
public sealed class AbilityPickItem : UIComponent
{
    private const string CardTemplate = "AbilityPickItem";
    private const long TakeText = 900055;
    private const long TakeOffText = 900168;

    public long abilityID;

    private Picture icon = null!;
    private Label text_desc = null!;
    private Label text_name = null!;
    private Label text_action = null!;
    private Button btn_Pick = null!;
    private UiNode area_comment = null!;
    private UiNode text_tip = null!;

    private Action<AbilityPickItem>? action;

    public static AbilityPickItem CreateUI(Node parent, long abilityID, Action<AbilityPickItem>? action)
    {
        var item = UIManager.Current.MakeComponent<AbilityPickItem>(CardTemplate, parent, 3);
        item.abilityID = abilityID;
        item.action = action;
        item.Init();
        return item;
    }

    public void OnClickBtnPick() => action?.Invoke(this);

    /// <summary>
    /// Call this after CreateUI, because OnInit writes the ordinary text to the same label and
    /// would overwrite this one.
    /// </summary>
    public void ShowUnloadBtn() => text_action.Text = Lang.Text(TakeOffText);

    public void HidePickButton() => btn_Pick.Node.Active = false;

    /// <summary>
    /// Hiding the button takes away the click that leads to the callback; the tip is shown as well.
    /// </summary>
    public void SetLocked()
    {
        HidePickButton();
        text_tip.Active = true;
    }

    /// <summary>Where the pick button is, in design units from the centre of the screen.</summary>
    public Vector2 GetBtnWorldPos() => UiSpace.FromScreen(btn_Pick.Rect.ScreenCenter);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_Pick.Clicked.Add(OnClickBtnPick);
        AbilityWording.Describe(abilityID, icon, text_name, text_desc);
        text_action.Text = Lang.Text(TakeText);
        AbilityWording.AddLines(AbilityWording.CommentTemplate, area_comment, AbilityWording.Comments(abilityID), this);
        // From makes 0 the starting value, so the card fades in to the alpha it already has.
        GetOrAddCanvasGroup().FadeTo(0, 0.2f).From().WithEase(Ease.InQuad);
    }
}
