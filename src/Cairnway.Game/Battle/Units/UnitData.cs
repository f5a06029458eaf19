/*
 * Keeps the battle state of one unit: its cell, base stats, bonuses, health, side and abilities.
 * Heroes are built from their run record and hero config, NPCs from a stage placement row and the
 * stat row it names, and summons by cloning an existing record. Later changes go through
 * PropertyAdjust, which leaves the base stats alone and adds to the extra amounts or the rates,
 * and TakeBack reverses them. The properties named last add base and extra on each read, so no
 * total has to be refreshed. The record finds its unit on the map by dataID, so that id must be
 * the one the map knows.
 */
namespace Cairnway.Game.Battle;

/// <summary>The stat record of one unit, for the length of one battle.</summary>
public sealed partial class UnitData : BaseObject
{
    /// <summary>The <see cref="lifecycle"/> of a unit that lives until it is killed.</summary>
    public const int Permanent = -1;

    /// <summary>
    /// Keys into the language table, read by NpcTitle.
    /// </summary>
    private const long BossTitle = 900032;
    private const long BeastTitle = 900033;
    private const long RakshasaTitle = 900034;
    private const long WarforgedTitle = 900035;
    private const long GhostTitle = 900036;

    /// <summary>The stage placement row; 0 for heroes.</summary>
    public long configID;

    /// <summary>The committed cell. During an action the unit may stand elsewhere.</summary>
    public int coordX, coordY;

    public UnitRace unitRace;
    public UnitType unitType;
    public string unitName = "";
    public string unitTitle = "";
    public string unitDesc = "";
    public string unitPrefab = "";
    public string audioPrefab = "";
    public int category;
    public bool isBoss;
    public FactionTag factionTag;
    public int teamTag;

    /// <summary>
    /// While the unit lives, AdjustHealth keeps this between 1 and lastHealth; for a dead unit it
    /// leaves the value alone.
    /// </summary>
    public int curHealth;
    public bool isDead;
    public bool actionable;

    /// <summary>Own actions left to live; 0 or less is unlimited.</summary>
    public int lifecycle;

    public int attack, armor, health, movePoint, attackRange;
    /// <summary>
    /// Bonuses stay apart from the base so that percentages don't compound. With attack 10, a 25
    /// percent bonus adds 3 (2.5 rounded up), and a second one adds 3 again, not a share of 13.
    /// </summary>
    public int extraAttack, extraArmor, extraHealth, extraMovePoint, extraAttackRange;
    public AttackRangeType attackRangeType;
    public MoveType moveType;
    public int visionRange;

    /// <summary>The abilities the unit starts with. A hero shares this list with its run record.</summary>
    public List<long> ability = [];

    public long blood;
    public bool controllable;
    public AIMode AImode;
    public string[]? AIParameter;

    /// <summary>
    /// An adjustment of COUNTERTIMES changes counterTotal only; a copied unit starts with
    /// counterTimes set back to that total.
    /// </summary>
    public int counterTotal = 1;
    public int counterTimes = 1;
    /// <summary>
    /// The rates are fractions, not percentages: the factories divide the config values by 100, so
    /// 150 becomes 1.5.
    /// </summary>
    public float accurateCorrection;
    public float missCorrection;
    public int hitCorrection;
    public float critMultiplier = 1.5f;
    public float critCorrection;
    public float critResistance;
    public int fixedAddition;
    public float multiplierAddition;
    public int fixedReduce;
    public float multiplierReduce;
    public int armorPenetration;

    /// <summary>The most that one hurt can take.</summary>
    public int damageLimit = int.MaxValue;

    /// <summary>A hurt smaller than this takes nothing.</summary>
    public int damageIgnore;

    /// <summary>Healing beyond the maximum raises the maximum by 1.</summary>
    public bool overRecover;

    /// <summary>The move budget that is set aside during a move-only action.</summary>
    public int tempMoveRange, tempExtraMoveRange;

    public int lastAttack => attack + extraAttack;

    public int lastArmor => armor + extraArmor;

    /// <summary>
    /// AdjustHealth holds this at 1 or more by limiting extraHealth: with health 20, a change of
    /// -30 is stored as -19.
    /// </summary>
    public int lastHealth => health + extraHealth;

    public int lastMovePoint => movePoint + extraMovePoint;

    public int lastAttackRange
    {
        get
        {
            int range = attackRange + extraAttackRange;
            // Blindness only shortens a range above 1, so 4 becomes 1 while a range of 1 or less
            // is returned unchanged without looking up the unit.
            return range > 1 && UnitOnMap?.Has(BuffEffectType.BLIND) == true ? 1 : range;
        }
    }

    /// <summary>
    /// The cast comes before the division to keep the fraction: 12 of 40 gives 0.3, where whole
    /// numbers would give 0.
    /// </summary>
    public float HealthRatio => (float)curHealth / lastHealth;

    public int MissingHealth => lastHealth - curHealth;

    /// <summary>
    /// Looked up anew on each use. Without a region map it is null, and callers then skip blindness
    /// and the health bar.
    /// </summary>
    private MapUnit? UnitOnMap => RegionMap.instance?.GetMapUnitByID(dataID);

    /// <summary>
    /// The hero starts at full health, and its ability list is the run record's own, so a change to
    /// the list here also changes the run.
    /// </summary>
    public static UnitData CreateHeroUnit(HeroData hero, int coordX, int coordY)
    {
        var config = HeroConfig.Get(hero.configID);
        var data = new UnitData
        {
            dataID = hero.dataID,
            coordX = coordX,
            coordY = coordY,
            unitName = config.Name,
            unitDesc = config.Description,
            unitTitle = FighterLooks.Profession(hero.category),
            unitRace = config.race,
            category = config.category,
            unitPrefab = config.prefab,
            audioPrefab = config.audioPrefab,
            health = hero.maxHp,
            curHealth = hero.maxHp,
            attack = hero.attack,
            armor = hero.armor,
            movePoint = hero.movePoint,
            attackRange = hero.attackRange,
            critMultiplier = config.critDMG / 100f,
            critCorrection = config.critRate / 100f,
            missCorrection = config.dodgeRate / 100f,
            accurateCorrection = config.accurateRate / 100f,
            counterTotal = config.counterNUM,
            counterTimes = config.counterNUM,
            armorPenetration = config.penetration,
            moveType = config.moveType,
            attackRangeType = config.attackRangeType,
            factionTag = FactionTag.PLAYER,
            controllable = true,
            unitType = UnitType.HERO,
            lifecycle = Permanent,
            blood = hero.blood,
            ability = hero.ability,
        };
        // Run bonuses come after the base stats are set, because percentages scale those. With 50
        // maximum health, a 0.25 HEALTH_PERCENT adds 13 to both maximum and current health, giving
        // 63 of 63. Without a campaign, or an entry for this category, the hero keeps its plain
        // stats.
        if (UserDataManager.Profile.campaign is { } run && run.attributeAdjust.TryGetValue(hero.category, out var adjustments))
        {
            foreach (var (attribute, value) in adjustments) data.PropertyAdjust(attribute, value);
        }
        return data;
    }

    /// <summary>
    /// Needs a current region map, which hands out the id. The ability list is copied from the row,
    /// so changes during battle stay with this unit.
    /// </summary>
    public static UnitData CreateNpcUnit(long configID)
    {
        var row = StageNpcConfig.Get(configID);
        // Fails at once with the row's id, since a unit can't be built without stats.
        var stats = row.propertyConfig ?? throw new InvalidDataException($"Unit {configID} names no stat row.");
        return new UnitData
        {
            dataID = RegionMap.Current.NextObjectId(),
            configID = configID,
            coordX = row.position.X,
            coordY = row.position.Y,
            unitName = row.Name,
            unitDesc = row.Description,
            unitTitle = NpcTitle(row.BOSS, stats.race),
            unitRace = stats.race,
            category = stats.category,
            unitPrefab = stats.prefab,
            health = stats.maxHp,
            curHealth = stats.maxHp,
            attack = stats.attack,
            armor = stats.armor,
            critMultiplier = stats.critDMG / 100f,
            critCorrection = stats.critRate / 100f,
            missCorrection = stats.dodgeRate / 100f,
            accurateCorrection = stats.accurateRate / 100f,
            counterTotal = stats.counterNUM,
            counterTimes = stats.counterNUM,
            armorPenetration = stats.penetration,
            movePoint = stats.movePoint,
            moveType = stats.moveType,
            attackRange = stats.attackRange,
            attackRangeType = stats.attackRangeType,
            visionRange = row.visionRange,
            factionTag = row.factionTag,
            controllable = row.isControl,
            teamTag = row.teamTag,
            ability = [.. row.ability],
            AImode = row.AImode,
            AIParameter = row.AIParameter,
            isBoss = row.BOSS,
            unitType = UnitType.NPC,
            lifecycle = Permanent,
        };
    }

    /// <summary>A temporary summon with the stats of another unit, but without its abilities and damage modifiers.</summary>
    public static UnitData CreateCopyUnit(UnitData oriUnit, int coordX, int coordY)
    {
        // The clone is shallow, and whatever isn't reset below carries over, including extra
        // stats, side and current health: a source at 12 of 40 gives a copy at 12 of 40.
        var copy = (UnitData)oriUnit.MemberwiseClone();
        // With the source's id, the copy would find the source's unit on the map instead of its
        // own.
        copy.dataID = RegionMap.Current.NextObjectId();
        copy.coordX = coordX;
        copy.coordY = coordY;
        copy.isDead = false;
        copy.damageLimit = int.MaxValue;
        copy.fixedAddition = copy.fixedReduce = 0;
        copy.multiplierAddition = copy.multiplierReduce = 0;
        copy.unitType = UnitType.SUMMON_TEMP;
        copy.counterTimes = copy.counterTotal;
        // A new list rather than clearing the old one, which the clone still shares with the
        // source and, for a hero, with the run record.
        copy.ability = [];
        copy.blood = 0;
        return copy;
    }

    /// <summary>
    /// Arms are tried from the top, so a boss gets the boss title whatever its race; a race not
    /// listed gets an empty title.
    /// </summary>
    private static string NpcTitle(bool isBoss, UnitRace race) => race switch
    {
        _ when isBoss => Lang.Text(BossTitle),
        UnitRace.BEAST => Lang.Text(BeastTitle),
        UnitRace.RAKSHASA => Lang.Text(RakshasaTitle),
        UnitRace.WARFORGED => Lang.Text(WarforgedTitle),
        UnitRace.GHOST => Lang.Text(GhostTitle),
        _ => "",
    };
}
