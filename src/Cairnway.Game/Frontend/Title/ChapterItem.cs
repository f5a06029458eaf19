/*
 * Shows a chapter as a list item that folds and unfolds. A click on it goes back to the first
 * difficulty and then reports the item; it does not unfold by itself, as that is left to the
 * caller through SetSelected and SetUnSelected. The difficulty buttons count from 1, while the
 * callbacks get numbers from 0.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A chapter in the list, which unfolds into its three difficulties when selected.</summary>
public sealed class ChapterItem : UIComponent
{
    private const string ItemTemplate = "ChapterItem";
    private const float UnfoldedGain = 264;
    private const float FoldSeconds = 0.2f;

    private static readonly Rgba Dimmed = new(0.7f, 0.7f, 0.7f);

    private Button btnSelect = null!;
    private Label text_title = null!;
    private Label text_number = null!;
    private UiGroup InfoContent = null!;
    private UiNode img_passed = null!;
    private UiNode img_selected = null!;

    private CampaignConfig? row;
    /// <summary>
    /// Read once in OnInit. Both resizes start their sums from it and not from the current size, so
    /// an interrupted or repeated one cannot add up.
    /// </summary>
    private Vector2 foldedSize;

    public CampaignConfig campaign => row ?? throw new InvalidOperationException("The item shows no chapter.");

    public static ChapterItem CreateUI(
        Node parent, CampaignConfig campaign, Action<ChapterItem> action, Action<int> difChangegCb, Action<int> onHover)
    {
        var item = UIManager.Current.MakeComponent<ChapterItem>(ItemTemplate, parent, 10);
        // Set before Init, because OnInit reads campaign, which throws while row is null.
        item.row = campaign;
        item.Init();
        item.Wire(action, difChangegCb, onHover);
        return item;
    }

    /// <summary>The look of a chapter that is yet to be completed.</summary>
    public void SetUnPass()
    {
        btnSelect.Node.Require<Picture>().Color = Rgba.Grey;
        text_title.Color = new Rgba(0.9f, 0.9f, 0.9f);
        img_passed.Active = false;
    }

    public void SetSelected()
    {
        Rect.ResizeTo(foldedSize + new Vector2(0, UnfoldedGain), FoldSeconds).WithEase(Ease.InQuad);
        InfoContent.Node.Active = img_selected.Active = true;
        // Waits for the item to finish growing, so the details appear when there is room for them.
        InfoContent.FadeTo(1, FoldSeconds).WithEase(Ease.OutQuad).WithDelay(FoldSeconds);
    }

    public void SetUnSelected()
    {
        // Ends a fade that is waiting or running, which would otherwise raise the alpha again
        // after it is set to 0.
        Tween.KillAll(InfoContent);
        InfoContent.Node.Active = img_selected.Active = false;
        InfoContent.Alpha = 0;
        Rect.ResizeTo(foldedSize, FoldSeconds).WithEase(Ease.InQuad);
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        foldedSize = Rect.SizeDelta;
        text_title.Text = campaign.Name;
        text_number.Text = $"{campaign.difficulty}";
    }

    private void Wire(Action<ChapterItem> selcetEvent, Action<int> difChangegCb, Action<int> onHover)
    {
        // Declared before it is made, because its own callback reaches it through
        // OnSelectDifficulty.
        ChoiceRow? difficulties = null;
        difficulties = new ChoiceRow(Node, "btn_diffi", number => OnSelectDifficulty(number - 1), Dimmed);
        difficulties.Choose(1);
        _ = new ChoiceRow(Node, "btn_info_", number => onHover(number - 1), Rgba.White);
        btnSelect.Clicked.Add(() =>
        {
            // Comes before selcetEvent, so the caller has already been given difficulty 0 when it
            // handles the selection.
            OnSelectDifficulty(0);
            selcetEvent(this);
        });

        void OnSelectDifficulty(int dif)
        {
            difficulties?.Choose(dif + 1);
            difChangegCb(dif);
        }
    }
}
