/*
 * Draws one tappable row and keeps its locked state in the scene itself: tag_locked.Active is both
 * what the player sees and what SetSelected and SetUnSelected test. Changes of look pass through
 * Paint, which sets plate, text and the three tags together. The row starts as bought, and its
 * owner calls SetLocked where needed.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The row of one level of a building: pale while it is locked, dark once bought.</summary>
public sealed class UnlockItem : UIComponent
{
    private const string ItemTemplate = "UnlockItem";

    private static readonly (Rgba Plate, Rgba Text) Bought = (Rgba.FromBytes(119, 105, 86), Rgba.FromBytes(209, 187, 151));
    private static readonly (Rgba Plate, Rgba Text) Locked = (Rgba.FromBytes(197, 179, 150), Rgba.FromBytes(104, 104, 104));
    private static readonly (Rgba Plate, Rgba Text) Selected = (Rgba.FromBytes(234, 197, 142), Rgba.FromBytes(123, 111, 76));

    private Button btn_select = null!;
    private UiNode tag_locked = null!;
    private Label text_content = null!;

    public int index { get; private set; }

    public static UnlockItem CreateUI(Node parent, int index, Action<UnlockItem>? clickEvent)
    {
        var item = UIManager.Current.MakeComponent<UnlockItem>(ItemTemplate, parent, 10);
        item.index = index;
        // The index is set before Init and the click handler after it, because btn_select is null
        // until OnInit has run.
        item.Init();
        item.btn_select.Clicked.Add(() => clickEvent?.Invoke(item));
        return item;
    }

    public void SetDescription(string text) => text_content.Text = text;

    public void SetUnlocked() => Paint(Bought, isLocked: false);

    public void SetLocked() => Paint(Locked, isLocked: true);

    public void SetSelected()
    {
        // A bought row ignores selection and stays dark; once SetUnlocked has hidden the tag, a
        // later SetUnSelected cannot turn it pale again.
        if (tag_locked.Active) Paint(Selected, isLocked: true);
    }

    public void SetUnSelected()
    {
        if (tag_locked.Active) SetLocked();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        SetUnlocked();
    }

    private void Paint((Rgba Plate, Rgba Text) look, bool isLocked)
    {
        (btn_select.Node.Require<Picture>().Color, text_content.Color) = look;
        tag_locked.Active = isLocked;
        Node.Require("tag_selected").Active = look == Selected;
        Node.Require("tag_bought").Active = !isLocked;
    }
}
