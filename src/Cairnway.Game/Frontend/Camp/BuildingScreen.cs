/*
 * Gives each camp building its tabs, background, stores and ambience. A subclass calls Open, which
 * records the building and runs Init; OnInit then wires the tabs and spawns the background, and
 * the subclass calls Enter for the title and sound. A tab click closes this screen and opens the
 * next within one SoftChangeCanvas call, so buildings replace each other instead of piling up.
 */
namespace Cairnway.Game.Frontend;

/// <summary>What the camp's screens share: the tabs that lead from one to another, the stores and the side panel.</summary>
public abstract class BuildingScreen : UICanvas
{
    /// <summary>
    /// Each name must match a button in the template of every building's screen, since OnInit looks
    /// all of them up.
    /// </summary>
    private static readonly (string Tab, BuildingType Building)[] Tabs =
    [
        ("btn_camp", BuildingType.CAMP),
        ("btn_totem", BuildingType.TOTEM),
        ("btn_sacrifice", BuildingType.SACRIFICE),
        ("btn_huntingLodge", BuildingType.HUNTERLODGE),
        ("btn_market", BuildingType.MARKET),
        ("btn_traditionLand", BuildingType.WAREHOUSE),
    ];

    private static readonly Rgba HighlightedLabel = new(0.1f, 0.1f, 0.1f);

    private Button btn_Leave = null!;
    private UiNode rightPanel = null!;
    private UiNode campBg = null!;
    private Label text_buildingName = null!;
    private Label text_woodNum = null!;
    private Label text_stoneNum = null!;
    /// <summary>
    /// Held from Enter until OnClose, so that the ambience ends with the screen; null if Enter was
    /// not called.
    /// </summary>
    private SoundInstance? soundInstance;

    public BuildingType buildingType { get; private set; }

    protected static UserData Profile => UserDataManager.Profile;

    /// <summary>
    /// A screen opened above may have spent from the stores, as BanWondersUI does with wood, so the
    /// figures are read again.
    /// </summary>
    public override void OnReview()
    {
        base.OnReview();
        RefreshResource();
    }

    protected static T Open<T>(string template, float maskAlpha, BuildingType building) where T : BuildingScreen, new()
    {
        var screen = UIManager.Current.OpenCanvas<T>(template, true, maskAlpha);
        // Must come before Init, because OnInit picks the highlighted tab and the background by
        // it.
        screen.buildingType = building;
        screen.Init();
        return screen;
    }

    /// <summary>The template of the scene behind a building's screen.</summary>
    public static string BackgroundOf(BuildingType building) => $"BuildingBg_{(int)building}";

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_Leave.Clicked.Add(() => UIManager.Current.SoftChangeCanvas(() => RemoveSelf()));
        foreach (var (name, building) in Tabs)
        {
            var tab = Node.Widget<Button>(name);
            UIElementSetter.WireButton(tab);
            tab.Clicked.Add(() => OnClickBtnBuilding(building));
            if (building == buildingType) Highlight(tab);
        }
        // Registered with the screen because the background is spawned separately and has to be
        // recycled along with it.
        AddObj2NeedRecycledGo(ResourceManager.Current.Spawn(BackgroundOf(buildingType), campBg));
        RefreshResource();
        rightPanel.SlideXTo(0, 0.4f).From().WithEase(Ease.OutBack);
    }

    /// <summary>Shows the tab of the place one stands in: lit white, with its name in near black.</summary>
    private static void Highlight(Button tab)
    {
        tab.Node.Require("mark").Active = true;
        tab.Node.Require<Picture>().Color = Rgba.White;
        var label = tab.Node.Widget<Label>("label");
        // A dark outline round a dark name only blurs it.
        (label.Color, label.Outline) = (HighlightedLabel, 0);
    }

    protected override void OnClose()
    {
        AudioUtils.StopInstance(soundInstance);
        base.OnClose();
    }

    /// <summary>Names the place and starts its ambience.</summary>
    protected void Enter(long title, string? ambience)
    {
        text_buildingName.Text = Lang.Text(title);
        soundInstance = AudioUtils.StartInstance(ambience);
    }

    protected void RefreshResource()
    {
        text_woodNum.Text = $"{Profile.wood}";
        text_stoneNum.Text = $"{Profile.stone}";
    }

    /// <summary>
    /// CAMP and WAREHOUSE have screens of their own; the other tabs share UnlockTravelUI, which is
    /// told the building. A new building therefore needs a row in Tabs, and a branch here only if
    /// its screen differs.
    /// </summary>
    private void OnClickBtnBuilding(BuildingType type) => UIManager.Current.SoftChangeCanvas(() =>
    {
        RemoveSelf();
        if (type == BuildingType.CAMP) BuildingCampUI.CreateUI();
        else if (type == BuildingType.WAREHOUSE) UnlockLeadUI.CreateUI();
        else UnlockTravelUI.CreateUI(type);
    });
}
