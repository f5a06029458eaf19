/*
 * Lists the current run's items of one kind beside the attribute bonuses of one fighter category.
 * Two independent ChoiceRow tabs drive it: OnTpyeSelected rebuilds the item list and
 * OnCategorySelected rewrites the bonus labels, each only when its row accepts the choice. OnInit
 * makes both rows and then selects a first tab in each, which is what fills the page on opening.
 * Everything is read from UserDataManager.Run at the moment of selection, so later changes to the
 * run show only after another accepted choice.
 */
namespace Cairnway.Game.Travel;

/// <summary>The run's bag: its items by kind, and the bonuses they add up to for each calling.</summary>
public sealed class TravelWonderUI : UICanvas
{
    private const string ScreenTemplate = "TravelWonderUI";

    private static readonly Rgba IdleTab = new(0.7f, 0.7f, 0.7f);

    /// <summary>
    /// Ties each label's node name to the attribute it shows. The name must match a Label in the
    /// template and the attribute needs an entry in the run's bonuses, as RefreshProperty looks up
    /// both with no fallback. IsRate marks fractions that are displayed as percentages.
    /// </summary>
    private static readonly (string Label, AttributeType Type, bool IsRate)[] Bonuses =
    [
        ("text_atk", AttributeType.ATTACK, false),
        ("text_def", AttributeType.ARMOR, false),
        ("text_hp", AttributeType.HEALTH, false),
        ("text_crit", AttributeType.CRITCORRECTION, true),
        ("text_cdmg", AttributeType.CRITMULTIPLIER, true),
        ("text_dodge", AttributeType.MISS, true),
        ("text_penetra", AttributeType.ARMORPENETRATION, false),
        ("text_add", AttributeType.FIXEDADDITION, false),
        ("text_reduce", AttributeType.FIXEDREDUCE, false),
        ("text_atkRange", AttributeType.ATTACKRANGE, false),
        ("text_movePoint", AttributeType.MOVEPOINT, false),
        ("text_counterTimes", AttributeType.COUNTERTIMES, false),
    ];

    private Button btn_Leave = null!;
    private UiNode content = null!;
    private UiGroup info_content = null!;
    private Label text_category = null!;
    private Label text_empty = null!;

    /// <summary>
    /// Both rows are null until OnInit builds them, and a selection made before that is ignored.
    /// </summary>
    private ChoiceRow? types;
    private ChoiceRow? categories;

    public static TravelWonderUI CreateUI()
    {
        var bag = UIManager.Current.OpenCanvas<TravelWonderUI>(ScreenTemplate, true, 0.5f);
        bag.HideUIBelow(false);
        bag.Init();
        return bag;
    }

    public void OnTpyeSelected(int type)
    {
        // The tab's number is used directly as a PropType value, so the numbering of the toggles
        // has to follow that enum.
        if (types?.Choose(type) == true) RefreshContent((PropType)type);
    }

    public void OnCategorySelected(int category)
    {
        if (categories?.Choose(category) == true) RefreshProperty(category);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_Leave.Clicked.Add(RemoveUI);
        types = new ChoiceRow(Node, "toggle_type", OnTpyeSelected, IdleTab);
        categories = new ChoiceRow(Node, "toggle_category", OnCategorySelected, Rgba.Grey);
        // These calls must follow the creation of both rows; earlier, the null checks would skip
        // them and the page would open unfilled.
        OnTpyeSelected((int)PropType.WONDER);
        OnCategorySelected(1);
    }

    private void RemoveUI() => UIManager.Current.SoftChangeCanvas(() => RemoveSelf());

    private void RefreshContent(PropType type)
    {
        var items = UserDataManager.Run.wonders.FindAll(item => item.propType == type);
        // The old rows go first, since the loop below only appends.
        UIManager.RemoveAllChild<WonderInfoItem>(content, []);
        foreach (var item in items) WonderInfoItem.CreateUI(content, item);
        // Returns to the top, because the scroll position of the previous kind means nothing for
        // the new list.
        content.GetInParents<ScrollView>()?.ScrollToStart();
        text_empty.Node.Active = items.Count == 0;
    }

    private void RefreshProperty(int category)
    {
        // Starting from zero makes the panel fade in afresh on each accepted category.
        info_content.Alpha = 0;
        info_content.FadeTo(1, 0.3f).WithEase(Ease.OutQuad);
        text_category.Text = FighterLooks.Profession(category);
        var bonuses = UserDataManager.Run.attributeAdjust[category];
        foreach (var (label, type, isRate) in Bonuses)
        {
            // A rate of 0.15 becomes 15 and shows as +15%; rounding keeps a product just under a
            // whole number from losing one. Other bonuses are cut towards zero, so 2.7 shows as
            // +2. Zero takes the first format section and reads +0.
            var amount = isRate ? Maths.RoundToInt(bonuses[type] * 100) : (int)bonuses[type];
            info_content.Node.Widget<Label>(label).Text = $"{amount:+0;-0}{(isRate ? "%" : "")}";
        }
    }
}
