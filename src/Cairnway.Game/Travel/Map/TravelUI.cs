/*
 * Draws the current map of a run and answers clicks on its places. InstantiateTravelMap builds one
 * element for each place and one line for each path from the run's records and files them in two
 * dictionaries, through which TravelMapCore later opens places and lights paths. It therefore has
 * to run before SetPathAndNodeExplored. A click goes to OnClickMapNode, which moves the marker,
 * settles a first visit, saves and opens the panel. The Refresh methods copy level, experience and
 * dispatches from the run to the screen.
 */
namespace Cairnway.Game.Travel;

/// <summary>The main screen of a campaign run: the map of the current stretch above the marching party.</summary>
public sealed partial class TravelUI : RunScreen, ITravelUI
{
    private const string ScreenTemplate = "TravelUI";
    /// <summary>
    /// Serves both as the text for no reward and as the base for the others: reward 3 has text
    /// 1003.
    /// </summary>
    private const long NoRewardText = 1000;
    private const long NextLevelText = 915455;

    private readonly Dictionary<Coord, TravelMapElement> nodeElementDic = [];
    /// <summary>
    /// Keyed by the index that GetPathIndexBy2Node gives, so a line is found from the two places it
    /// joins.
    /// </summary>
    private readonly Dictionary<int, TravelPathLine> indexPathDic = [];
    private UiNode mapElementArea = null!;
    private UiNode dispatchView = null!;
    private Label text_mapName = null!;
    private Label text_level = null!;
    private Label text_exp = null!;
    private Picture slider_ExpBar = null!;

    /// <summary>The distance from the start node to the boss.</summary>
    public Vector2 MapSize => mapElementArea.Size;

    public static TravelUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<TravelUI>(ScreenTemplate, true, 0.5f, 1);
        screen.Init();
        return screen;
    }

    public void RefreshAll()
    {
        RefreshAfterBattle();
        RefreshResourceCount();
        RefreshInterludeInfo();
    }

    public override void RefreshAfterBattle()
    {
        RefresExpInfo();
        RefreshMission();
        base.RefreshAfterBattle();
    }

    public void RefreshMission()
    {
        // Without clearing first, each refresh would add the same dispatches again.
        CardShelf.Clear(dispatchView);
        foreach (var dispatch in CurrentRun.dispatches) TravelDispatchItem.CreateUI(dispatchView, dispatch);
    }

    public void RefresExpInfo()
    {
        // A total of -1 marks the highest level. It must not reach the division below, so the bar
        // stays empty and the text shows an endless sign.
        var atTop = CurrentRun.levelTotalExp == -1;
        text_level.Text = CurrentRun.currentLevel.ToString();
        text_exp.Text = atTop ? "∞" : $"{CurrentRun.currentExp} / {CurrentRun.levelTotalExp}";
        // The cast makes this a fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
        slider_ExpBar.Fill = atTop ? 0 : (float)CurrentRun.currentExp / CurrentRun.levelTotalExp;
    }

    public override void ShowResDesc(int type)
    {
        // The level stands at the foot of the screen, however tall that is.
        if (type == LevelTip) PlaceResDesc(new Vector2(192, 150 - Rect.Height), LevelRewardText());
        // Runs for the level tip too, after its text has been placed.
        base.ShowResDesc(type);
    }

    /// <summary>Draws the run's current map from its records.</summary>
    public void InstantiateTravelMap()
    {
        RefreshMapUI();
        UIManager.RemoveAllChild<UIComponent>(mapElementArea, []);
        // The elements behind these entries have just been removed, so old entries would lead to
        // places of the previous map.
        nodeElementDic.Clear();
        indexPathDic.Clear();
        // The start is at coordinate (0, 0), which PositionOf also puts at (0, 0), so the marker
        // stands on it.
        character_node.AnchoredPosition = Vector2.Zero;

        foreach (var path in CurrentRun.currPaths)
        {
            var line = indexPathDic[path.index] = TravelPathLine.CreateUI(mapElementArea, path);
            // A line is placed by its middle: from (0, 0) to (240, -45) it goes to (120, -22.5).
            line.Rect.AnchoredPosition = (path.StartPos + path.EndPos) / 2;
        }
        foreach (var node in CurrentRun.currNodes)
        {
            var element = nodeElementDic[node.Coord] = TravelMapElement.CreateUI(mapElementArea, node);
            element.Rect.AnchoredPosition = node.Position;
            element.action = OnClickMapNode;
            if (node.type == StageEventType.Boss) element.SetElementVisible();
            // Only the start is open and visited from the outset; its neighbours are opened
            // afterwards by SetActiveNextNode.
            if (node.type != StageEventType.Start) continue;
            element.SetElementActive();
            element.SetElementExplored();
        }
    }

    /// <summary>Opens a node that has not been visited, and lights the path to it.</summary>
    public void SetPathAndNodeExplored(Coord coord, int index)
    {
        // Throws if no element was drawn at the coordinate, unlike RefreshNode, which then does
        // nothing.
        var element = nodeElementDic[coord];
        // A visited place keeps its state when a neighbour is finished later, and this path is not
        // lit.
        if (element.node.explored) return;
        element.SetElementActive();
        element.SetElementUnExplored();
        indexPathDic[index].SetPathLight();
    }

    public void SetAllNodeVisible()
    {
        foreach (var element in nodeElementDic.Values) element.SetElementVisible();
    }

    public void SetAllNodeActived()
    {
        foreach (var element in nodeElementDic.Values) element.SetElementActive();
    }

    public void RefreshNode(Coord coord) => nodeElementDic.GetValueOrDefault(coord)?.RefreshIconInfo();

    protected override void OnInit()
    {
        base.OnInit();
        btn_next.Clicked.Add(OnClickBtnNext);
        ExplainOnHover(text_level.Node, LevelTip);
    }

    /// <summary>
    /// A reward of 0 fails the pattern and falls through to the plain text.
    /// </summary>
    private static string LevelRewardText() => NextLevelReward() is > 0 and var reward
        ? Lang.Format(NextLevelText, Lang.Text(NoRewardText + reward))
        : Lang.Text(NoRewardText);

    private static int NextLevelReward()
    {
        // Each of the three races has its own reward column; any other race counts as having no
        // reward.
        var column = CurrentRun.selectedRace switch
        {
            UnitRace.JIUYE => "levelReward",
            UnitRace.QINGTONG => "levelRewardQT",
            UnitRace.GUIFANG => "levelRewardGF",
            _ => null,
        };
        return column is null ? 0 : ConfigDataStore.GetInt(Sheet.Level, CurrentRun.currentLevel, column);
    }

    private void RefreshMapUI()
    {
        var map = TravelMapCore.CurrentMap;
        text_mapName.Text = map.Name;
        GameBasicUtils.RemoveAllChild(bgNode, 99);
        ResourceManager.Current.LoadPrefab("TravelBg_" + map.prefab, bgNode);
        // Comes after the new background is loaded, so that the party's present state is applied
        // to it as well.
        SetMarching(!teamStopped);
    }

    private void OnClickMapNode(TravelMapElement element)
    {
        var node = element.node;
        character_node.AnchoredPosition = node.Position;
        StopTeam();
        // A second visit only moves the marker, stops the party and opens the panel again.
        if (!node.explored)
        {
            // The content is made before the save below, so the saved run already holds what this
            // visit brought. The boss gets none here.
            if (node.type != StageEventType.Boss) TravelMapCore.Current.GenerateNodeContent(node);
            element.SetElementExplored();

            // A battle bars the way until it is won.
            if (node.type is not (StageEventType.Monsters or StageEventType.Elites or StageEventType.Boss))
                TravelMapCore.Current.SetActiveNextNode(node.Coord);
            // Saved before the panel opens, so the visit is kept even if the game is closed while
            // the panel is up.
            UserDataManager.Instance.SaveUserData();
        }
        OpenNodePanel(element);
    }
}
