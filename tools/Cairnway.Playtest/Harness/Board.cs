using System.Runtime.CompilerServices;

namespace Cairnway.Playtest;

/// <summary>
/// A real battle on a small board, set up and played from code. It has no goal, so it never ends, and the player's phase stays
/// open until <see cref="EndTurn"/>. Overloads have priorities so that callers can write their options as a bare <c>new()</c>.
/// </summary>
public sealed partial class Board : IDisposable
{
    private const float TickSeconds = 1 / 30f;
    private const string BareTemplate = "Bare";

    private readonly bool ownsGame;
    private readonly HeldTurn turnLogic = new();
    private readonly List<long> announced = [];

    public Board(long stageId) : this(new BoardOptions { Stage = stageId }) { }

    [OverloadResolutionPriority(1)]
    public Board(BoardOptions? options = null)
    {
        options ??= new BoardOptions();
        ownsGame = options.Game is null;
        Game = options.Game ?? GameSession.Boot(new SessionOptions { Seed = options.Seed, TickSeconds = TickSeconds });
        Put(Sheet.Language, new { configID = NameText, text = "Test" });

        var run = options.Endless ? new TravelData(UnitRace.JIUYE, options.Difficulty) : new TravelData(null, options.Difficulty);
        UserDataManager.Profile.campaign = run;
        foreach (var wonder in options.Wonders.Concat(options.SideSkills.Select(PutWonder)))
        {
            UserDataManager.Instance.AddWonder(wonder);
        }
        options.Prepare?.Invoke(run);

        var mode = options.Endless ? BattleControl.GameMode.ENDLESS : BattleControl.GameMode.DEFAULT;
        Battle = BattleControl.CreateInstance(options.Stage ?? PutStage(options), 0, 0, null, mode);
        Battle.AbilityAnnounced.Add(ability => announced.Add(ability.abilityConfig.configID));
        Turns.logicTurn = turnLogic;
    }

    public GameSession Game { get; }

    public BattleControl Battle { get; }

    public RegionMap Map => RegionMap.Current;

    public TurnManager Turns => TurnManager.Current;

    public int Turn => Turns.currentTurn;

    public List<MapUnit> Players => Map.GetFactionUnitList(FactionTag.PLAYER);

    public List<MapUnit> Enemies => Map.GetFactionUnitList(FactionTag.MONSTER);

    public MapGrid this[int x, int y] => MapUtils.GridAt(x, y);

    public MapUnit? UnitAt(int x, int y) => this[x, y].mapUnit;

    /// <summary>How often abilities of this row have announced that they took effect.</summary>
    public int Fired(Skill skill) => announced.Count(Row(skill).Equals);

    /// <summary>Places a hero of the run.</summary>
    public MapUnit Hero(int x, int y, params Skill[] skills) => Hero(x, y, new Stats(), skills);

    /// <inheritdoc cref="Hero(int, int, Skill[])"/>
    [OverloadResolutionPriority(1)]
    public MapUnit Hero(int x, int y, Stats stats, params Skill[] skills)
    {
        var hero = new HeroData(PutHero(stats, skills));
        if (stats.Blood is { } blood) hero.blood = Row(blood);
        UserDataManager.Instance.AddHero(hero);
        Battle.heroes[new Coord(x, y)] = hero;
        var data = UnitData.CreateHeroUnit(hero, x, y);
        (data.isBoss, data.teamTag) = (stats.Boss, stats.Team);
        return Place(data, stats);
    }

    /// <summary>Places a hero of the content, named, drawn and gifted as its row has it, who knows these abilities too.</summary>
    public MapUnit Recruit(long heroRow, int x, int y, params Skill[] skills)
    {
        var hero = new HeroData(heroRow);
        hero.ability.AddRange(skills.Select(Row).Except(hero.ability));
        UserDataManager.Instance.AddHero(hero);
        Battle.heroes[new Coord(x, y)] = hero;
        return Place(UnitData.CreateHeroUnit(hero, x, y), new Stats());
    }

    public MapUnit Enemy(int x, int y, params Skill[] skills) => Enemy(x, y, new Stats(), skills);

    [OverloadResolutionPriority(1)]
    public MapUnit Enemy(int x, int y, Stats stats, params Skill[] skills) => StageUnit(x, y, FactionTag.MONSTER, stats, skills);

    /// <summary>Places a stage unit of the player's side; with an AI mode it takes no orders.</summary>
    public MapUnit Ally(int x, int y, params Skill[] skills) => Ally(x, y, new Stats(), skills);

    /// <inheritdoc cref="Ally(int, int, Skill[])"/>
    [OverloadResolutionPriority(1)]
    public MapUnit Ally(int x, int y, Stats stats, params Skill[] skills) => StageUnit(x, y, FactionTag.PLAYER, stats, skills);

    /// <summary>Places a unit of the content, with its own stats, abilities and AI.</summary>
    public MapUnit Npc(long rowId, int x, int y, FactionTag side = FactionTag.MONSTER) => Place(NpcRecord(rowId, x, y, side));

    public MapElement Element(long rowId, int x, int y) => Map.UpdataMapElement(rowId, new Coord(x, y));

    /// <summary>Places an element of a row made of these columns.</summary>
    public MapElement Element(int x, int y, object columns, Skill? skill = null) =>
        Element(Put(Sheet.MapElements, new { prefab = BareTemplate, ability = skill is null ? -1 : Row(skill) }, columns), x, y);

    /// <summary>Gives the unit a buff that has only this effect; without a duration it stays.</summary>
    public BuffBase? Afflict(MapUnit unit, BuffEffectType effect, int duration = -1) =>
        unit.AddBuffItem(Buff(new { duration, effect = $"{(int)effect}" }));

    public void Dispose()
    {
        if (ownsGame) Game.Dispose();
        else BattleControl.instance?.ExitBattle();
    }

    private static UnitData NpcRecord(long rowId, int x, int y, FactionTag side)
    {
        var data = UnitData.CreateNpcUnit(rowId);
        (data.coordX, data.coordY, data.factionTag) = (x, y, side);
        return data;
    }

    private MapUnit StageUnit(int x, int y, FactionTag side, Stats stats, Skill[] skills)
    {
        var data = NpcRecord(PutNpc(stats, skills), x, y, side);
        data.controllable = side == FactionTag.PLAYER && stats.AI is null;
        if (stats.Blood is { } blood) data.blood = Row(blood);
        return Place(data, stats);
    }

    private MapUnit Place(UnitData data, Stats stats)
    {
        data.curHealth = stats.Health ?? data.curHealth;
        data.AImode = stats.AI ?? AIMode.DEFAULT;
        data.AIParameter = stats.AIParameter.Split(';');
        var unit = Place(data);
        if (stats.AI is null) unit.aiStrategy = new Idle(unit);
        return unit;
    }

    private MapUnit Place(UnitData data)
    {
        if (UnitAt(data.coordX, data.coordY) is { } standing) throw Game.Fault($"{standing} already stands there.");
        data.actionable = Battle.IsPlaying;
        return Map.UpdateMapUnit(data) ?? throw Game.Fault("The unit could not be placed.");
    }

    /// <summary>A sparring partner.</summary>
    private sealed class Idle(MapUnit unit) : AIStrategy(unit)
    {
        public override void DoAIAction()
        {
            base.DoAIAction();
            if (!CheckImperativeAction()) EndAction();
        }
    }
}
