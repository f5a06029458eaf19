/*
 * Shows an ability's icon, name and description, and toggles between two heights on a click.
 * CreateUI stores the ID before Init because OnInit reads it to fill the row, count its comments
 * and measure the folded height. SetSelected and SetUnSelected then reveal or hide the comments
 * and animate towards a height worked out from those two values.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ability's row on a unit's info screen, which unfolds its comment lines when clicked.</summary>
public sealed class AbilityItem : UIComponent
{
    private const string RowTemplate = "AbilityItem";
    private const string TipTemplate = "AbilityTipItem";
    private const float TipHeight = 159;

    public long abilityID;

    private Picture icon = null!;
    private Label text_desc = null!;
    private Label text_name = null!;
    private Button btn_info = null!;
    private UiGroup area_comment = null!;
    private UiNode icon_more = null!;

    private Action? action;
    private int infoLength;
    private float foldedHeight;
    private bool isOn;

    /// <summary>Makes the row; the action runs whenever it starts to change its height.</summary>
    public static AbilityItem CreateUI(Node parent, long abilityID, Action? action)
    {
        var item = UIManager.Current.MakeComponent<AbilityItem>(RowTemplate, parent, 6);
        item.abilityID = abilityID;
        item.action = action;
        item.Init();
        return item;
    }

    public void OnClickBtnInfo()
    {
        isOn = !isOn;
        if (isOn) SetSelected();
        else SetUnSelected();
    }

    public void SetSelected()
    {
        // Without comments there is nothing to unfold, so neither the height nor the callback is
        // touched.
        if (infoLength == 0) return;
        area_comment.Node.Active = true;
        area_comment.FadeTo(1, 0.2f).WithEase(Ease.OutQuad).WithDelay(0.2f);
        // Two comments add 2 * 159 = 318 to the folded height.
        GrowTo(foldedHeight + infoLength * TipHeight);
    }

    public void SetUnSelected()
    {
        if (infoLength == 0) return;
        // The fade-in waits 0.2 seconds before it runs, so a quick second click must stop it or it
        // would raise the alpha again after folding.
        Tween.KillAll(area_comment);
        area_comment.Node.Active = false;
        area_comment.Alpha = 0;
        GrowTo(foldedHeight);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_info.Clicked.Add(OnClickBtnInfo);
        AbilityWording.Describe(abilityID, icon, text_name, text_desc);
        var comments = AbilityWording.Comments(abilityID);
        AbilityWording.AddLines(TipTemplate, area_comment.Node, comments, this);
        infoLength = comments.Length;
        icon_more.Active = infoLength > 0;
        MakeRoomForDescription();
    }

    private void MakeRoomForDescription()
    {
        Rect.LayOutNow();
        // Layout has to run first so that these sizes are current. A description needing 90 in a
        // label 60 high gives 30; one that fits, or has no width, gives 0.
        var missing = text_desc.Rect.Width > 0 ? Math.Max(0, text_desc.PreferredHeight - text_desc.Rect.Height) : 0;
        // Assigns from right to left: the button grows, and the row and the folded height take
        // over its new height.
        foldedHeight = Rect.Height = btn_info.Rect.Height += missing;
    }

    private void GrowTo(float height)
    {
        Tween.To(this, () => Rect.Height, value => Rect.Height = value, height, 0.2f).WithEase(Ease.InQuad);
        action?.Invoke();
    }
}
