/*
 * Opens a page for a hero, a stage monster or a unit in battle and fills it from whichever it was
 * given. Each CreateUI overload passes Open its own fill step, and Open makes the canvas, stores
 * the mode, initialises the page and then runs that step. RefreshNpc and RefreshUnit map the
 * fields of their source onto the same identity, body and skill calls, while RefreshHero leaves
 * that to ShowHero. All three end by listing the abilities.
 */
namespace Cairnway.Game.Travel;

/// <summary>The full page of one fighter: every stat, and each ability with its notes.</summary>
public sealed class HeroInfoUI : FighterPage
{
    private const string ScreenTemplate = "HeroInfoUI";

    private UiNode content = null!;
    private Button btn_left = null!;
    private Button btn_right = null!;
    private Button btn_close = null!;
    private bool singleMode;

    public static HeroInfoUI CreateUI(HeroData hero, bool singleMode) => Open(singleMode, page => page.RefreshHero(hero));

    public static HeroInfoUI CreateUI(StageNpcConfig npc, bool singleMode) => Open(singleMode, page => page.RefreshNpc(npc));

    public static HeroInfoUI CreateUI(UnitData unit, bool singleMode) => Open(singleMode, page => page.RefreshUnit(unit));

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_left.Node.Active = btn_right.Node.Active = !singleMode;
        btn_close.Clicked.Add(RemoveUI);
    }

    private static HeroInfoUI Open(bool singleMode, Action<HeroInfoUI> fill)
    {
        var page = UIManager.Current.OpenCanvas<HeroInfoUI>(ScreenTemplate, true, 0.5f);
        // Has to be stored before Init, because OnInit reads it to decide whether the left and
        // right buttons show.
        page.singleMode = singleMode;
        page.Init();
        // Filling comes after Init, as the fill step writes to fields such as content that stay
        // null until the page's elements are bound.
        fill(page);
        return page;
    }

    private void RemoveUI() => UIManager.Current.SoftChangeCanvas(() => RemoveSelf());

    private void RefreshHero(HeroData hero)
    {
        ShowHero(hero);
        ShowAbilities(hero.ability);
    }

    private void RefreshNpc(StageNpcConfig npc)
    {
        var row = npc.propertyConfig;
        ShowIdentity(npc.Name, row.prefab, row.category, row.attackRangeType, row.moveType);
        ShowBody(row.attack, row.armor, row.maxHp, row.movePoint, row.attackRange);
        ShowSkill(row.accurateRate, row.critRate, row.critDMG, row.dodgeRate, row.penetration, row.counterNUM);
        ShowAbilities(npc.ability);
    }

    private void RefreshUnit(UnitData unit)
    {
        ShowIdentity(unit.unitName, unit.unitPrefab, unit.category, unit.attackRangeType, unit.moveType);
        ShowBody(unit.lastAttack, unit.lastArmor, unit.lastHealth, unit.lastMovePoint, unit.lastAttackRange);
        // A unit holds its first four values as fractions, so they are scaled to percentages here:
        // 0.25 becomes 25. Penetration and counters go through as they are, as does everything
        // from a monster's row.
        ShowSkill(
            unit.accurateCorrection * 100, unit.critCorrection * 100, unit.critMultiplier * 100, unit.missCorrection * 100,
            unit.armorPenetration, unit.counterTotal);
        ShowAbilities(unit.ability);
    }

    private void ShowAbilities(IReadOnlyList<long> abilities)
    {
        // Rows are added without clearing content first, so a second fill of the same page would
        // list the abilities twice.
        foreach (var id in abilities) AbilityItem.CreateUI(content, id, content.LayOutNow);
        Node.Require("text_noAbility").Active = abilities.Count == 0;
    }
}
