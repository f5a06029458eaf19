/*
 * Runs four tabs over one screen. A tab or filter change ends in Refresh, which works out the
 * filters in force and hands the matching ids to the tile browser for heroes, bosses and items, or
 * to the pager for abilities. Filters use 0 for no restriction. The choice rows, browser and pager
 * are built on first use and kept, so they must not be touched before the widget fields are
 * filled.
 */
namespace Cairnway.Game.Frontend;

/// <summary>The camp's library of heroes, bosses, items and abilities. Heroes and bosses show once they have been met.</summary>
public sealed class IllustrationsUI : LibraryScreen
{
    private const string ScreenTemplate = "IllustrationsUI";
    private const int AbilitiesPerPage = 4;

    /// <summary>The clan filter's fourth choice: the abilities that any clan can learn.</summary>
    private const int CommonAbilities = 4;

    private static readonly Rgba Dimmed = new(0.9f, 0.85f, 0.78f);

    private Toggle btn_hero = null!;
    private Toggle btn_boss = null!;
    private Toggle btn_prop = null!;
    private Toggle btn_ability = null!;
    private UiNode filterRace = null!;
    private UiNode filterType = null!;
    private UiNode btnGroupCategory = null!;
    private UiNode btn_race4 = null!;
    private UiNode tileView = null!;
    private UiNode heroContent = null!;
    private UiNode cardNode = null!;
    private UiNode abilityContent = null!;
    private UiNode pageControl = null!;

    /// <summary>
    /// The callback reads the property when it runs, so it must not run while the row is being
    /// built: field would still be null and another row would be started.
    /// </summary>
    private ChoiceRow Races => field ??= Filter("btn_race", number => Races.Flip(number));

    private ChoiceRow Categories => field ??= Filter("btn_category", number => Categories.Flip(number));

    private ChoiceRow Types => field ??= Filter("btn_type", number => Types.Flip(number));

    private TileBrowser Tiles => field ??= new TileBrowser(heroContent, cardNode);

    private Pager Pages => field ??= new Pager(Node, abilityContent, AbilitiesPerPage);

    public static IllustrationsUI CreateUI() => Open<IllustrationsUI>(ScreenTemplate);

    protected override void OnInit()
    {
        base.OnInit();
        // Handlers go on before btn_hero is switched on, since that change is what draws the first
        // list.
        foreach (var tab in new[] { btn_hero, btn_boss, btn_prop, btn_ability }) tab.Changed.Add(OnClickTab);
        ChallengesCore.CheckUnlockHero();
        btn_hero.IsOn = true;
    }

    private static List<long> Rows(string sheet, string column, Predicate<int> wanted) =>
        ConfigDataStore.GetLimitConfigIDList(sheet, column, cell => wanted(cell.AsInt())) ?? [];

    private static bool Passes(int filter, int value) => filter == 0 || filter == value;

    /// <summary>
    /// The returned row flips first, because Refresh reads the Chosen value that the flip leaves.
    /// </summary>
    private ChoiceRow Filter(string prefix, Action<int> flip) => new(
        Node,
        prefix,
        number =>
        {
            flip(number);
            Refresh();
        },
        Dimmed);

    private void OnClickTab(bool isOn)
    {
        if (!isOn) return;
        // A clan or calling picked on one tab does not carry over to the next; the type filter is
        // left as it was.
        Races.Choose(0);
        Categories.Choose(0);
        filterRace.Active = btn_hero.IsOn || btn_ability.IsOn;
        filterType.Active = btn_prop.IsOn;
        btn_race4.Active = pageControl.Active = abilityContent.Active = btn_ability.IsOn;
        tileView.Active = !btn_ability.IsOn;
        Refresh();
    }

    private void Refresh()
    {
        // A calling narrows a clan's list, and means nothing without one.
        btnGroupCategory.Active = Races.Chosen is not (0 or CommonAbilities);
        // The calling row may still hold a choice while hidden, so it counts as 0 then: clan 2
        // with calling 3 filters by 3, clan 4 with calling 3 does not.
        var category = btnGroupCategory.Active ? Categories.Chosen : 0;
        if (btn_hero.IsOn) RefreshHeroPanel(category);
        else if (btn_boss.IsOn) RefreshBossPanel();
        else if (btn_prop.IsOn) RefreshPropPanel();
        else RefreshAbilityPanel(category);
    }

    private void RefreshHeroPanel(int category) => Tiles.ListHeroes(
        Rows(Sheet.Hero, "race", race => Passes(Races.Chosen, race))
            .Where(id => Passes(category, ConfigDataStore.GetInt(Sheet.Hero, id, "category"))),
        id => HeroInfoPanel.CreateUI(cardNode, new HeroData(id), null));

    private void RefreshBossPanel() => Tiles.ListBosses(
        GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ','),
        id => HeroInfoPanel.CreateUI(cardNode, StageNpcConfig.Get(id), null));

    private void RefreshPropPanel() => Tiles.ListItems(
        Rows(Sheet.Wonder, "propType", type => Passes(Types.Chosen, type))
            .Except(GameBasicUtils.StringToLongArray(UserDataManager.Tuning.raceWonderIDs, ',')),
        id => WonderInfoPanel.CreateUI(cardNode, id, null));

    private void RefreshAbilityPanel(int category)
    {
        Tiles.Clear();
        // Type 0 is ruled out by itself, as Passes would let it through when no clan is chosen.
        var abilities = Rows(Sheet.Ability, "manualType", type => type != 0 && Passes(Races.Chosen, type))
            .FindAll(id => category == 0 || Callings(id).Contains(category));
        Pages.Show(abilities, id => IllustratAbility.CreateUI(abilityContent, id));

        // An ability can list several callings: 1,3 passes for calling 1 and for calling 3,
        // whereas a hero's category is read as one number.
        static int[] Callings(long id) =>
            GameBasicUtils.StringToIntArray(ConfigDataStore.GetText(Sheet.Ability, id, "category"), ',');
    }
}
