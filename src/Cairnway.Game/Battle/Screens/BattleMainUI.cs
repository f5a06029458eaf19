/*
 * Holds together the screen that stays over the map during a battle. CreateUI opens it, and OnInit
 * connects the menu, bag and watch buttons, writes the goal and then prepares the deployment.
 * Widgets for units and map elements are kept in unitInfos, which OnLateUpdate walks every frame.
 * Info cards share one holder panel, so at most one is shown at a time. Code elsewhere reaches the
 * battle and the map through their current instances, not through references kept here.
 */
namespace Cairnway.Game.Battle;

/// <summary>The screen that lies over the map for a whole battle: goal, deployment, commands, banners and fight panels.</summary>
public sealed partial class BattleMainUI : UICanvas
{
    private const string ScreenTemplate = "BattleMainUI";
    private const long EndlessBuffText = 900156;
    private const long ExtraAbilityText = 900158;

    /// <summary>
    /// The hover text waits here off to the left; ShowHoverDesc slides it to X 0 and back.
    /// </summary>
    private static readonly Vector2 HoverDescParked = new(-600, 360);
    private static readonly Vector2 InfoCardPlace = new(400, 35);

    private readonly List<MapUnitInfo> unitInfos = [];

    private UiNode unitInfoModule = null!;
    private UiNode btn_watch = null!;
    private Button btn_menu = null!;
    private Button btn_bag = null!;
    private UiNode deployModule = null!;
    private UiNode battleModule = null!;
    private UiNode panel_unitInfo = null!;
    private Label text_target = null!;
    private UiGroup hoverDesc = null!;
    private Label text_hoverTitle = null!;
    private Label text_hoverDesc = null!;

    private SoundEmitter? bgm;
    private Timeline? meDescSeq;
    private HeroInfoPanel? infoCard;

    /// <summary>False while a menu or a result screen covers the battle.</summary>
    public bool IsOnTop => UIManager.Current.GetTopUICanvas() == this;

    private static BattleControl Battle => BattleControl.Current;

    private static RegionMap Map => RegionMap.Current;

    public static BattleMainUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<BattleMainUI>(ScreenTemplate, haveMask: false, maskAlpha: 0.5f);
        screen.HideUIBelow(false);
        screen.Init();
        return screen;
    }

    public override void RemoveSelf(bool isDestroyCache = false)
    {
        // The screen can be asked to close more than once, for example by the defeat screen; later
        // calls do nothing.
        if (!IsAlive) return;
        previewIcon.Node.Active = false;
        base.RemoveSelf(isDestroyCache);
    }

    public MapUnitInfo AddMapUnitInfo(MapUnit unit) => Track(MapUnitInfo.CreateUI(unitInfoModule, unit));

    public MapUnitInfo AddMapUnitInfo(MapElement element) => Track(MapUnitInfo.CreateUI(unitInfoModule, element));

    public void RemoveMapUnitInfo(MapUnitInfo item)
    {
        // Leaving the list comes first, so the widget is no longer updated. Remove is false for an
        // unknown or already removed widget, and one that is no longer alive is only dropped from
        // the list.
        if (unitInfos.Remove(item) && item.IsAlive) item.RemoveSelf();
    }

    /// <summary>Slides in, for a moment, what a map element is and does.</summary>
    public void ShowHoverDesc(string title, string desc)
    {
        // An unfinished slide is stopped first, or two timelines would move the same panel.
        // Resetting alpha and position then lets the new text start afresh.
        meDescSeq?.Kill();
        hoverDesc.Alpha = 0;
        hoverDesc.Rect.AnchoredPosition = HoverDescParked;
        text_hoverTitle.Text = title;
        text_hoverDesc.Text = desc;
        // It comes in over 0.2 seconds, stays until 2, and is gone at 2.2.
        meDescSeq = new Timeline(this)
            .Insert(0, hoverDesc.FadeTo(1, 0.2f).WithEase(Ease.InQuad))
            .Insert(0, hoverDesc.Rect.SlideXTo(0, 0.2f).WithEase(Ease.InQuad))
            .Insert(2, hoverDesc.FadeTo(0, 0.2f).WithEase(Ease.OutQuad))
            .Insert(2, hoverDesc.Rect.SlideXTo(HoverDescParked.X, 0.2f).WithEase(Ease.OutQuad));
    }

    /// <summary>Shows a unit's card on the half of the screen that the unit is not on.</summary>
    public void ShowInfoPanel(MapUnit unit)
    {
        // Screen X is measured from the centre, so a negative value means the left half, and the
        // card then goes to the right.
        var standsLeft = UiSpace.FromWorld(Map.mapCamera.defaultCamera, unit.CurrentGrid.WorldPos).X < 0;
        ShowInfoCard(standsLeft, holder => HeroInfoPanel.CreateUI(holder, unit.unitData, null));
    }

    /// <summary>
    /// A hero picked from the tray has no place on the map to avoid, so the card goes to the left.
    /// </summary>
    public void ShowInfoPanel(HeroData hero) =>
        ShowInfoCard(onTheRight: false, holder => HeroInfoPanel.CreateUI(holder, hero, null));

    public void ShowInfoPanel(StageNpcConfig monster) =>
        ShowInfoCard(onTheRight: false, holder => HeroInfoPanel.CreateUI(holder, monster, null));

    /// <summary>
    /// Hides only the holder. The card itself stays until ShowInfoCard replaces it.
    /// </summary>
    public void HideInfoPanel() => panel_unitInfo.Active = false;

    protected override void OnInit()
    {
        // Has to come first: the element fields used below are null until it has run.
        UIElementSetter.SetUIElement(this, true, true);
        bgm = Node.Get<SoundEmitter>();
        btn_menu.Clicked.Add(OnClickBtnMenu);
        btn_bag.Clicked.Add(OnClickBtnBag);
        var watch = btn_watch.Require<UIPressComponent>();
        watch.onBeginPressEvent = OnIntoWatchMode;
        watch.onEndPressEvent = OnExitWatchMode;
        InitTargetInfo();
        InitUnitInfoModule();
        InitDeployModule();
    }

    protected override void OnUpdate()
    {
        // Escape is tested last, so the key is consumed only when this screen is on top and
        // nothing blocks input; otherwise it is left for others.
        if (IsOnTop && UIManager.Current.shieldCount == 0 && Keyboard.Consume(Key.Escape)) OnClickBtnMenu();
    }

    protected override void OnLateUpdate()
    {
        // UpdateInfo must not add or remove widgets, since changing the list inside the loop
        // throws. Messages are spread out after all widgets have been updated.
        foreach (var info in unitInfos) info.UpdateInfo(Clock.Delta);
        MapUnitInfo.KeepMessagesApart(unitInfos);
    }

    private static void OnClickBtnMenu()
    {
        var menu = GameMenuUI.CreateUI();
        // The order matters: a guided battle comes before everything else, and an unforgiving run
        // gets its own button even during deployment.
        if (TravelGuideCore.Instance is not null) menu.ShowBattleGuideBtn();
        else if (Battle.IsUnforgiving) menu.ShowEndlessModeBtn();
        else if (Battle.IsPlaying) menu.ShowBattlePlayingBtn();
        else menu.ShowBattleDeployBtn();
    }

    private static void OnClickBtnBag() => TravelWonderUI.CreateUI();

    private static void OnIntoWatchMode(UiPointer pointer) => Map.OnClickBtnWatch();

    /// <summary>
    /// Letting go of the button may come after the map is gone, so this uses the nullable instance
    /// where pressing uses Current.
    /// </summary>
    private static void OnExitWatchMode(UiPointer pointer, float time) => RegionMap.instance?.OnBtnWatchUp();

    /// <summary>What the enemies have beyond their own abilities, as a line to go under the goal.</summary>
    private static string EnemyAdvantage()
    {
        // With test mode on, an Endless battle skips this branch and is judged by difficulty and
        // extra ability like any other.
        if (Battle.gameMode == BattleControl.GameMode.ENDLESS && !GameSettings.testMode)
        {
            if (UserDataManager.Run.endlessData is not { buff: not 0 } endless) return "";

            // The last character of the name is the buff's tier.
            var buff = BuffConfig.Get(endless.buff);
            // Drops the last character and the space before it, so a name such as "Fury 2" is
            // shown as "Fury".
            return Lang.Format(EndlessBuffText, buff.Name[..^1].TrimEnd(), buff.Description);
        }

        // An ability id of 0 means there is none, and it is shown only at a difficulty above 0.
        if (UserDataManager.Run.difficulty <= 0 || Battle.randomAbility == 0) return "";

        var ability = AbilityConfig.Get(Battle.randomAbility);
        return Lang.Format(ExtraAbilityText, ability.Name, ability.Description);
    }

    private void InitTargetInfo() => text_target.Text = Lang.Text(Battle.stageConfig.stageCondition) + EnemyAdvantage();

    private void InitUnitInfoModule() => UIManager.Current.SetComponentOrder(GetCanvas(), unitInfoModule, -1);

    private MapUnitInfo Track(MapUnitInfo info)
    {
        unitInfos.Add(info);
        return info;
    }

    private void ShowInfoCard(bool onTheRight, Func<UiNode, HeroInfoPanel> makeCard)
    {
        panel_unitInfo.Active = true;
        // The same place is mirrored for the left side: X is 400 on the right and -400 on the
        // left, with Y unchanged.
        panel_unitInfo.AnchoredPosition = onTheRight ? InfoCardPlace : InfoCardPlace with { X = -InfoCardPlace.X };
        // The previous card is removed before the new one is made, so cards don't pile up in the
        // holder.
        infoCard?.RemoveSelf();
        infoCard = makeCard(panel_unitInfo);
    }
}
