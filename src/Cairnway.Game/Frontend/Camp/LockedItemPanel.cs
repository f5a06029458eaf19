/*
 * Builds a card from a template and leaves its look to the caller: CreateUI runs Init, whose
 * OnInit has UIElementSetter fill the widget fields, and the setters then write straight to them,
 * so they depend on CreateUI having run first.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The preview of a building level that has no card of its own: an ability or supplies.</summary>
public sealed class LockedItemPanel : UIComponent
{
    private const string PanelTemplate = "LockedItemPanel";

    private Picture bg = null!;
    private Picture avater = null!;
    private Label text_name = null!;
    private Label text_desc = null!;

    public static LockedItemPanel CreateUI(Node parent)
    {
        var panel = UIManager.Current.MakeComponent<LockedItemPanel>(PanelTemplate, parent, 1);
        panel.Init();
        return panel;
    }

    public void SetBgColor(Rgba color) => bg.Color = color;

    /// <summary>
    /// Null leaves the picture without a sprite.
    /// </summary>
    public void SetIconSprite(Sprite? sprite) => avater.Sprite = sprite;

    public void SetNameText(string text) => text_name.Text = text;

    public void SetDescText(string text) => text_desc.Text = text;

    protected override void OnInit() => UIElementSetter.SetUIElement(this);
}
