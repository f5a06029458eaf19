/*
 * Handles the deployment phase: it builds a card for each fightable hero and captured monster,
 * lets the player drag them onto deployment cells, and starts the battle. A drag runs from
 * ShowDragAvater through OnDragAvater to OverDragAvater, whose drop goes to PlayOutCheck and on to
 * PlaceHero or PlaceMonster. A placed unit's card stays in deployItemList but is hidden, and is
 * also listed among the played heroes or units. Only heroes count towards the population limit.
 * UninstallUnit reverses a placement, and OnClickBtnStart checks the line-up before DeploymentOver
 * hands over to the battle.
 */
namespace Cairnway.Game.Battle;

// Placing the warband before the first turn.
public sealed partial class BattleMainUI
{
    private const long NoRoomText = 900038;
    private const long NoHeroText = 900039;
    private const long TooManyText = 900040;
    private const string PlayOutSound = "event:/Sound/Scene_Battle/PlayOut";
    private const string TamedBeastSkin = "2";
    private const int CarriedOrder = 1000;

    private readonly List<BattleDeployItem> deployItemList = [];
    private readonly List<BattleDeployItem> playedHeroList = [];
    private readonly List<BattleDeployItem> playedUnitList = [];
    /// <summary>
    /// Read while the screen is being constructed, so the current battle must already have its
    /// stage configuration.
    /// </summary>
    private readonly int maxPlayedNum = Battle.stageConfig.maxArmyNumber;

    private Button btn_start = null!;
    private ScrollView characterView = null!;
    private UiNode deployGrid = null!;
    private Label text_playoutNum = null!;
    private UiNode text_allDeployed = null!;
    private UiNode turnPanel = null!;
    private UiNode deployTray = null!;

    private Node? dragObj;

    private int curPlayedNum => PlayedHeroes.Sum(hero => hero.population);

    /// <summary>
    /// Goes below zero when a larger hero replaces a smaller one in a nearly full party;
    /// OnClickBtnStart refuses to start until that is put right.
    /// </summary>
    private int FreePopulation => maxPlayedNum - curPlayedNum;

    private IEnumerable<HeroData> PlayedHeroes => playedHeroList.Select(card => card.hero).OfType<HeroData>();

    /// <summary>What lies over the field while the party is placed, in screen pixels: the turn panel, the buttons and the tray.</summary>
    public IReadOnlyList<Box> DeploymentCovers()
    {
        // Bounds are only current after a layout pass, so one is forced before they are read.
        Rect.LayOutNow();
        UiNode[] covers = [turnPanel, btn_bag.Rect, btn_menu.Rect, deployTray, btn_watch];
        return [.. covers.Select(cover => cover.ScreenBounds)];
    }

    /// <summary>How far up from the bottom of the screen the tray of the deployment reaches, in design units.</summary>
    public float DeploymentTrayHeight
    {
        get
        {
            Rect.LayOutNow();
            return deployTray.ScreenBounds.Max.Y / UiSpace.Scale;
        }
    }

    /// <summary>Places the heroes who fought the last battle, each on the deployment cell of its place in that line-up.</summary>
    public void DefaultPlayOut()
    {
        // Zip pairs by index and stops at the shorter list. With last heroes 7, 8 and 9, if 8 has
        // no card now, the second cell stays empty and 9 still goes to the third.
        foreach (var (cell, dataID) in Map.deploymentGridsList.Zip(UserDataManager.Run.lastHeroes ?? []))
        {
            if (CardOfHero(dataID) is not { hero: { } hero } card) continue;
            // Stops at the first hero who doesn't fit, even if a smaller one follows.
            if (hero.population > FreePopulation) break;
            PlaceHero(cell, card, hero);
        }
    }

    /// <summary>Places a card's unit on a deployment cell, if there is room for it.</summary>
    public void PlayOutCheck(MapGrid? tarGrid, BattleDeployItem heroItem)
    {
        if (tarGrid is null || !Map.deploymentGridsList.Contains(tarGrid)) return;

        // Replacing a hero gives population back, while replacing a mercenary frees none, so only
        // the former may skip the room check.
        var replacesHero = tarGrid.mapUnit is { unitData.unitType: not UnitType.MERCENARY };
        // A monster card has no hero, so the comparison with null is false and it is placed
        // whatever the population. Replacing a hero is let through unchecked: with a limit of 10
        // and 9 in use, putting a hero of 4 in place of one of 2 makes 11, which is caught at the
        // start button.
        if (heroItem.hero?.population > FreePopulation && !replacesHero) Toast(NoRoomText);
        else PlayOutHero(tarGrid, heroItem);
    }

    /// <summary>Takes a placed unit off the map and gives its card back.</summary>
    public void UninstallUnit(MapUnit unit)
    {
        unit.RemoveSelf();
        // A hero is found by its own id. A monster is matched by configuration id among hidden
        // cards, so with two of a kind either hidden card may come back, which makes no difference
        // as they are alike.
        var card = CardOfHero(unit.unitData.dataID)
            ?? deployItemList.Find(item => item.monster?.configID == unit.unitData.configID && !item.Node.Active);
        if (card is null) return;

        // The card is in just one of the two lists; removing it from the other does nothing.
        playedHeroList.Remove(card);
        playedUnitList.Remove(card);
        card.Node.Active = true;
        RefreshPlayoutNum();
    }

    public void OnClickBtnStart()
    {
        // This and the rebuilding of Battle.heroes happen before the checks, so a refused start
        // records the line-up too. The ids are in order of placement, which is the order
        // DefaultPlayOut deals out cells. Clearing first keeps cells of an earlier attempt from
        // lingering.
        UserDataManager.Run.lastHeroes = [.. PlayedHeroes.Select(hero => hero.dataID)];
        Battle.heroes.Clear();
        foreach (var hero in PlayedHeroes)
        {
            if (Map.GetMapUnitByID(hero.dataID) is { } unit) Battle.heroes[unit.Coord] = hero;
        }

        if (playedHeroList.Count == 0) Toast(NoHeroText);
        else if (FreePopulation < 0) Toast(TooManyText);
        else DeploymentOver();
    }

    private static void Toast(long text) => UIManager.Current.uiMsgControl.AddBubblingPopUp(Lang.Text(text));

    private void InitDeployModule()
    {
        btn_start.Clicked.Add(OnClickBtnStart);
        text_turnNum.Text = "";
        // The cards must exist before the count is refreshed: with an empty list the "all
        // deployed" note would show.
        InitDeployUnitsData();
        RefreshPlayoutNum();
    }

    private void InitDeployUnitsData()
    {
        var run = UserDataManager.Run;
        deployItemList.AddRange(
            run.heroes.Where(hero => hero.fightable).Select(hero => BattleDeployItem.CreateUI(deployGrid, hero, characterView)));
        deployItemList.AddRange(run.monsters.Select(id => BattleDeployItem.CreateUI(deployGrid, id, characterView)));
        foreach (var card in deployItemList)
        {
            card.clickCallback = SelectDeployUnit;
            card.beginDragCallback = ShowDragAvater;
            card.onDragCallback = OnDragAvater;
            card.endDragCallback = OverDragAvater;
        }
    }

    /// <summary>
    /// On a monster's card the id compares as null and never matches.
    /// </summary>
    private BattleDeployItem? CardOfHero(ulong dataID) => deployItemList.Find(card => card.hero?.dataID == dataID);

    private void RefreshPlayoutNum()
    {
        text_playoutNum.Text = $"{curPlayedNum}/{maxPlayedNum}";
        text_allDeployed.Active = !deployItemList.Exists(card => card.Node.Active);
    }

    private void SelectDeployUnit(BattleDeployItem item)
    {
        if (item.hero is { } hero) ShowInfoPanel(hero);
        else if (item.monster is { } monster) ShowInfoPanel(monster);
    }

    private void ShowDragAvater(UiPointer eventData, BattleDeployItem heroItem)
    {
        Map.mapInteractionLayer.UnSelectedUnit(true);
        HideInfoPanel();
        dragObj = ResourceManager.Current.LoadPrefab($"Unit_{heroItem.Model}", Map.tempGOParent);
        if (dragObj?.GetInChildren<Figure>() is not { } figure) return;

        figure.Facing = 1;
        figure.Order = CarriedOrder;
        if (heroItem.monster?.propertyConfig?.race == UnitRace.BEAST) figure.Skin = TamedBeastSkin;
        OnDragAvater(eventData);
    }

    private void OnDragAvater(UiPointer eventData) =>
        dragObj?.Position = MapUtils.GetPlaneInteractivePoint(Map.mapCamera.defaultCamera, eventData.Position);

    private void OverDragAvater(UiPointer eventData, BattleDeployItem heroItem)
    {
        if (dragObj is not null) ResourceManager.Current.RecyclePrefab(dragObj, 1);
        // Cleared before the drop is judged, so the carried figure is gone whether or not the unit
        // is placed. A refused drop needs no undoing, since the card is hidden only on placement.
        dragObj = null;
        PlayOutCheck(MapUtils.GetMapGridByScreenPos(eventData.Position), heroItem);
    }

    private void PlayOutHero(MapGrid tarGrid, BattleDeployItem heroItem)
    {
        // The occupant leaves first, so that its card and population are given back before the
        // newcomer is counted.
        if (tarGrid.mapUnit is { } replaced) UninstallUnit(replaced);
        AudioUtils.PlayOneShot(PlayOutSound);
        // The sound and the hero's PlayOut belong to placement by hand; DefaultPlayOut calls
        // PlaceHero directly and has neither.
        if (heroItem.hero is { } hero) PlaceHero(tarGrid, heroItem, hero)?.logicControl.PlayOut();
        else if (heroItem.monster is { } monster) PlaceMonster(tarGrid, heroItem, monster);
    }

    private MapUnit? PlaceHero(MapGrid cell, BattleDeployItem card, HeroData hero)
    {
        card.Node.Active = false;
        playedHeroList.Add(card);
        RefreshPlayoutNum();
        return Map.UpdateMapUnit(UnitData.CreateHeroUnit(hero, cell.coordX, cell.coordY));
    }

    private void PlaceMonster(MapGrid cell, BattleDeployItem card, StageNpcConfig monster)
    {
        card.Node.Active = false;
        playedUnitList.Add(card);
        RefreshPlayoutNum();
        var data = UnitData.CreateNpcUnit(monster.configID);
        (data.coordX, data.coordY) = cell.Coord;
        // The unit is created as an NPC, so control and side are set here to make it the player's.
        // The MERCENARY type is also what PlayOutCheck uses to tell it from a hero.
        data.controllable = true;
        data.factionTag = FactionTag.PLAYER;
        data.teamTag = 0;
        data.unitType = UnitType.MERCENARY;
        Map.UpdateMapUnit(data);
    }

    public void DeploymentOver()
    {
        Map.mapInteractionLayer.UnSelectedUnit(true);
        HideInfoPanel();
        Battle.BattleStart();
        deployModule.Active = false;
    }
}
