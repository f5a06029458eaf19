/*
 * Draws one reward as a framed icon whose description fades in while the pointer is over it.
 * CreateUI initialises the widget and then fills it through ShowMoney or ShowItem, depending on
 * the award type. It only displays: DispatchCompleteUI does the granting itself.
 */
namespace Cairnway.Game.Travel;

/// <summary>The icon of a mission's reward, which explains itself under the pointer.</summary>
public sealed class DispatchRewardItem : UIComponent
{
    /// <summary>The award type of an item. Those below it are the money types.</summary>
    public const int ItemAward = 6;

    private const string ItemTemplate = "DispatchRewardItem";
    private const string MoneyAtlas = "BasicUIAtlas";
    private const string FrameAtlas = "TravelUIAtlas";
    private const string ItemAtlas = "WonderIconAtlas";

    /// <summary>
    /// The order matters, as CreateUI looks an entry up by award type minus one: type 1 is the
    /// first and type 5 the last. The number is the language id of the description. A new entry
    /// would also need ItemAward to move up.
    /// </summary>
    private static readonly (string Icon, long Description)[] Monies =
        [("res_qianbei", 1001), ("res_xuejing", 1002), ("res_qidaoshi", 1003), ("res_wood", 1011), ("res_stone", 1012)];

    private Picture frame = null!;
    private Picture icon = null!;
    private UiNode frame_num = null!;
    private Label text_num = null!;
    private UiGroup frame_desc = null!;
    private Label text_desc = null!;
    private Tween? tween;

    /// <summary>Shows an amount of money, or the item with the id <paramref name="val"/>.</summary>
    public static DispatchRewardItem CreateUI(Node parent, int awardType, int val)
    {
        var item = UIManager.Current.MakeComponent<DispatchRewardItem>(ItemTemplate, parent, 30);
        item.Init();
        // Type 6 reads val as an item's id, types 1 to 5 read it as an amount. Any other type
        // leaves the widget as the template made it.
        if (awardType == ItemAward) item.ShowItem(WonderConfig.Get(val));
        else if (awardType is > 0 and < ItemAward) item.ShowMoney(Monies[awardType - 1], val);
        return item;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        Node.Pointer().Entered.Add(_ => FadeDescription(1, 0.3f, Ease.OutQuad));
        Node.Pointer().Exited.Add(_ => FadeDescription(0, 0.2f, Ease.InQuad));
    }

    private void ShowMoney((string Icon, long Description) money, int amount)
    {
        icon.Sprite = ResourceManager.Current.LoadSprite(MoneyAtlas, money.Icon);
        frame.Sprite = ResourceManager.Current.LoadSprite(FrameAtlas, "prop_equip1");
        text_desc.Text = Lang.Text(money.Description);
        // Only money turns the number on; ShowItem leaves it as the template has it.
        frame_num.Active = true;
        text_num.Text = $"{amount}";
    }

    private void ShowItem(WonderConfig item)
    {
        icon.Sprite = ResourceManager.Current.LoadSprite(ItemAtlas, $"WonderIcon_{item.prefab}");
        frame.Sprite = ResourceManager.Current.LoadSprite(
            FrameAtlas, item.rarity switch { 1 => "prop_wonder", 2 => "prop_equip2", _ => "prop_gift" });
        text_desc.Text = item.Description;
    }

    private void FadeDescription(float alpha, float seconds, Ease ease)
    {
        // Stops the fade still running, so that a quick enter and exit do not leave two tweens
        // pulling at the same alpha.
        tween?.Kill();
        tween = frame_desc.FadeTo(alpha, seconds).WithEase(ease);
    }
}
