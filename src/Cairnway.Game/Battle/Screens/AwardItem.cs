namespace Cairnway.Game.Battle;

/// <summary>One reward on the victory screen: its icon, its amount if it has one, and its description on hover.</summary>
public sealed class AwardItem : UIComponent
{
    private const string ItemTemplate = "AwardItem";
    private const string IconAtlas = "BasicUIAtlas";

    /// <summary>Kinds above this are monsters. Every kind's description is the text of this id plus the kind.</summary>
    private const int KindOffset = 1000;

    private Picture icon = null!;
    private UiNode frame_num = null!;
    private Label text_desc = null!;
    private Label text_num = null!;
    private UiGroup frame_desc = null!;

    private int awardType;
    private int num;
    private Tween? tween;

    /// <summary>The icon of a kind of reward: a currency, what a level brought, or a monster to capture.</summary>
    public static SpriteName IconOf(int awardType) => new(IconAtlas, $"icon_award_{awardType}");

    /// <summary>The language id of a kind of reward's description.</summary>
    public static long DescriptionOf(int awardType) => awardType + KindOffset;

    public static AwardItem CreateUI(Node parent, int awardType, int num)
    {
        var item = UIManager.Current.MakeComponent<AwardItem>(ItemTemplate, parent, 30);
        item.awardType = awardType;
        item.num = num;
        item.Init();
        return item;
    }

    public void ShowAni(float delay)
    {
        var group = GetOrAddCanvasGroup();
        group.Alpha = 0;
        Node.Scale = Vector2.Zero;
        group.FadeTo(1, 0.3f).WithEase(Ease.OutQuad).WithDelay(delay);
        Node.ScaleTo(Vector2.One, 0.4f).WithEase(Ease.InOutBack).WithDelay(delay);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        frame_num.Active = awardType is (>= (int)MoneyType.Shell and <= (int)MoneyType.Obsidian) or > KindOffset;
        text_num.Text = $"{num}";
        text_desc.Text = Lang.Text(DescriptionOf(awardType));
        icon.Sprite = ResourceManager.Current.LoadSprite(IconOf(awardType));
        Node.Pointer().Entered.Add(_ => OnPointEnterEvent());
        Node.Pointer().Exited.Add(_ => OnPointExitEvent());
    }

    private void OnPointEnterEvent()
    {
        tween?.Kill();
        tween = frame_desc.FadeTo(1, 0.3f).WithEase(Ease.OutQuad);
    }

    private void OnPointExitEvent()
    {
        tween?.Kill();
        tween = frame_desc.FadeTo(0, 0.2f).WithEase(Ease.InQuad);
    }
}
