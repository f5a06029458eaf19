/*
 * Builds one row of the bag with frame, picture, name and description, in one of two looks.
 * CreateUI initialises the row first and then calls ShowItem, which reads the item's config and
 * picks dark ink on a paper frame for wonders or light text on the equipment frame for all other
 * kinds. The row is a snapshot: it keeps no reference to the item, so a changed count needs a new
 * row.
 */
using System.Text.RegularExpressions;

namespace Cairnway.Game.Travel;

/// <summary>A row of the bag: one owned item and what it does.</summary>
public sealed partial class WonderInfoItem : UIComponent
{
    private const string ItemTemplate = "WonderInfoItem";
    private const string FrameAtlas = "CompaignUIAtlas";
    private const string PictureAtlas = "WonderAtlas";

    private static readonly Rgba InkOnPaper = Rgba.FromBytes(58, 54, 27);
    private static readonly Rgba ChalkOnHide = new(0.84f, 0.84f, 0.84f);

    private Picture frame = null!;
    private Picture icon = null!;
    private Label text_name = null!;
    private Label text_desc = null!;

    public static WonderInfoItem CreateUI(Node parent, WonderData wonder)
    {
        var item = UIManager.Current.MakeComponent<WonderInfoItem>(ItemTemplate, parent, 20);
        item.Init();
        item.ShowItem(wonder);
        return item;
    }

    protected override void OnInit() => UIElementSetter.SetUIElement(this);

    /// <summary>
    /// Matches opening and closing colour tags but not the text between them, so removing the
    /// matches leaves the words intact.
    /// </summary>
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();

    private void ShowItem(WonderData wonder)
    {
        var row = WonderConfig.Get(wonder.configID);
        var isWonder = row.propType == PropType.WONDER;
        frame.Sprite = ResourceManager.Current.LoadSprite(FrameAtlas, isWonder ? "frame_wonderItem" : "frame_equip1");
        icon.Sprite = ResourceManager.Current.LoadSprite(PictureAtlas, $"Wonder_{row.prefab}");
        icon.SetNativeSize();
        // The count is added only from two copies up: three of an item named Rope read Rope(3).
        text_name.Text = wonder.count < 2 ? row.Name : $"{row.Name}({wonder.count})";
        // The colours inside a description are chosen for dark cards, and would fade into the paper.
        text_desc.Text = isWonder ? ColorTag().Replace(row.Description, "") : row.Description;
        text_desc.Color = isWonder ? InkOnPaper : ChalkOnHide;
        // For other kinds the name keeps the colour it already has.
        if (isWonder) text_name.Color = Theme.Color("ink");
    }
}
