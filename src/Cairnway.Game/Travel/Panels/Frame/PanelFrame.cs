/*
 * Builds a map panel from a template and runs it until it closes. Open makes the component, lets
 * the caller fill it and then calls Init, where OnInit wires the buttons, starts the music and
 * plays the opening. Two views share the panel: the story with its options, and the cards, and
 * functionPanel.Active tells which one is up. OnLateUpdate refits the visible view, so methods
 * that change text or cards need not measure anything themselves.
 */
namespace Cairnway.Game.Travel;

/// <summary>
/// The shape of every panel on the map: a picture, a title, a story and up to three options, with a view of cards to pick from.
/// </summary>
[UsesTemplate(FrameTemplate)]
public abstract partial class PanelFrame : UIComponent
{
    private const string FrameTemplate = "TravelEventPanel";
    private const string OpeningReason = "界面开始动画";
    private const float PictureStartX = -1250;
    private const float ButtonGap = 10;
    private static readonly Rgba InkGrey = new(50 / 255f, 50 / 255f, 50 / 255f);

    protected Label text_description = null!;
    protected Button btn_close = null!;
    protected Button btn_refresh = null!;

    private Picture travelEventBg = null!;
    private Picture travelEventImg = null!;
    private UiNode subTitle_frame_normal = null!;
    private Label text_subTitle_normal = null!;
    private UiNode storyFrame = null!;
    private ScrollView storyView = null!;
    private UiNode storyPaper = null!;
    private UiGroup selectPanel = null!;
    private SoundInstance? music;
    /// <summary>
    /// Set by ContinueStory and cleared by OnLateUpdate once the story is visible; a paragraph
    /// added behind the cards therefore waits for its scroll.
    /// </summary>
    private bool storyHasGrown;

    protected static TravelData CurrentRun => UserDataManager.Run;

    /// <summary>The loop that plays while the panel is open; empty for none.</summary>
    protected virtual string MusicPath => "";

    /// <summary>Steps back from the cards to the options, and from there out of the panel.</summary>
    public virtual void OnClickBtnClose()
    {
        if (functionPanel.Active) ShowOptions();
        else OnCloseTween();
    }

    /// <summary>
    /// Leaves from either view, without the step back to the options that OnClickBtnClose makes.
    /// With no live map screen only the removal happens.
    /// </summary>
    public void OnCloseTween()
    {
        Deals.Screen?.ContinueTeam();
        RemoveSelf();
    }

    protected static T Open<T>(Node parent, Action<T>? prepare = null) where T : PanelFrame, new()
    {
        var panel = UIManager.Current.MakeComponent<T>(FrameTemplate, parent, 1);
        // Must come before Init: NodePanel stores its node here, and its MusicPath, read in
        // OnInit, throws while the node is missing.
        prepare?.Invoke(panel);
        panel.Init();
        return panel;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_close.Clicked.Add(OnClickBtnClose);
        InitOptions();
        if (MusicPath.Length > 0) music = AudioUtils.StartInstance(MusicPath);
        InitStartTween();
    }

    /// <summary>The story's frame grows with its text while the buttons below leave room; then the text scrolls.</summary>
    protected override void OnLateUpdate()
    {
        PlaceCardView();
        if (storyFrame is not { IsActiveInTree: true, Parent: UiNode column }) return;
        // New text changes the heights, so the column is laid out at once and the sums below do
        // not use the old ones.
        if (storyHasGrown) column.LayOutNow();
        var room = column.Height;
        foreach (var child in column.Children)
        {
            // Hidden buttons take no room. A column of 600 with three active buttons of 80 leaves
            // 600 - 3 * 90 = 330.
            if (child is UiNode { Active: true } button && button != storyFrame) room -= button.Height + ButtonGap;
        }

        // The text's height plus whatever the frame has around its view: text 300, frame 240 and
        // view 200 make 340. With room for 330 the frame stops there and the rest scrolls.
        var wanted = storyView.Content.Height + storyFrame.Height - storyView.Rect.Height;
        storyFrame.SizeDelta = storyFrame.SizeDelta with { Y = Math.Min(MathF.Ceiling(wanted), room) };
        if (!storyHasGrown) return;
        // Scrolls only after the frame has its new size, and once per added text, so that the
        // player can scroll back afterwards.
        storyView.ScrollToEnd();
        storyHasGrown = false;
    }

    protected override void OnClose()
    {
        AudioUtils.StopInstance(music);
        base.OnClose();
    }

    protected void ShowEvent(MapEventsConfig row)
    {
        ShowPictures(row.background, row.prefab);
        ShowTitle(row.Name);
        text_description.Text = row.Description;
    }

    protected void ShowPictures(string background, string picture)
    {
        travelEventBg.Sprite = ResourceManager.Current.LoadAsset<Sprite>("TravelEventBg_" + background);
        travelEventImg.Sprite = ResourceManager.Current.LoadAsset<Sprite>("TravelEventImg_" + picture);
        travelEventImg.SetNativeSize();
    }

    protected void ShowTitle(string title)
    {
        subTitle_frame_normal.Active = true;
        text_subTitle_normal.Text = title;
    }

    /// <summary>The peaceful places tell their story in dark ink on parchment.</summary>
    protected void ShowStoryOnPaper()
    {
        storyPaper.Active = true;
        text_description.Color = InkGrey;
    }

    protected void ContinueStory(string paragraph)
    {
        // An empty paragraph leaves the story and the prompt as they were. Any other goes to both,
        // so it can be read in either view.
        if (paragraph.Length == 0) return;
        text_description.Text += "\n\n" + paragraph;
        ShowPrompt(paragraph);
        storyHasGrown = true;
    }

    private void InitStartTween()
    {
        var picture = travelEventImg.Rect;
        var place = picture.AnchoredPosition;
        // The resting place is read before the picture is moved aside, because the slide below has
        // to end there.
        picture.AnchoredPosition = place with { X = PictureStartX };
        // The shield is raised while this chain is being built; only its Dispose waits for the
        // end, 0.8 seconds in, when the options have faded in.
        new Timeline(this)
            .Insert(0, travelEventBg.FadeTo(1, 0.4f).WithEase(Ease.InQuad))
            .Insert(0.2f, travelEventImg.FadeTo(1, 0.4f).WithEase(Ease.InQuad))
            .Insert(0.2f, picture.SlideXTo(place.X, 0.3f).WithEase(Ease.OutQuart))
            .Insert(0.4f, selectPanel.FadeTo(1, 0.4f).WithEase(Ease.OutQuad))
            .OnEnd(UIManager.Current.Shield(OpeningReason).Dispose);
    }
}
