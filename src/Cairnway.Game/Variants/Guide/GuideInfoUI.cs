/*
 * Presents a tip that starts transparent and locked, then fades in after a delay while its movie
 * starts and the background dims. The tip's number selects both its texts and its movie.
 * Confirming runs the callback and removes the screen.
 */
namespace Cairnway.Game.Variants;

/// <summary>One tip of the guided run: a short movie of what to do, and the same in words.</summary>
public sealed class GuideInfoUI : UICanvas
{
    private const string ScreenTemplate = "GuideInfoUI";
    private const float FadeSeconds = 0.5f;

    public GuideTip guideID;

    private Label text_title = null!;
    private Label text_desc = null!;
    private Button btn_confirm = null!;

    private float delay;
    private Action? cb;

    /// <summary>Opens the tip unseen; it appears after the delay, and the callback runs when the player confirms it.</summary>
    public static GuideInfoUI CreateUI(GuideTip guideID, float delay, Action? cb)
    {
        var screen = UIManager.Current.OpenCanvas<GuideInfoUI>(ScreenTemplate, haveMask: true, maskAlpha: 0);
        (screen.guideID, screen.delay, screen.cb) = (guideID, delay, cb);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_confirm.Clicked.Add(OnClickBtnConfirm);
        text_title.Text = ConfigDataStore.GetLanguageTrans(Sheet.GuideInfo, (long)guideID, "titel");
        text_desc.Text = ConfigDataStore.GetLanguageTrans(Sheet.GuideInfo, (long)guideID, "description");

        // The group stays locked until the fade is complete, so the button cannot be pressed while
        // the tip is unseen.
        var group = Node.GetOrAdd<UiGroup>();
        (group.Alpha, group.Interactable) = (0, false);
        // With a delay of 1.3, the movie and both fades start at 1.3 seconds and the button
        // unlocks at 1.8.
        new Timeline(this)
            .CallAt(delay, PlayMovie)
            .Insert(delay, Tween.To(this, () => maskAlpha, Dim, 0.7f, FadeSeconds))
            .Insert(delay, group.FadeTo(1, FadeSeconds))
            .OnComplete(() => group.Interactable = true);
    }

    private void PlayMovie() =>
        Node.Widget<MoviePlayer>("video").Play(TextAssetUtil.GetFullPath($"Video/video_{(int)guideID}.mp4"));

    private void Dim(float alpha)
    {
        maskAlpha = alpha;
        // The alpha is stored in any case, but the mask is redrawn only while this tip is the top
        // canvas.
        if (UIManager.Current.GetTopUICanvas() == this) DealMask();
    }

    private void OnClickBtnConfirm()
    {
        cb?.Invoke();
        RemoveSelf();
    }
}
