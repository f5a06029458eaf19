namespace Cairnway.Game.Travel;

/// <summary>The card of one fighter: a hero, a unit in battle or a monster's row. Exactly one of the three is set.</summary>
public sealed class HeroInfoPanel : InfoCard
{
    private const string CardTemplate = "HeroInfoPanel";
    private const int PricePerRarity = 30;
    private const string QuietInk = "quiet";

    /// <summary>The height of the figure's room in a card of the template's own height.</summary>
    private const float OwnFigureRoom = 306;

    /// <summary>How much taller the room is before the figure grows, so that a figure grown wider stays clear of the icons at the card's top.</summary>
    private const float ClearOfIcons = 120;

    public HeroData? hero;
    public UnitData? unit;
    public StageNpcConfig? monster;

    /// <summary>The caller's own note, for its button callback to read.</summary>
    public string tempParameter = "";

    public override bool TakesHeight => true;

    private Picture icon_move = null!;
    private Picture icon_range = null!;
    private Picture icon_category = null!;
    private Picture category_left = null!;
    private Picture category_right = null!;
    private Label text_atk = null!;
    private Label text_def = null!;
    private Label text_hp = null!;
    private Label text_move = null!;
    private Label text_range = null!;
    private Label text_profess = null!;
    private Button btn_info = null!;
    private Button btn_levelUp = null!;
    private UiNode abilityContent = null!;
    private UiNode forgeNode = null!;
    private UiNode expContent = null!;
    private UiNode figureRoom = null!;

    private Action<HeroInfoPanel>? action;

    /// <summary>The hero, for callers that know the card shows one.</summary>
    public HeroData Hero => hero ?? throw new InvalidOperationException("The card shows no hero.");

    public static HeroInfoPanel CreateUI(Node parent, HeroData hero, Action<HeroInfoPanel>? action) =>
        Create(parent, action, card => card.hero = hero);

    public static HeroInfoPanel CreateUI(Node parent, UnitData unit, Action<HeroInfoPanel>? action) =>
        Create(parent, action, card => card.unit = unit);

    public static HeroInfoPanel CreateUI(Node parent, StageNpcConfig monster, Action<HeroInfoPanel>? action) =>
        Create(parent, action, card => card.monster = monster);

    public void ShowLevelUpBtn() => btn_levelUp.Node.Active = true;

    public void ShowTipText(string str)
    {
        text_tip.Node.Active = true;
        text_tip.Text = str;
    }

    /// <summary>Greys the figure and says, where the button would be, why the card cannot be chosen yet.</summary>
    public void ShowNotPossible(string reason)
    {
        SetAvaterGray();
        ShowTipText(reason);
        text_tip.Color = Theme.Color(QuietInk);
    }

    public void ShowBtnCostUnit(int val, MoneyType type) => ShowPrice(val, type);

    /// <summary>Shows what the hero asks to be hired, which rises with the rarity of each ability.</summary>
    public void ShowBtnCostHero(float discount)
    {
        var rarities = Hero.ability.Sum(id => ConfigDataStore.GetInt(Sheet.Ability, id, "rarity"));
        ShowPrice(Maths.CeilToInt(PricePerRarity * (1 + rarities) * discount), MoneyType.Shell);
    }

    /// <summary>Shows a stat that has just been raised as its old value plus the gain.</summary>
    public void ShowPropertyStrength(AttributeType type, int value)
    {
        var (label, stat) = type switch
        {
            AttributeType.HEALTH => (text_hp, Hero.maxHp),
            AttributeType.ATTACK => (text_atk, Hero.attack),
            AttributeType.ARMOR => (text_def, Hero.armor),
            AttributeType.MOVEPOINT => (text_move, Hero.movePoint),
            AttributeType.ATTACKRANGE => (text_range, Hero.attackRange),
            _ => default,
        };
        if (label is null) Log.Error("not a useful property type");
        else label.Text = $"{RunBonus(type) + stat - value:G7} <color=#FF8D00>+{value}</color>";
    }

    public override void ShowStrengthEffect()
    {
        if (HeroConfig.Get(Hero.configID).audioPrefab is { Length: > 0 } voice)
            AudioUtils.PlayOneShot($"event:/Dub/{voice}/Strength");
        base.ShowStrengthEffect();
    }

    /// <summary>Shows the two categories that a forging needs, greyed where the party has none to give.</summary>
    public void ShowForgeNode(int left, bool leftPass, int right, bool rightPass)
    {
        forgeNode.Active = true;
        (category_left.Sprite, category_left.Color) = (FighterLooks.CategoryIcon(left), leftPass ? Rgba.White : Rgba.Grey);
        (category_right.Sprite, category_right.Color) = (FighterLooks.CategoryIcon(right), rightPass ? Rgba.White : Rgba.Grey);
    }

    /// <summary>Vanishes at once and closes the gap it leaves in its row.</summary>
    public void SoftHideAni()
    {
        var group = GetOrAddCanvasGroup();
        Tween.KillAll(group);
        group.Alpha = 0;
        Rect.ResizeTo(Vector2.Zero, 0.3f).WithEase(Ease.OutQuad).OnComplete(() => group.Alpha = 1);
    }

    public void RefreshHeroExp()
    {
        foreach (var (index, pip) in expContent.Children.Take(Hero.totalExp).Index())
        {
            pip.Active = true;
            pip.Children[0].Active = Hero.remianExp < Hero.totalExp - index;
        }
    }

    public void RefreshHeroAbility() => ShowAbilities(Hero.ability, Hero.abilityLimit);

    public void RefreshHeroProperty() => ShowStats(Hero.attack, Hero.armor, Hero.maxHp, Hero.movePoint, Hero.attackRange);

    public void SetAvaterGray() => avater.Color = Rgba.Grey;

    public void SetAttackType(AttackRangeType t)
    {
        icon_range.Sprite = FighterLooks.ReachIcon(t) ?? icon_range.Sprite;
        icon_range.SetNativeSize();
    }

    public void SetMoveType(MoveType t)
    {
        icon_move.Sprite = FighterLooks.MoveIcon(t) ?? icon_move.Sprite;
        icon_move.SetNativeSize();
    }

    protected override void InitData()
    {
        btn_info.Clicked.Add(OnClickBtnInfo);
        btn_levelUp.Clicked.Add(OnClickBtnAction);
        if (hero is not null) ShowHero(hero);
        else if (unit is not null) ShowUnit(unit);
        else if (monster is not null) ShowMonster(monster);
    }

    protected override void OnClickBtnAction() => action?.Invoke(this);

    /// <summary>
    /// In a card drawn much taller than its own, the figure grows into the room from its foot, as far as the card's width
    /// lets it and while it stays below the icons at the card's top.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var widest = figureRoom.Width / Math.Max(avater.Rect.Width, 1);
        var scale = Math.Clamp((figureRoom.Height - ClearOfIcons) / OwnFigureRoom, 1, Math.Max(widest, 1));
        if (avater.Node.Scale.X != scale) avater.Node.Scale = new Vector2(scale);
    }

    protected override void OnClose()
    {
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        base.OnClose();
    }

    private static HeroInfoPanel Create(Node parent, Action<HeroInfoPanel>? action, Action<HeroInfoPanel> assignFighter)
    {
        var card = UIManager.Current.MakeComponent<HeroInfoPanel>(CardTemplate, parent, CacheLimit);
        card.action = action;
        assignFighter(card);
        card.Init();
        return card;
    }

    private void OnClickBtnInfo()
    {
        if (hero is not null) HeroInfoUI.CreateUI(hero, true);
        else if (monster is not null) HeroInfoUI.CreateUI(monster, true);
        else if (unit is not null) HeroInfoUI.CreateUI(unit, true);
    }

    private float RunBonus(AttributeType type) =>
        UserDataManager.Profile.campaign?.attributeAdjust.GetValueOrDefault(Hero.category)?.GetValueOrDefault(type) ?? 0;

    private void ShowHero(HeroData shown)
    {
        var row = HeroConfig.Get(shown.configID);
        ShowIdentity(row.Name, FighterLooks.Profession(row.category), row.prefab, row.category, row.attackRangeType, row.moveType);
        ShowStats(
            shown.attack + RunBonus(AttributeType.ATTACK),
            shown.armor + RunBonus(AttributeType.ARMOR),
            shown.maxHp + RunBonus(AttributeType.HEALTH),
            shown.movePoint,
            shown.attackRange);
        expContent.Active = true;
        RefreshHeroExp();
        RefreshHeroAbility();
        if (!shown.fightable) SetAvaterGray();
    }

    private void ShowUnit(UnitData shown)
    {
        ShowIdentity(shown.unitName, shown.unitTitle, shown.unitPrefab, shown.category, shown.attackRangeType, shown.moveType);
        ShowStats(shown.lastAttack, shown.lastArmor, shown.lastHealth, shown.lastMovePoint, shown.lastAttackRange);
        ShowAbilities(shown.ability, 0);
    }

    private void ShowMonster(StageNpcConfig shown)
    {
        var stats = shown.propertyConfig;
        ShowIdentity(shown.Name, "", stats.prefab, stats.category, stats.attackRangeType, stats.moveType);
        ShowStats(stats.attack, stats.armor, stats.maxHp, stats.movePoint, stats.attackRange);
        ShowAbilities(shown.ability, 0);
    }

    private void ShowIdentity(string name, string profession, string model, int category, AttackRangeType reach, MoveType gait)
    {
        text_name.Text = name;
        text_profess.Text = profession;
        avater.Sprite = FighterLooks.Portrait(model);
        icon_category.Sprite = FighterLooks.CategoryIcon(category);
        SetAttackType(reach);
        SetMoveType(gait);
    }

    private void ShowStats(float attack, float armor, float health, int move, int range)
    {
        text_atk.Text = $"{attack:G7}";
        text_def.Text = $"{armor:G7}";
        text_hp.Text = $"{health:G7}";
        text_move.Text = $"{move}";
        text_range.Text = $"{range}";
    }

    /// <summary>One icon an ability, then empty frames up to the number of slots; a long row shrinks to fit the card.</summary>
    private void ShowAbilities(IReadOnlyList<long> abilities, int slots)
    {
        const float IconsAtFullSize = 5;
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        var count = Math.Max(abilities.Count, slots);
        abilityContent.Scale = new Vector2(IconsAtFullSize / Math.Max(IconsAtFullSize, count));
        for (var slot = 0; slot < count; slot++)
        {
            FighterLooks.AddAbilityIcon(abilityContent, slot < abilities.Count ? abilities[slot] : null);
        }
    }
}
