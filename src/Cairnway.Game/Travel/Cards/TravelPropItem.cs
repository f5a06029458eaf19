/*
 * Draws one owned item as a framed icon with a count and, if asked, a description that fades in
 * under the pointer. CreateUI stores the item and the hover choice before Init, because OnInit
 * reads both. For a newly gained item the caller can use SetHide to show the earlier state and
 * later ShowGetAni to bring in the real count with an animation. Both read the live count from the
 * shared WonderData, so the gain must already be recorded in it.
 */
namespace Cairnway.Game.Travel;

/// <summary>The small icon of an owned item, with its count.</summary>
public sealed class TravelPropItem : UIComponent
{
    private const string ItemTemplate = "TravelPropItem";
    private const string FrameAtlas = "TravelUIAtlas";
    private const string IconAtlas = "WonderIconAtlas";

    private static readonly Rgba WonderGold = Rgba.FromBytes(255, 188, 60);

    private Picture icon = null!;
    private Label text_name = null!;
    private Label text_description = null!;
    private Label text_count = null!;
    private UiGroup infoNode = null!;

    private WonderData? owned;
    /// <summary>
    /// The running fade of infoNode, kept so that the next one can stop it.
    /// </summary>
    private Tween? s;

    public WonderData wonder => owned ?? throw new InvalidOperationException("The icon shows no item.");

    /// <summary>The icon explains itself under the pointer.</summary>
    public bool needViewInfo { get; private set; }

    public static TravelPropItem CreateUI(Node parent, WonderData wonder, bool needViewInfo)
    {
        var item = UIManager.Current.MakeComponent<TravelPropItem>(ItemTemplate, parent, 30);
        (item.owned, item.needViewInfo) = (wonder, needViewInfo);
        item.Init();
        return item;
    }

    public void OnPointEnterEvent() => FadeInfo(1, 0.3f, Ease.OutQuad);

    public void OnPointExitEvent() => FadeInfo(0, 0.2f, Ease.InQuad);

    /// <summary>Looks as it did before the last copy was gained.</summary>
    public void SetHide()
    {
        // The count already includes the new copy. With 1 there was nothing before, so the whole
        // icon turns transparent but keeps its node; with 3 the label reads 2.
        if (wonder.count < 2) GetOrAddCanvasGroup().Alpha = 0;
        else text_count.Text = $"{wonder.count - 1}";
    }

    public void ShowGetAni()
    {
        ShowCount();
        // Undoes the transparency that SetHide gives a first copy. For a further copy the alpha
        // was left alone, and the growth below carries the effect.
        GetOrAddCanvasGroup().FadeTo(1, 0.5f).WithEase(Ease.InQuad);
        Node.ScaleTo(0, 0.5f).From().WithEase(Ease.InOutBack);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this);
        var row = WonderConfig.Get(wonder.configID);
        // Only equipment has a frame for each rarity, so rarity 2 asks for prop_equip2. A kind not
        // named here falls back to the gift frame.
        var frame = row.propType switch
        {
            PropType.WONDER => "prop_wonder",
            PropType.EQUIPMENT => $"prop_equip{row.rarity}",
            _ => "prop_gift",
        };
        Node.Require<Picture>().Sprite = ResourceManager.Current.LoadSprite(FrameAtlas, frame);
        icon.Sprite = ResourceManager.Current.LoadSprite(IconAtlas, $"WonderIcon_{row.prefab}");
        text_name.Text = row.Name;
        text_description.Text = row.Description;
        if (row.propType == PropType.WONDER) text_name.Color = WonderGold;
        ShowCount();

        // Without the hover option no pointer handlers are attached, so the description is never
        // faded from here unless a caller invokes the two pointer methods itself.
        if (!needViewInfo) return;
        Node.Pointer().Entered.Add(_ => OnPointEnterEvent());
        Node.Pointer().Exited.Add(_ => OnPointExitEvent());
    }

    /// <summary>
    /// A single copy shows no number at all; the label is emptied rather than left with its earlier
    /// text.
    /// </summary>
    private void ShowCount() => text_count.Text = wonder.count > 1 ? $"{wonder.count}" : "";

    private void FadeInfo(float alpha, float seconds, Ease ease)
    {
        // Entering and leaving quickly would otherwise leave two fades pulling the same alpha in
        // opposite directions.
        s?.Kill();
        s = infoNode.FadeTo(alpha, seconds).WithEase(ease);
    }
}
