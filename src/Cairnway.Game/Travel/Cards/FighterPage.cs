/*
 * Fills the labels and icons of a fighter's page and leaves the choice of fighter to subclasses.
 * ShowHero adds the run's bonuses to the values of the hero and of the config row, then passes the
 * sums to ShowIdentity, ShowBody and ShowSkill. A subclass can call those three itself for another
 * fighter, but ShowHero alone writes the profession, addition and reduction labels.
 */
namespace Cairnway.Game.Travel;

/// <summary>A screen with the portrait and the full table of stats of one fighter.</summary>
public abstract class FighterPage : UICanvas
{
    protected Picture avater = null!;
    protected Label text_atk = null!;
    protected Label text_def = null!;
    protected Label text_hp = null!;
    protected Label text_atkRange = null!;
    protected Label text_movePoint = null!;

    private Picture info_atkRange = null!;
    private Picture info_movePoint = null!;
    private Picture icon_category = null!;
    private Label text_name = null!;
    private Label text_profess = null!;
    private Label text_crit = null!;
    private Label text_cdmg = null!;
    private Label text_dex = null!;
    private Label text_dodge = null!;
    private Label text_add = null!;
    private Label text_reduce = null!;
    private Label text_counterTimes = null!;
    private Label text_penetra = null!;

    /// <summary>Shows a hero with what the run, if there is one, adds for their calling.</summary>
    protected void ShowHero(HeroData hero)
    {
        var row = HeroConfig.Get(hero.configID);
        // Null without a running campaign or without an entry for this calling; Bonus then gives 0
        // for each type.
        var bonuses = UserDataManager.Profile.campaign?.attributeAdjust.GetValueOrDefault(hero.category);
        ShowIdentity(row.Name, row.prefab, row.category, row.attackRangeType, row.moveType);
        text_profess.Text = FighterLooks.Profession(row.category);
        // Body stats start from the HeroData, the skill stats below from the config row.
        ShowBody(
            hero.attack + Bonus(AttributeType.ATTACK),
            hero.armor + Bonus(AttributeType.ARMOR),
            hero.maxHp + Bonus(AttributeType.HEALTH),
            hero.movePoint + Bonus(AttributeType.MOVEPOINT),
            hero.attackRange + Bonus(AttributeType.ATTACKRANGE));
        // The rows hold these rates in percent and the bonuses hold them as shares: a critRate of
        // 10 with a bonus of 0.05 shows 15%. Penetration and counters are added unscaled.
        ShowSkill(
            row.accurateRate + Bonus(AttributeType.ACCURATECORRECTION) * 100,
            row.critRate + Bonus(AttributeType.CRITCORRECTION) * 100,
            row.critDMG + Bonus(AttributeType.CRITMULTIPLIER) * 100,
            row.dodgeRate + Bonus(AttributeType.MISS) * 100,
            row.penetration + Bonus(AttributeType.ARMORPENETRATION),
            row.counterNUM + Bonus(AttributeType.COUNTERTIMES));
        // There is no base value for these two: the run's bonus is the whole figure.
        text_add.Text = Number(Bonus(AttributeType.FIXEDADDITION));
        text_reduce.Text = Number(Bonus(AttributeType.FIXEDREDUCE));

        // GetValueOrDefault gives 0 for a type that is not in the set, and ?? covers a missing
        // set.
        float Bonus(AttributeType type) => bonuses?.GetValueOrDefault(type) ?? 0;
    }

    protected void ShowIdentity(string name, string model, int category, AttackRangeType reach, MoveType gait)
    {
        text_name.Text = name;
        avater.Sprite = FighterLooks.Portrait(model);
        // A lookup that finds no icon leaves the picture as it was.
        icon_category.Sprite = FighterLooks.CategoryIcon(category) ?? icon_category.Sprite;
        info_atkRange.Sprite = FighterLooks.ReachIcon(reach) ?? info_atkRange.Sprite;
        info_movePoint.Sprite = FighterLooks.MoveIcon(gait) ?? info_movePoint.Sprite;
    }

    protected void ShowBody(float attack, float armor, float health, float move, float range)
    {
        text_atk.Text = Number(attack);
        text_def.Text = Number(armor);
        text_hp.Text = Number(health);
        text_movePoint.Text = Number(move);
        text_atkRange.Text = Number(range);
    }

    /// <summary>The first four are in percent.</summary>
    protected void ShowSkill(float accuracy, float critChance, float critDamage, float dodge, float penetration, float counters)
    {
        // The format drops trailing zeros: 15 shows as 15% and 12.3456 as 12.346%.
        text_dex.Text = Number(accuracy) + "%";
        text_crit.Text = Number(critChance) + "%";
        text_cdmg.Text = Number(critDamage) + "%";
        text_dodge.Text = Number(dodge) + "%";
        text_penetra.Text = Number(penetration);
        text_counterTimes.Text = Number(counters);
    }

    // Three decimals hide what adding up single-precision shares leaves behind.
    private static string Number(float value) => $"{value:0.###}";
}
