namespace Cairnway.Game.Variants;

/// <summary>Plays story pages, pictures with a text or a text alone. They turn by themselves.</summary>
public sealed class TravelPlotUI : UICanvas
{
    private const string ScreenTemplate = "TravelPlotUI";

    private Picture img_plot = null!;
    private Label text_plot = null!;
    private Label text_main = null!;
    private Label text_staff = null!;
    private IReadOnlyList<long> plotIDs = [];
    private Action? plotCallback;
    private int currIndex;
    private SoundInstance? music;

    public static TravelPlotUI CreateUI(IReadOnlyList<long> plotIDs, Action? plotCallback)
    {
        var screen = UIManager.Current.OpenCanvas<TravelPlotUI>(ScreenTemplate, true, 0.5f, 1);
        (screen.plotIDs, screen.plotCallback) = (plotIDs, plotCallback);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        UIManager.Current.SoftChangeCanvas(ShowPage);
    }

    protected override void OnDestroy() => AudioUtils.StopInstance(music);

    private void ShowPage()
    {
        if (!IsAlive) return;
        if (currIndex == plotIDs.Count)
        {
            UIManager.Current.SoftChangeCanvas(() =>
            {
                RemoveSelf();
                plotCallback?.Invoke();
            });
            return;
        }

        var page = ConfigDataStore.Require<PlotConfig>(Sheet.Plot, plotIDs[currIndex++]);
        if (page.music.Length > 0)
        {
            AudioUtils.StopInstance(music);
            music = AudioUtils.StartInstance(page.music);
        }
        text_main.Text = text_plot.Text = text_staff.Text = "";
        (page.background == 0 ? ShowText(page) : ShowPicture(page)).OnComplete(ShowPage);
    }

    private Timeline ShowText(PlotConfig page)
    {
        img_plot.Sprite = null;
        text_main.Text = page.Description;
        return new Timeline(this).Append(text_main.FadeTo(1, 0.7f).WithEase(Ease.OutQuad)).Insert(5, text_main.FadeTo(0, 0.3f));
    }

    private Timeline ShowPicture(PlotConfig page)
    {
        img_plot.Sprite = ResourceManager.Current.LoadAsset<Sprite>($"PlotPic_{page.background}");
        text_plot.Text = page.Description;
        var show = new Timeline(this)
            .Append(img_plot.FadeTo(1, 0.5f).WithEase(Ease.OutQuad))
            .Insert(0.8f, text_plot.FadeTo(1, 0.7f).WithEase(Ease.OutQuad))
            .Insert(page.duration + 3.5f, img_plot.FadeTo(0, 0.5f).WithEase(Ease.OutQuad))
            .Insert(page.duration + 3.5f, text_plot.FadeTo(0, 0.5f).WithEase(Ease.OutQuad));
        if (page.staff == 0) return show;

        text_staff.Rect.AnchoredPosition = GameBasicUtils.StringToGridPoint(page.position, ',').ToVector();
        return show
            .Insert(0.3f, text_staff.FadeTo(1, 0.3f).WithEase(Ease.OutQuad))
            .CallAt(0.5f, () => text_staff.TypeOut(Lang.Text(page.staff), 1.5f))
            .Insert(page.duration + 3, text_staff.FadeTo(0, 0.5f).WithEase(Ease.Linear));
    }

    /// <summary>A story page; its description is its text.</summary>
    public sealed class PlotConfig : BaseConfig
    {
        /// <summary>The number of the picture; 0 for a text alone.</summary>
        public int background;

        /// <summary>The language id of a caption over the picture; 0 for none.</summary>
        public long staff;

        /// <summary>A picture page lasts this many seconds and four more.</summary>
        public int duration;

        /// <summary>Where the caption stands, as "x,y".</summary>
        public string position = "0,0";

        /// <summary>The music that starts with the page; empty to let the running one go on.</summary>
        public string music = "";
    }
}
