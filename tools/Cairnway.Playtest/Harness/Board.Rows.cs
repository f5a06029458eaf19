using Newtonsoft.Json.Linq;

namespace Cairnway.Playtest;

// The rows that a board makes for itself. They last until the game is started again.
public sealed partial class Board
{
    private const long NameText = 700_000;
    private const string HeroModel = "Spearman";
    private const string MonsterModel = "Warg";

    private readonly Dictionary<Skill, long> skillRows = [];
    private long lastId = NameText;

    /// <summary>Adds a row in its packed form, made of the members of these objects, and returns its id.</summary>
    public long Put(string sheet, params object?[] columns)
    {
        // Ids go by tens, because abilities of one decade count as the same.
        var row = new JObject { ["configID"] = lastId += 10, ["name"] = NameText, ["description"] = $"{NameText}" };
        foreach (var part in columns.OfType<object>()) row.Merge(part as JObject ?? JObject.FromObject(part));
        ConfigDataStore.PutRow(sheet, row.ToString());
        return row["configID"].AsLong();
    }

    /// <summary>Adds a buff row and returns its id.</summary>
    public long Buff(object columns) =>
        Put(Sheet.Buff, new { buffType = 3, immune = false, dot = false, duration = -1, comment = "" }, columns);

    /// <summary>The id of the skill's ability row; a skill with changed columns gets a row of its own.</summary>
    public long Row(Skill skill)
    {
        if (skillRows.TryGetValue(skill, out var known)) return known;
        var model = skill.Id ?? ConfigDataStore
            .GetLimitConfigIDList(Sheet.Ability, "CSScript", cell => cell.AsText() == skill.ClassName)?.Cast<long?>().Min();
        if (model is null && !skill.IsChanged) throw Game.Fault($"No ability row has the class {skill.ClassName}.");
        return skillRows[skill] = model is { } id && !skill.IsChanged ? id : PutAbility(skill, model);
    }

    private static object Combat(Stats stats, UnitRace race, string model) => new
    {
        prefab = stats.Model ?? model,
        race = stats.Race ?? race,
        category = stats.Category,
        maxHp = stats.Hp,
        attack = stats.Attack,
        armor = stats.Armor,
        penetration = stats.Penetration,
        movePoint = stats.Move,
        moveType = stats.MoveType,
        attackRange = stats.Range,
        attackRangeType = stats.RangeType,
        counterNUM = stats.Counters,
        accurateRate = stats.Accuracy,
        dodgeRate = stats.Dodge,
        critRate = stats.Crit,
        critDMG = stats.CritDamage,
    };

    private long PutAbility(Skill skill, long? model)
    {
        var row = model is { } id ? JObject.FromObject(ConfigDataStore.Require<JObject>(Sheet.Ability, id)) : [];
        row.Remove("configID");

        // Merging leaves a column alone where the skill has null.
        return Put(Sheet.Ability, new { comment = "" }, row, new
        {
            CSScript = skill.ClassName,
            parameter = skill.Parameter,
            triggers = skill.Triggers is null ? null : string.Join(',', skill.Triggers.Select(trigger => (int)trigger)),
            conditions = skill.Conditions,
            coolDown = skill.Cooldown,
            isGlobal = skill.Global,
        });
    }

    private long PutHero(Stats stats, Skill[] skills) => Put(Sheet.Hero, Combat(stats, UnitRace.JIUYE, HeroModel),
        new { configID = stats.Id, type = 1, population = 1, ability = Ids(skills), audioPrefab = stats.Voice });

    private long PutNpc(Stats stats, Skill[] skills) => Put(Sheet.StageNpc, new
    {
        configID = stats.Id,
        propertyConfig = Put(Sheet.NpcProperty, Combat(stats, UnitRace.BEAST, MonsterModel)),
        position = "0,0",
        ability = Ids(skills),
        teamTag = stats.Team,
        visionRange = stats.Vision,
        BOSS = stats.Boss,
    });

    private long PutWonder(Skill skill) => Put(Sheet.Wonder,
        new
        {
            propType = PropType.WONDER,
            effectType = WonderEffectType.Ability,
            parameter = $"{Row(skill)}",
            baseCount = 1,
            rarity = 1,
        });

    private long PutStage(BoardOptions options) => Put(Sheet.Stage, new
    {
        prefab = BareTemplate,
        stageType = StageEventType.Monsters,
        stageCondition = NameText,
        maxArmyNumber = 4,
        mapWidth = options.Width,
        mapHeight = options.Height,
        obstructArea = string.Join('|', options.Walls.Select(wall => $"{wall.X},{wall.Y}")),
        deploymentArea = "0,0",
    }, options.StageColumns);

    private string Ids(Skill[] skills) => string.Join(',', skills.Select(Row));
}
