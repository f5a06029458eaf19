namespace Cairnway.Game.Travel;

// The hero's side of the screen: portrait, stats and the abilities known so far.
public sealed partial class TravelPickAbilityUI
{
    private const string IconAtlas = "BasicUIAtlas";
    private const string AbilityAtlas = "AbilityIconAtlas";
    private const string AbilityIconTemplate = "AbilityIcon";
    private const string EmptyAbilityIcon = "frame_abilityEmpty";
    private const long FirstProfessionText = 910062;

    private Picture avater = null!;
    private Picture icon_category = null!;
    private Picture info_atkRange = null!;
    private Picture info_movePoint = null!;
    private Label text_name = null!;
    private Label text_profess = null!;
    private Label text_atk = null!;
    private Label text_def = null!;
    private Label text_hp = null!;
    private Label text_dex = null!;
    private Label text_cdmg = null!;
    private Label text_crit = null!;
    private Label text_dodge = null!;
    private Label text_add = null!;
    private Label text_reduce = null!;
    private Label text_penetra = null!;
    private Label text_counterTimes = null!;
    private Label text_movePoint = null!;
    private Label text_atkRange = null!;
    private UiNode abilityContent = null!;
    private UiNode AbilityItem = null!;
    private Picture ability_icon = null!;
    private Label ability_name = null!;
    private Label ability_desc = null!;

    protected override void OnClose()
    {
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        base.OnClose();
    }

    private void RefreshHero()
    {
        var row = HeroConfig.Get(hero.configID);
        var resources = ResourceManager.Current;
        text_name.Text = row.Name;
        text_profess.Text = Lang.Text(FirstProfessionText + hero.category - 1);
        avater.Sprite = resources.LoadAsset<Sprite>($"Portrait_{row.prefab}");
        icon_category.Sprite = resources.LoadSprite(IconAtlas, $"category_{hero.category}");
        info_atkRange.Sprite = resources.LoadSprite(IconAtlas, $"property_range{(int)row.attackRangeType}");
        info_movePoint.Sprite = resources.LoadSprite(IconAtlas, $"property_move{(int)row.moveType + 1}");

        var bonus = UserDataManager.Run.attributeAdjust[hero.category];
        text_atk.Text = Stat(hero.attack, AttributeType.ATTACK);
        text_def.Text = Stat(hero.armor, AttributeType.ARMOR);
        text_hp.Text = Stat(hero.maxHp, AttributeType.HEALTH);
        text_dex.Text = Rate("accurateRate", AttributeType.ACCURATECORRECTION);
        text_cdmg.Text = Rate("critDMG", AttributeType.CRITMULTIPLIER);
        text_crit.Text = Rate("critRate", AttributeType.CRITCORRECTION);
        text_dodge.Text = Rate("dodgeRate", AttributeType.MISS);
        text_add.Text = Stat(0, AttributeType.FIXEDADDITION);
        text_reduce.Text = Stat(0, AttributeType.FIXEDREDUCE);
        text_penetra.Text = Stat(Column("penetration"), AttributeType.ARMORPENETRATION);
        text_counterTimes.Text = Stat(Column("counterNUM"), AttributeType.COUNTERTIMES);
        text_movePoint.Text = Stat(hero.movePoint, AttributeType.MOVEPOINT);
        text_atkRange.Text = Stat(hero.attackRange, AttributeType.ATTACKRANGE);
        RefreshHeroAbility();

        float Column(string name) => GameBasicUtils.ParseFloat(ConfigDataStore.GetText(Sheet.Hero, hero.configID, name));
        string Stat(float own, AttributeType type) => $"{own + bonus[type]:0.##}";
        string Rate(string column, AttributeType type) => $"{Column(column) + bonus[type] * 100:0.##}%";
    }

    /// <summary>One icon an ability, which explains itself while it is pressed, then empty frames up to the limit.</summary>
    private void RefreshHeroAbility()
    {
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        foreach (var id in hero.ability)
        {
            var press = AddIcon(UISprieLoader.GetAbilitySprite(id)).Require<UIPressComponent>();
            press.onBeginPressEvent = _ => Explain(id);
            press.onEndPressEvent = (_, _) => AbilityItem.Active = false;
        }
        for (var slot = hero.ability.Count; slot < hero.abilityLimit; slot++)
        {
            AddIcon(ResourceManager.Current.LoadSprite(AbilityAtlas, EmptyAbilityIcon));
        }
    }

    private Node AddIcon(Sprite? sprite)
    {
        var icon = ResourceManager.Current.Spawn(AbilityIconTemplate, abilityContent);
        icon.Require<Picture>().Sprite = sprite;
        return icon;
    }

    private void Explain(long abilityID)
    {
        AbilityItem.Active = true;
        AbilityWording.Describe(abilityID, ability_icon, ability_name, ability_desc);
    }
}
