namespace Cairnway.Game.Frontend;

/// <summary>A topic of the encyclopedia. A click shows its text, and folds or unfolds its entries.</summary>
public sealed class LibSubTitle : UIComponent
{
    private const string ItemTemplate = "LibSubTitle";

    private Label text_name = null!;
    private Button btn_title = null!;
    private UiNode subContent = null!;
    private UiNode icon_more = null!;

    private long titleID;
    private Action<string, string>? viewAction;

    /// <param name="parent">The section's list, which makes room by itself.</param>
    /// <param name="titleID">The topic's row.</param>
    /// <param name="viewAction">Is given a heading and a text to show.</param>
    public static LibSubTitle CreateUI(Node parent, long titleID, Action<string, string> viewAction)
    {
        var title = UIManager.Current.MakeComponent<LibSubTitle>(ItemTemplate, parent, 3);
        (title.titleID, title.viewAction) = (titleID, viewAction);
        title.Init();
        return title;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_title.Clicked.Add(OnViewInfo);
        text_name.Text = ConfigDataStore.GetLanguageTrans(Sheet.Library, titleID, "name");
        foreach (var (heading, text) in Texts("childNameList").Zip(Texts("childDescList")))
            LibSubItem.CreateUI(subContent, () => viewAction?.Invoke(heading, text)).SetItemName(heading);
        icon_more.Active = subContent.Children.Count > 0;
    }

    private IEnumerable<string> Texts(string column) =>
        GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.Library, titleID, column), ',').Select(Lang.Text);

    private void OnViewInfo()
    {
        subContent.Active = !subContent.Active;
        icon_more.Rotation = subContent.Active ? 180 : 0;
        viewAction?.Invoke(text_name.Text, ConfigDataStore.GetLanguageTrans(Sheet.Library, titleID, "description"));
    }
}
