using Newtonsoft.Json.Linq;

namespace Cairnway.Playtest;

// Who fights, where, and with what.
internal sealed partial class Sparring
{
    private const int TeamSize = 5;

    /// <summary>The share of carriers that one blow can kill, which some rows wait for.</summary>
    private const double FrailShare = 0.1;

    private const long ElementMechanic = 5090;
    private const long FirstStatus = 100, LastStatus = 199;
    private const long FirstEnemyRaceRow = 13000, LastEnemyRaceRow = 13499;

    private static readonly UnitRace[] Races = [.. Enum.GetValues<UnitRace>().Where(race => race != UnitRace.NONE)];

    /// <summary>Plays one row. The first trial has it alone; later ones give it company and a more eventful field.</summary>
    public BattleTrace PlayTrial(AbilityConfig row, int trial, bool withRow)
    {
        using var game = Boot();
        long id = row.configID;
        var holder = AbilityCatalogue.HolderOf(row);
        long? arena = trial % 2 == 1 ? ArenaOf(row) : null;
        if (!withRow) Withdraw(id);

        using var board = Open(new() { Stage = arena, SideSkills = holder == AbilityHolder.Side && withRow ? [id] : [] }, game);
        var trace = new BattleTrace(board.Battle, id, seed);
        if (holder == AbilityHolder.Unit && arena is null)
        {
            var kit = KitFor(row, trial);
            if (!withRow) Withdraw(id, kit);
            Enlist(board, SideFor(row), kit, row);

            // Some rows count companions of their carrier's kind, or with the same ability.
            for (int i = 0; trial % 8 == 7 && i < 2; i++) Enlist(board, SideFor(row), i == 0 ? [] : kit, row);
        }
        if (holder == AbilityHolder.Element) Scatter(board, ElementOf(row), 12);
        if (holder == AbilityHolder.Burst)
        {
            // Without the row the stacks are still laid and spent, but by a class that has no handlers.
            if (!withRow) Rewrite(Sheet.Ability, id, "CSScript", nameof(Ability_Base_Element));
            BurstEachTurn(row);
        }

        // Some rows act on the abilities of others, or on their cooldowns.
        var others = UnitRows().FindAll(other => other.coolDown > 0 && other.configID != id);
        FillTeams(board, () => trial % 4 == 2 ? Complete([OneOf(others).configID]) : [], arena is null);
        if (trial > 0) Enliven(board);
        Fight(board);
        return trace;
    }

    /// <summary>Plays these rows together, among random others on both sides.</summary>
    public void PlayMix(AbilityConfig[] rows)
    {
        using var game = Boot();
        var byHolder = rows.ToLookup(AbilityCatalogue.HolderOf);
        var extras = UnitRows();
        using var board =
            Open(new() { SideSkills = [.. byHolder[AbilityHolder.Side].Select(row => Skill.Row(row.configID))] }, game);

        foreach (var row in byHolder[AbilityHolder.Unit])
        {
            var side = AbilityCatalogue.IsBossRow(row) ? FactionTag.MONSTER : OneOf(FactionTag.PLAYER, FactionTag.MONSTER);
            Enlist(board, side, Complete([.. KitFor(row, 1), OneOf(extras).configID]), row);
        }
        foreach (var row in byHolder[AbilityHolder.Element]) Scatter(board, ElementOf(row), 3);
        foreach (var row in byHolder[AbilityHolder.Burst]) BurstEachTurn(row);
        FillTeams(board, () => Complete([OneOf(extras).configID, OneOf(extras).configID]), withMonsters: true);
        Enliven(board);

        string cast = string.Join("; ", board.Map.mapUnits.Select(unit =>
            $"{unit.unitData.factionTag} {string.Join(' ', unit.abilities.Select(ability => ability.abilityConfig.configID))}"));
        try
        {
            Fight(board);
        }
        catch (PlaytestFault fault)
        {
            throw new PlaytestFault($"{fault.Message}\n  units: {cast}");
        }
    }

    /// <summary>
    /// Spells the sub-abilities out, so that each id is made once and the mechanics stay when a row is withdrawn.
    /// </summary>
    private static List<long> Complete(IEnumerable<long> kit) =>
        [.. kit.SelectMany(id => AbilityCatalogue.SubAbilitiesOf(id).Append(id)).Distinct()];

    private static void Rewrite(string sheet, long id, string column, JToken value)
    {
        var row = JObject.FromObject(ConfigDataStore.Require<JObject>(sheet, id));
        row[column] = value;
        ConfigDataStore.PutRow(sheet, row.ToString());
    }

    /// <summary>The rows that any unit can be given.</summary>
    private List<AbilityConfig> UnitRows() =>
        catalogue.Rows.FindAll(row => AbilityCatalogue.HolderOf(row) == AbilityHolder.Unit && !AbilityCatalogue.IsBossRow(row));

    /// <summary>Takes a row away from every unit and element of the content.</summary>
    private void Withdraw(long id)
    {
        foreach (var npc in catalogue.Npcs.Where(npc => npc.ability.Contains(id)))
        {
            Rewrite(Sheet.StageNpc, npc.configID, "ability", string.Join(',', Complete(npc.ability).Except([id])));
        }
        foreach (var element in catalogue.Elements.Where(element => element.ability == id))
        {
            Rewrite(Sheet.MapElements, element.configID, "ability", -1);
        }
    }

    /// <summary>Takes a row out of a kit, and keeps the others from bringing it along again.</summary>
    private static void Withdraw(long id, List<long> kit)
    {
        kit.Remove(id);
        foreach (long other in kit.Where(other => AbilityConfig.Get(other).subAbility == $"{id}"))
        {
            Rewrite(Sheet.Ability, other, "subAbility", JValue.CreateNull());
        }
    }

    /// <summary>A stage in which a boss or one of its minions carries the row.</summary>
    private long? ArenaOf(AbilityConfig row)
    {
        if (!AbilityCatalogue.IsBossRow(row)) return null;
        var carriers = catalogue.Npcs.Where(npc => npc.ability.Contains(row.configID)).Select(npc => npc.configID).ToHashSet();
        return catalogue.Stages.Find(stage => stage.npcIdList.Any(npc => carriers.Contains(npc)))?.configID;
    }

    private long ElementOf(AbilityConfig row) =>
        catalogue.Elements.Find(element => element.ability == row.configID)?.configID
        ?? throw new PlaytestFault($"No map element carries {AbilityCatalogue.Describe(row)}.");

    private static FactionTag SideFor(AbilityConfig row) =>
        row.configID >= AbilityCatalogue.Families["enemy"][0].First
        || row.configID is >= FirstEnemyRaceRow and <= LastEnemyRaceRow
            ? FactionTag.MONSTER
            : FactionTag.PLAYER;

    /// <summary>The row with what a real carrier would hold, and on later trials with random rows of its own family.</summary>
    private List<long> KitFor(AbilityConfig row, int trial)
    {
        long id = row.configID;
        var kits = catalogue.Heroes.Select(hero => hero.ability).Concat(catalogue.Npcs.Select(npc => npc.ability))
            .Where(kit => kit.Contains(id)).ToList();
        if (kits.Count == 0) kits = [.. catalogue.Heroes.Where(hero => IsOfferedTo(id, hero)).Select(hero => hero.ability)];
        List<long> kit = trial > 0 && kits.Count > 0 ? [.. OneOf(kits), id] : [id];
        if (trial < 2) return Complete(kit);

        var mechanics = AbilityCatalogue.SubAbilitiesOf(id).Append(id).ToHashSet();
        var unitRows = catalogue.Rows.FindAll(other => AbilityCatalogue.HolderOf(other) == AbilityHolder.Unit);
        var kin = unitRows.FindAll(other => AbilityCatalogue.SubAbilitiesOf(other.configID).Any(mechanics.Contains));
        if (kin.Count == 0 || Toss(0.3)) kin = unitRows.FindAll(other => other.configID / 1000 == id / 1000);
        for (int i = 0; i < 4; i++) kit.Insert(dice.Next(kit.Count + 1), OneOf(kin).configID);
        return Complete(kit);
    }

    private static bool IsOfferedTo(long id, HeroConfig hero) =>
        ConfigDataStore.GetInt(Sheet.Ability, id, "race") == (int)hero.race && CategoriesOf(id).Contains(hero.category);

    private static int[] CategoriesOf(long id) =>
        GameBasicUtils.StringToIntArray(ConfigDataStore.GetText(Sheet.Ability, id, "category"), ',');

    private void FillTeams(Board board, Func<List<long>> kit, bool withMonsters)
    {
        while (board.Players.Count < TeamSize) Enlist(board, FactionTag.PLAYER, kit(), null);
        while (withMonsters && board.Enemies.Count < TeamSize) Enlist(board, FactionTag.MONSTER, kit(), null);
    }

    /// <summary>Places a unit with random stats, of the race and category of the row that it is there to carry.</summary>
    private void Enlist(Board board, FactionTag side, List<long> kit, AbilityConfig? carried)
    {
        var team = board.Map.GetFactionUnitList(side);
        var race = carried is null ? default : (UnitRace)ConfigDataStore.GetInt(Sheet.Ability, carried.configID, "race");
        int[] categories = carried is null ? [] : CategoriesOf(carried.configID);
        int range = OneOf(1, 1, 2, 3);

        // Against a real boss the team must hit hard enough to reach its later phases.
        int might = Math.Max(board.Enemies.Select(enemy => enemy.MaxHp).DefaultIfEmpty().Max() / 120, 1);
        var stats = new Stats
        {
            Hp = (carried is null ? dice.Next(8, 45) : Toss(FrailShare) ? dice.Next(3, 7) : dice.Next(20, 70)) * might,
            Attack = dice.Next(7, 14) * might,
            Armor = dice.Next(4),
            Range = range,
            Model = range > 1 ? "Archer" : null,
            Move = dice.Next(3, 5),
            Counters = 1,
            Accuracy = 80,
            Dodge = 12,
            Crit = 20,
            Race = race != default ? race : Toss(0.5) ? team.FirstOrDefault()?.unitData.unitRace ?? OneOf(Races) : OneOf(Races),
            Category = categories.Length > 0 ? OneOf(categories) : team.Count % 5 + 1,
            Boss = carried is not null && AbilityCatalogue.IsBossRow(carried),
            AI = AIMode.DEFAULT,
        };

        var home = side == FactionTag.MONSTER ? board[dice.Next(8, 11), dice.Next(3, 7)]
            : board.Map.deploymentGridsList is [var first, _, ..] ? first
            : board[dice.Next(3, 6), dice.Next(3, 7)];
        var (x, y) = (home.NearestFree() ?? throw new PlaytestFault("The field is full.")).Coord;
        Skill[] skills = [.. kit.Select(id => Skill.Row(id))];
        var unit = side == FactionTag.PLAYER ? board.Hero(x, y, stats, skills) : board.Enemy(x, y, stats, skills);
        (unit.unitData.controllable, unit.unitData.visionRange) = (false, -1);
        if (carried is not null && Toss(0.35)) HoldBack(unit);
    }

    /// <summary>Makes a unit sit out some turns, since the AI never rests and some rows act only then.</summary>
    private void HoldBack(MapUnit unit)
    {
        var restraint = new Bonus();
        int first = dice.Next(1, 4), last = first + dice.Next(4);
        bool rooted = Toss(0.5);
        meddling.Add(board =>
        {
            if (board.Turn > last) restraint.TakeBack();
            if (board.Turn != first) return;
            restraint.Grant(unit, BuffEffectType.DISARM);
            if (rooted) restraint.Grant(unit, BuffEffectType.CHAIN);
        });
    }

    /// <summary>Lays elements over the middle of the field. The AI strikes none, so each turn somebody is made to.</summary>
    private void Scatter(Board board, long type, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (MapUtils.FindEmptyGridByCorrd(dice.Next(4, 10), dice.Next(3, 7)) is { } grid) grid.AddElement(type);
        }
        meddling.Add(_ =>
        {
            var targets = board.Map.mapElements.FindAll(element => element.config.configID == type && element.health > 0);
            if (targets.Count > 0 && board.Players is [var striker, ..]) OneOf(targets).AfterBeAttacked(striker);
        });
    }

    private void BurstEachTurn(AbilityConfig row)
    {
        var elements = Ability_Base_Element.elementIdList;
        var (main, joining) = elements.SelectMany(first => elements.Select(second => (first, second)))
            .First(pair => Ability_Base_Element.BurstRow(pair.first, pair.second) == row.configID);
        meddling.Add(board =>
        {
            if (board.Players is not [var caster, ..] || board.Enemies is not [_, ..] enemies || board.Turn % 2 == 1) return;
            caster.AddAbility(ElementMechanic);
            var target = OneOf(enemies);
            for (int i = 0; i < 3 && joining != main; i++) target.AddBuffItem(joining);
            for (int i = 0; i < 6; i++) caster.FindAbility<Ability_Base_Element>()?.AddElement2Target(target, main);
        });
    }

    /// <summary>Adds terrain, everyday buffs and healing, which many rows wait for.</summary>
    private void Enliven(Board board)
    {
        var ground = catalogue.Elements.FindAll(element => element is { hp: 0, blockType: 0 });
        for (int i = 0; i < 3; i++) Scatter(board, OneOf(ground).configID, 2);
        var statuses =
            ConfigDataStore.GetLimitConfigIDList(Sheet.Buff, "configID", id => id.AsLong() is >= FirstStatus and <= LastStatus);
        meddling.Add(_ =>
        {
            foreach (var unit in board.Map.mapUnits.ToArray())
            {
                if (Toss(0.3)) unit.AddBuffItem(OneOf(statuses ?? []));
                if (Toss(0.1)) unit.UnitCure(6);
            }
        });
    }
}
