/*
 * Builds one clickable entry of a topic: CreateUI makes the widget, initialises it and only then
 * adds the caller's action to its button, and the caller sets the heading afterwards through
 * SetItemName.
 */
namespace Cairnway.Game.Frontend;

/// <summary>An entry under a topic of the encyclopedia.</summary>
public sealed class LibSubItem : UIComponent
{
    private const string ItemTemplate = "LibSubItem";

    private Label text_name = null!;
    private Button btn_title = null!;

    public static LibSubItem CreateUI(Node parent, Action action)
    {
        var item = UIManager.Current.MakeComponent<LibSubItem>(ItemTemplate, parent, 3);
        item.Init();
        item.btn_title.Clicked.Add(action);
        return item;
    }

    public void SetItemName(string str) => text_name.Text = str;

    protected override void OnInit() => UIElementSetter.SetUIElement(this, true, true);
}
