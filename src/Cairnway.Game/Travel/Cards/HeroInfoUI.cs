namespace Cairnway.Game.Travel;

/// <summary>The full page of one fighter: every stat, and each ability with its notes.</summary>
public sealed class HeroInfoUI : UICanvas
{
    private const string ScreenTemplate = "HeroInfoUI";
    private const string IconAtlas = "BasicUIAtlas";
    private const long FirstProfessionText = 910062;

    private UiNode content = null!;
    private Picture avater = null!;
    private Picture info_atkRange = null!;
    private Picture info_movePoint = null!;
    private Picture icon_category = null!;
    private Label text_name = null!;
    private Label text_profess = null!;
    private Label text_atk = null!;
    private Label text_def = null!;
    private Label text_hp = null!;
    private Label text_crit = null!;
    private Label text_cdmg = null!;
    private Label text_dex = null!;
    private Label text_dodge = null!;
    private Label text_add = null!;
    private Label text_reduce = null!;
    private Label text_atkRange = null!;
    private Label text_movePoint = null!;
    private Label text_counterTimes = null!;
    private Label text_penetra = null!;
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
        page.singleMode = singleMode;
        page.Init();
        fill(page);
        return page;
    }

    // Three decimals hide what adding up single-precision shares leaves behind.
    private static string Percent(float rate) => $"{rate:0.###}%";

    private static Sprite? Icon(string name) => ResourceManager.Current.LoadSprite(IconAtlas, name);

    private void RemoveUI() => UIManager.Current.SoftChangeCanvas(() => RemoveSelf());

    private void RefreshHero(HeroData hero)
    {
        var row = HeroConfig.Get(hero.configID);
        var bonuses = UserDataManager.Profile.campaign?.attributeAdjust.GetValueOrDefault(hero.category);
        ShowIdentity(row.Name, row.prefab, row.category, row.attackRangeType, row.moveType, hero.ability);
        if (row.category is >= 1 and <= TravelData.CategoryCount)
            text_profess.Text = Lang.Text(FirstProfessionText + row.category - 1);
        ShowBody(
            hero.attack + Bonus(AttributeType.ATTACK),
            hero.armor + Bonus(AttributeType.ARMOR),
            hero.maxHp + Bonus(AttributeType.HEALTH),
            hero.movePoint + Bonus(AttributeType.MOVEPOINT),
            hero.attackRange + Bonus(AttributeType.ATTACKRANGE));
        ShowSkill(
            row.accurateRate + Bonus(AttributeType.ACCURATECORRECTION) * 100,
            row.critRate + Bonus(AttributeType.CRITCORRECTION) * 100,
            row.critDMG + Bonus(AttributeType.CRITMULTIPLIER) * 100,
            row.dodgeRate + Bonus(AttributeType.MISS) * 100,
            row.penetration + Bonus(AttributeType.ARMORPENETRATION),
            row.counterNUM + Bonus(AttributeType.COUNTERTIMES));
        text_add.Text = $"{Bonus(AttributeType.FIXEDADDITION):G7}";
        text_reduce.Text = $"{Bonus(AttributeType.FIXEDREDUCE):G7}";

        float Bonus(AttributeType type) => bonuses?.GetValueOrDefault(type) ?? 0;
    }

    private void RefreshNpc(StageNpcConfig npc)
    {
        var row = npc.propertyConfig;
        ShowIdentity(npc.Name, row.prefab, row.category, row.attackRangeType, row.moveType, npc.ability);
        ShowBody(row.attack, row.armor, row.maxHp, row.movePoint, row.attackRange);
        ShowSkill(row.accurateRate, row.critRate, row.critDMG, row.dodgeRate, row.penetration, row.counterNUM);
    }

    private void RefreshUnit(UnitData unit)
    {
        ShowIdentity(unit.unitName, unit.unitPrefab, unit.category, unit.attackRangeType, unit.moveType, unit.ability);
        ShowBody(unit.lastAttack, unit.lastArmor, unit.lastHealth, unit.lastMovePoint, unit.lastAttackRange);
        ShowSkill(
            unit.accurateCorrection * 100, unit.critCorrection * 100, unit.critMultiplier * 100, unit.missCorrection * 100,
            unit.armorPenetration, unit.counterTotal);
    }

    private void ShowIdentity(
        string name, string model, int category, AttackRangeType reach, MoveType gait, IReadOnlyList<long> abilities)
    {
        text_name.Text = name;
        avater.Sprite = ResourceManager.Current.LoadAsset<Sprite>($"Portrait_{model}");
        if (category is >= 1 and <= TravelData.CategoryCount) icon_category.Sprite = Icon($"category_{category}");
        if (Enum.IsDefined(reach)) info_atkRange.Sprite = Icon($"property_range{(int)reach}");
        if (Enum.IsDefined(gait)) info_movePoint.Sprite = Icon($"property_move{(int)gait + 1}");
        foreach (var id in abilities) AbilityItem.CreateUI(content, id, content.LayOutNow);
        Node.Require("text_noAbility").Active = abilities.Count == 0;
    }

    private void ShowBody(float attack, float armor, float health, float move, float range)
    {
        text_atk.Text = $"{attack:G7}";
        text_def.Text = $"{armor:G7}";
        text_hp.Text = $"{health:G7}";
        text_movePoint.Text = $"{move:G7}";
        text_atkRange.Text = $"{range:G7}";
    }

    private void ShowSkill(float accuracy, float critChance, float critDamage, float dodge, float penetration, float counters)
    {
        text_dex.Text = Percent(accuracy);
        text_crit.Text = Percent(critChance);
        text_cdmg.Text = Percent(critDamage);
        text_dodge.Text = Percent(dodge);
        text_penetra.Text = $"{penetration:G7}";
        text_counterTimes.Text = $"{counters:G7}";
    }
}
