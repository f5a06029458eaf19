/*
 * Collects the two choices an Endless run needs and starts it. OnInit wires the buttons and hides
 * the clan step; OnSelectMode then fades from the mode step to the clan step, and OnSelectTab
 * reveals the start button. StartCampaign reads the stored easyMode and currSelected: a hard run
 * begins at once, while an easy one goes on to EndlessHeroesUI to settle its party. The tabs
 * dictionary lets a change of clan redraw all the tabs together.
 */
namespace Cairnway.Game.Variants;

/// <summary>Begins an Endless run: first the choice of mode, then of clan.</summary>
public sealed class EndlessStartUI : UICanvas
{
    private const string ScreenTemplate = "EndlessStartUI";
    private const float StepFadeSeconds = 0.2f;

    private static readonly Rgba ChosenText = new(41 / 255f, 32 / 255f, 0, 1);
    private static readonly Rgba PlainName = new(99 / 255f, 89 / 255f, 57 / 255f, 1);

    /// <summary>
    /// Filled by AddTab and keyed by race; DrawTab fails for a race that has no entry.
    /// </summary>
    private readonly Dictionary<UnitRace, (Node Tab, Label BestLevel)> tabs = [];
    private Button easy_mode = null!;
    private Button hard_mode = null!;
    private Label text_easy = null!;
    private Label text_hard = null!;
    private UiGroup difficulty_node = null!;
    private UiGroup race_node = null!;
    private Button toggle_jy = null!;
    private Button toggle_qt = null!;
    private Button toggle_gf = null!;
    private Label text_jy_level = null!;
    private Label text_qt_level = null!;
    private Label text_gf_level = null!;
    private Button btn_campaign = null!;
    private Button btn_info = null!;
    private Button btn_back = null!;
    private Action? callback;
    private UnitRace currSelected;
    private bool easyMode;

    /// <summary>The callback runs whenever the screen goes, also when a run starts.</summary>
    public static EndlessStartUI CreateUI(Action? cb)
    {
        var screen = UIManager.Current.OpenCanvas<EndlessStartUI>(ScreenTemplate, true, 0.5f, 1);
        // Stored before Init, so it is in place even if the screen is removed early.
        screen.callback = cb;
        screen.Init();
        return screen;
    }

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        // The base removal comes first, so the callback runs after this screen has been taken
        // down.
        base.RemoveSelf(isDestroyCache);
        callback?.Invoke();
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        // The clan step starts hidden and deaf to the pointer, so the mode has to be chosen first.
        ShowStep(race_node, false);
        AddMode(easy_mode, text_easy, easy: true, restingShade: 180);
        AddMode(hard_mode, text_hard, easy: false, restingShade: 220);

        var profile = UserDataManager.Profile;
        AddTab(UnitRace.JIUYE, toggle_jy, text_jy_level, profile.JYendlessLevel);
        AddTab(UnitRace.QINGTONG, toggle_qt, text_qt_level, profile.QTendlessLevel);
        AddTab(UnitRace.GUIFANG, toggle_gf, text_gf_level, profile.GFendlessLevel);
        btn_campaign.Clicked.Add(StartCampaign);
        btn_info.Clicked.Add(ViewRule);
        btn_back.Clicked.Add(() => RemoveSelf());
    }

    /// <summary>
    /// Turns a 0 to 255 level into an opaque grey: 180 gives about 0.71 in each channel.
    /// </summary>
    private static Rgba Shade(int level) => new(level / 255f, level / 255f, level / 255f, 1);

    private static void ShowStep(UiGroup step, bool shown)
    {
        // Fading alone would leave an invisible step catching clicks over the other one, so its
        // input is switched together with its alpha.
        step.Interactable = step.BlocksPointer = shown;
        step.FadeTo(shown ? 1 : 0, StepFadeSeconds);
    }

    private void AddMode(Button button, Label caption, bool easy, int restingShade)
    {
        var picture = button.Node.Widget<Picture>("img_mode");
        button.Clicked.Add(() => OnSelectMode(easy));
        button.Entered.Add(() => picture.Color = caption.Color = Rgba.White);
        button.Exited.Add(Rest);
        // Called once by hand to give the resting colours before the pointer has ever left the
        // button.
        Rest();

        void Rest() => (picture.Color, caption.Color) = (Shade(restingShade), Shade(220));
    }

    private void AddTab(UnitRace race, Button tab, Label bestLevel, int level)
    {
        // Must precede DrawTab below, which looks the tab up here.
        tabs[race] = (tab.Node, bestLevel);
        bestLevel.Text = level.ToString();
        tab.Clicked.Add(() => OnSelectTab(race));
        // The comparison runs on each entry, not once at setup, so the chosen tab shows no hover
        // picture even after the choice has moved.
        tab.Entered.Add(() => tab.Node.Require("img_hover").Active = race != currSelected);
        tab.Exited.Add(() => tab.Node.Require("img_hover").Active = false);
        DrawTab(race);
    }

    private void OnSelectMode(bool easy)
    {
        easyMode = easy;
        ShowStep(difficulty_node, false);
        ShowStep(race_node, true);
    }

    private void OnSelectTab(UnitRace race)
    {
        currSelected = race;
        btn_campaign.Node.Active = true;
        // All tabs are redrawn, because the one chosen before must lose its marks as well.
        foreach (var other in tabs.Keys) DrawTab(other);
    }

    private void DrawTab(UnitRace race)
    {
        // Also clears the hover picture, which would otherwise stay over a tab that was clicked
        // while the pointer was on it.
        var (tab, bestLevel) = tabs[race];
        var chosen = race == currSelected;
        tab.Require("img_select").Active = chosen;
        tab.Require("img_hover").Active = false;
        tab.Widget<Picture>("frame_name").Color = chosen ? Rgba.Grey : Rgba.White;
        tab.Widget<Label>("Text2").Color = chosen ? ChosenText : PlainName;
        bestLevel.Color = chosen ? ChosenText : Rgba.White;
    }

    private void StartCampaign()
    {
        // The party screen opens over this one, and nothing is removed here; EndlessHeroesUI
        // clears the canvases when its run starts.
        if (easyMode)
        {
            EndlessHeroesUI.CreateUI(currSelected);
            return;
        }
        // Has to come before InitCampaign, which opens EndlessUI; clearing afterwards would take
        // that screen away too.
        UIManager.Current.RemoveAllUICanvas();
        EndlessMapCore.CreateInstance().InitCampaign(currSelected, easyMode: false);
    }

    // The rules open over this screen, which stays dimmed behind them.
    private void ViewRule() => GameTextUI.CreateUI().ShowEndlessRule();
}
