/*
 * Wires the common widgets once in OnInit and afterwards copies the current run into them through
 * the Refresh methods, which read UserDataManager.Run afresh each time. The run's systemFunction
 * flags decide which camp buttons are visible, and a click on one halts the party before its
 * service opens. OpenNodePanel maps the type of a map element to the panel that plays it and
 * passes on the callback that completes the element. The widget fields have to be filled before
 * OnInit, which uses them without a check.
 */
namespace Cairnway.Game.Travel;

/// <summary>
/// What the map screens of all modes share: the marching party, the purse, the camp's buttons, info cards and the flight
/// of rewards. Each mode adds its own map.
/// </summary>
public abstract partial class RunScreen : UICanvas
{
    /// <summary>
    /// One past the last currency. For this type ShowResDesc only fades the tooltip in, so a screen
    /// that uses it has to set place and text through PlaceResDesc first.
    /// </summary>
    protected const int LevelTip = 4;

    private const long FirstResourceText = 1001;

    /// <summary>The party's marker on the map.</summary>
    protected UiNode character_node = null!;

    protected UiNode bgNode = null!;

    /// <summary>The parent of the node panels.</summary>
    protected UiNode eventNode = null!;

    /// <summary>
    /// Also the place where wonder trails land.
    /// </summary>
    protected Button btn_bag = null!;
    protected Button btn_beastMountain = null!;
    protected Button btn_forgedMecha = null!;

    private UiNode character_point = null!;
    private Button btn_meun = null!;
    private Toggle toggle_func = null!;
    private UiNode frame_function = null!;
    private Button btn_injuredCamp = null!;
    private Button btn_beastColumn = null!;
    private UiNode icon_shell = null!;
    private UiNode icon_crystal = null!;
    private UiNode icon_obsidian = null!;
    private Label text_shell = null!;
    private Label text_crystal = null!;
    private Label text_obsidian = null!;
    private Label text_beastNum = null!;
    private UiGroup res_desc = null!;
    private Label text_resDesc = null!;
    /// <summary>
    /// The latest fade of the tooltip, kept so that the next show or hide can stop it.
    /// </summary>
    private Tween? t_resDesc;

    protected static TravelData CurrentRun => UserDataManager.Run;

    public void RefreshResourceCount()
    {
        text_shell.Text = CurrentRun.shell.ToString();
        text_crystal.Text = CurrentRun.crystal.ToString();
        text_obsidian.Text = CurrentRun.obsidian.ToString();
    }

    public virtual void RefreshFunction()
    {
        ShowWith(TravelFunction.WoundCamp, btn_injuredCamp);
        ShowWith(TravelFunction.BeastColumn, btn_beastColumn);
        ShowWith(TravelFunction.BeastMountain, btn_beastMountain);
        ShowWith(TravelFunction.ForgedMecha, btn_forgedMecha);
    }

    public void RefreshBeastCount()
    {
        // The first beast unlocks its camp button. The flag is set before RefreshFunction because
        // that method reads it, and it is not cleared here when the count returns to 0: the badge
        // goes, the button stays.
        if (CurrentRun.monsters.Count > 0 && !CurrentRun.systemFunction.HasFlag(TravelFunction.BeastColumn))
        {
            CurrentRun.systemFunction |= TravelFunction.BeastColumn;
            RefreshFunction();
        }
        ShowBadge(text_beastNum, CurrentRun.monsters.Count);
    }

    /// <summary>Most screens leave the wonders to the bag.</summary>
    public virtual void RefreshWonder()
    {
    }

    /// <summary>
    /// Leaves out the purse, whose counters are refreshed when a reward lands through
    /// ShowResourceGetAni.
    /// </summary>
    public virtual void RefreshAfterBattle()
    {
        RefreshHero();
        RefreshWonder();
        RefreshFunction();
        RefreshBeastCount();
    }

    /// <summary>The resources whose counter explains itself on hover.</summary>
    public static IEnumerable<int> ExplainedResources => Enumerable.Range(1, LevelTip - 1);

    /// <summary>
    /// The texts follow the order of the types: type 1 gives 1001 and type 3 gives 1003.
    /// </summary>
    public static long ResourceTextOf(int type) => FirstResourceText + type - 1;

    public virtual void ShowResDesc(int type)
    {
        // The tooltip moves 200 to the right for each type: x is 36 for type 1, 236 for type 2 and
        // 436 for type 3.
        if (type is > 0 and < LevelTip)
            PlaceResDesc(new Vector2(36 + 200 * (type - 1), -64), Lang.Text(ResourceTextOf(type)));
        // A fade-out still in progress would work against the new fade and could leave the tooltip
        // invisible.
        t_resDesc?.Kill();
        res_desc.Alpha = 0;
        t_resDesc = res_desc.FadeTo(1, 0.3f).WithEase(Ease.InQuad);
    }

    public void HideResDesc()
    {
        // Fades from whatever alpha an interrupted fade-in had reached, so a short hover does not
        // flash.
        t_resDesc?.Kill();
        t_resDesc = res_desc.FadeTo(0, 0.3f).WithEase(Ease.OutQuad);
    }

    /// <summary>
    /// Hides as well as shows, so a function missing from the run's flags takes its button off the
    /// screen at the next refresh.
    /// </summary>
    protected static void ShowWith(TravelFunction function, Button button) =>
        button.Node.Active = CurrentRun.systemFunction.HasFlag(function);

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        btn_mask.Clicked.Add(OnClickBtnMask);
        btn_meun.Clicked.Add(OnClickBtnMeun);
        btn_bag.Clicked.Add(OnClickBtnPack);
        toggle_func.Changed.Add(OnFuncToggleValuaChanged);
        OpenCampWith(btn_injuredCamp, () => TravelInjuredCamp.CreateUI());
        OpenCampWith(btn_beastColumn, () => TravelBeastColumn.CreateUI());
        OpenCampWith(btn_beastMountain, () => TravelBeastMountain.CreateUI(eventNode));
        OpenCampWith(btn_forgedMecha, () => TravelForgeInstitute.CreateUI());
        // The enum value doubles as the tooltip type, so these three must stay within 1 to 3,
        // below LevelTip.
        ExplainOnHover(icon_shell, (int)MoneyType.Shell);
        ExplainOnHover(icon_crystal, (int)MoneyType.Crystal);
        ExplainOnHover(icon_obsidian, (int)MoneyType.Obsidian);
        // The way down starts 0.3 seconds into the loop, while the rise of one second is still
        // running, so the two movements overlap.
        new Timeline(this)
            .Append(character_point.SlideYTo(20, 1).WithEase(Ease.OutQuad))
            .Insert(0.3f, character_point.SlideYTo(0, 1).WithEase(Ease.InQuad))
            .Looping();
    }

    protected override void OnUpdate()
    {
        var screens = UIManager.Current;
        // Consume stands last so that the key is taken only when this screen is on top and
        // unshielded; otherwise Escape is left for whichever screen should answer it.
        if (screens.GetTopUICanvas() == this && screens.shieldCount <= 0 && Keyboard.Consume(Key.Escape)) OnClickBtnMeun();
    }

    /// <summary>Makes a button halt the party and open one of the camp's services.</summary>
    protected void OpenCampWith(Button button, Action open) => button.Clicked.Add(() =>
    {
        // Nothing here sets the party going again, so that is left to whoever closes the service,
        // through ContinueTeam.
        StopTeam();
        open();
    });

    /// <summary>Shows the tooltip of that type while the pointer is on the plate that holds the widget.</summary>
    protected void ExplainOnHover(Node widget, int type)
    {
        // Listening on the parent lets the whole plate react, not just the icon; a widget without
        // a parent serves as its own area.
        var area = (widget.Parent ?? widget).Pointer();
        area.Entered.Add(_ => ShowResDesc(type));
        area.Exited.Add(_ => HideResDesc());
    }

    protected void PlaceResDesc(Vector2 position, string text)
    {
        res_desc.Rect.AnchoredPosition = position;
        text_resDesc.Text = text;
    }

    /// <summary>Opens the panel of the node's kind.</summary>
    protected virtual void OpenNodePanel(TravelMapElement element)
    {
        // A type that is not listed gives null, and then no panel opens.
        Func<Node, TravelNodeData, Action?, NodePanel>? open = element.node.type switch
        {
            StageEventType.Monsters or StageEventType.Elites or StageEventType.Boss => TravelBattlePanel.CreateUI,
            StageEventType.Recruit => TravelRecruitPanel.CreateUI,
            StageEventType.Equipment => TravelEquipmentPanel.CreateUI,
            StageEventType.Blessing => TravelWonderPanel.CreateUI,
            StageEventType.Mercenary => TravelMercenaryPanel.CreateUI,
            StageEventType.EquipShop => TravelEquipShopPanel.CreateUI,
            StageEventType.Revive => TravelRevivePanel.CreateUI,
            StageEventType.Demobilize => TravelDemobilizePanel.CreateUI,
            StageEventType.Event => TravelEventPanel.CreateUI,
            _ => null,
        };
        // The demobilize panel gets no callback and so cannot complete the element through it,
        // unlike the others.
        open?.Invoke(eventNode, element.node, element.node.type == StageEventType.Demobilize ? null : element.SetElementComplete);
    }

    protected virtual void OnClickBtnMeun() => GameMenuUI.CreateUI().ShowTravelBtn();

    protected virtual void OnClickBtnPack() => TravelWonderUI.CreateUI();

    /// <summary>The badge on a camp button draws the eye, so it shows only while there is something to count.</summary>
    private static void ShowBadge(Label number, int count)
    {
        number.Text = count.ToString();
        number.Node.Parent?.Active = count > 0;
    }

    private void OnFuncToggleValuaChanged(bool isOn)
    {
        // The toggle's own picture and the function frame are opposites: switching on hides the
        // first and shows the second.
        toggle_func.Node.Require<Picture>().Enabled = !isOn;
        frame_function.Active = isOn;
    }
}
