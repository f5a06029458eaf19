using static Cairnway.Game.Battle.BattleMainUI;

namespace Cairnway.Playtest;

/// <summary>Decides the automatic player's moves. It reads the board and changes nothing.</summary>
public sealed class Tactician
{
    private const int Unreachable = 1000;
    private const int BreakingCost = 3;
    private const float KillBonus = 12;

    /// <summary>After this many turns without a strike the warband stops minding where the enemy can reach.</summary>
    private const int PatientTurns = 2;

    private int lastStrikeTurn;

    /// <summary>The last turn in which a unit was ordered to strike an enemy.</summary>
    public int LastStrikeTurn => lastStrikeTurn;

    private static RegionMap Map => RegionMap.Current;

    private static int Turn => TurnManager.Current.currentTurn;

    private static List<MapUnit> Enemies => Map.GetFactionUnitList(FactionTag.MONSTER);

    /// <summary>The enemies that can be hurt; when none can, a blow may still wear a barrier down.</summary>
    private static List<MapUnit> Quarries =>
        Enemies.FindAll(enemy => !enemy.Has(BuffEffectType.INVINCIBLE)) is [_, ..] mortal ? mortal : Enemies;

    /// <summary>Who should act first: whoever is nearest to having an enemy in reach.</summary>
    public static MapUnit NextToAct(IEnumerable<MapUnit> ready)
    {
        var enemies = Enemies;
        return ready.OrderBy(unit => enemies.Select(unit.DistanceTo).DefaultIfEmpty().Min() - unit.unitData.lastAttackRange)
            .First();
    }

    /// <summary>The best order for a unit that may stand on any of these cells.</summary>
    public Order Plan(MapUnit unit, List<MapGrid> reach)
    {
        var stands = reach.Where(cell => cell.mapUnit is null).Append(unit.CurrentGrid).ToList();
        if (MustArrive(unit) && stands.Find(Map.myTargetArea.Contains) is { } goal) return new Order(unit, goal, null);

        if (unit.CheckCanDoAttack() && Rescue(unit, stands) is { } rescue) return rescue;
        if (unit.CheckCanDoAttack() && RaidNest(unit, stands) is { } raid) return raid;

        var danger = DangerTo(unit);
        if (unit.CheckCanDoAttack() && BestStrike(unit, stands, danger) is { } strike)
        {
            lastStrikeTurn = Turn;
            return strike;
        }

        var steps = StepsTo(Goals(unit), unit);
        var caution = Turn - lastStrikeTurn > PatientTurns ? 0 : 4f;
        int Steps(MapGrid cell) => steps.GetValueOrDefault(cell, Unreachable);
        var stand = stands.MinBy(cell => Steps(cell) + caution * Risk(unit, cell, danger)) ?? unit.CurrentGrid;
        var obstacle = unit.CheckCanDoAttack()
            ? StrikeArea(unit, stand).Find(cell => IsBreakable(cell) && Steps(cell) < Steps(stand))
            : null;
        return new Order(unit, stand, obstacle);
    }

    /// <summary>A blow at the door of a cage, if the unit can reach one.</summary>
    private static Order? Rescue(MapUnit unit, List<MapGrid> stands) => Enemies
        .Select(enemy => enemy.FindAbility<Ability_Boss2_Captivity>()).OfType<AbilityBase>()
        .SelectMany(captivity => Map.ElementsOf(captivity.abilityConfig.Long(0)))
        .SelectMany(door => StrikeArea(unit, door.Grid).Intersect(stands), (door, stand) => new Order(unit, stand, door.Grid))
        .FirstOrDefault();

    /// <summary>
    /// A blow at something that lets out enemies every turn, which no number of fallen enemies would end. A click can only
    /// strike a cell that the unit's reach lights.
    /// </summary>
    private static Order? RaidNest(MapUnit unit, List<MapGrid> stands) => Nests
        .Where(Map.mapInteractionLayer.attackGridsList.Contains)
        .SelectMany(nest => StrikeArea(unit, nest).Intersect(stands), (nest, stand) => new Order(unit, stand, nest))
        .FirstOrDefault();

    private static IEnumerable<MapGrid> Nests => Map.mapElements
        .Where(element => element is { health: > 0, ability: Ability_E_Beehive hive }
            && (FactionTag)hive.abilityConfig.Int(1) == FactionTag.MONSTER)
        .Select(element => element.Grid);

    private static Order? BestStrike(MapUnit unit, List<MapGrid> stands, Dictionary<MapGrid, int> danger) => Quarries
        .SelectMany(enemy => StrikeArea(unit, enemy.CurrentGrid).Intersect(stands).Select(stand => (enemy, stand)))
        .OrderByDescending(option => Worth(unit, option.stand, option.enemy) - 6 * Risk(unit, option.stand, danger))
        .Select(option => new Order(unit, option.stand, option.enemy.CurrentGrid))
        .FirstOrDefault();

    private static float Worth(MapUnit unit, MapGrid stand, MapUnit enemy)
    {
        var (own, foe) = (unit.unitData, enemy.unitData);
        var dealt = enemy.Has(BuffEffectType.INVINCIBLE) ? 0 : PlainStrike(own, foe);
        var urgency = foe.isBoss || foe.AImode is AIMode.ESCAPE or AIMode.KILL ? 4 : 0;
        if (dealt >= foe.curHealth) return foe.curHealth + KillBonus + foe.lastAttack + urgency;

        var taken = foe.counterTimes > 0 && StrikeArea(enemy, enemy.CurrentGrid).Contains(stand) ? PlainStrike(foe, own) : 0;
        return dealt * (2 - foe.HealthRatio) + urgency - (taken >= own.curHealth ? 3 * KillBonus : taken / 2f);
    }

    /// <summary>The share of its health that a unit stands to lose on a cell; anything lying there counts as a hazard.</summary>
    private static float Risk(MapUnit unit, MapGrid cell, Dictionary<MapGrid, int> danger) =>
        Math.Min(1.5f, (float)danger.GetValueOrDefault(cell) / unit.unitData.curHealth) + (cell.CheckNoElement() ? 0 : 0.25f);

    /// <summary>The damage that the enemies could deal to a unit on each cell, reckoned by distance alone.</summary>
    private static Dictionary<MapGrid, int> DangerTo(MapUnit unit)
    {
        var enemies = Enemies;
        return Map.gridsList.Values.ToDictionary(cell => cell, cell => enemies
            .Where(enemy => enemy.CurrentGrid.DistanceTo(cell) <= enemy.unitData.lastMovePoint + enemy.unitData.lastAttackRange)
            .Sum(enemy => PlainStrike(enemy.unitData, unit.unitData)));
    }

    private static List<MapGrid> StrikeArea(MapUnit unit, MapGrid around) => MapUtils.FindAttackGridByRangeAndType(
        around.coordX, around.coordY, unit.unitData.lastAttackRange, unit.unitData.attackRangeType);

    private static bool IsBreakable(MapGrid cell) =>
        cell is { accessible: false, mapUnit: null } && cell.elements.Exists(e => e.health > 0);

    private static bool MustArrive(MapUnit unit) => BattleControl.Current.stageConfig.winCondition.Any(condition =>
        ConfigDataStore.GetInt(Sheet.BattleCondition, condition, "conditionType")
            == (int)BattleControl.BattleCondition.ArrivalArea
        && ConfigDataStore.GetText(Sheet.BattleCondition, condition, "extraParameter") is var traveller
        && (traveller.Length == 0 || traveller == $"{unit.unitData.configID}"));

    private static IEnumerable<MapGrid> Goals(MapUnit unit) => MustArrive(unit)
        ? Map.myTargetArea
        : Quarries.Select(enemy => enemy.CurrentGrid).Concat(Nests).SelectMany(target => StrikeArea(unit, target))
            .Where(cell => cell.CheckArrivable() || cell.mapUnit == unit || IsBreakable(cell));

    /// <summary>How far each cell is from the nearest goal on foot, through units and through whatever can be broken.</summary>
    private static Dictionary<MapGrid, int> StepsTo(IEnumerable<MapGrid> goals, MapUnit unit)
    {
        Dictionary<MapGrid, int> steps = [];
        PriorityQueue<MapGrid, int> frontier = new(goals.Select(goal => (goal, 0)));
        while (frontier.TryDequeue(out var cell, out var distance))
        {
            if (!steps.TryAdd(cell, distance)) continue;
            var cost = IsBreakable(cell) || unit.IsEnemyOf(cell.mapUnit) ? BreakingCost : 1;
            foreach (var next in MapUtils.FindSurroundGridsByGrid(cell))
            {
                if (next.accessible || next.passable || IsBreakable(next) || unit.GetMoveType() != MoveType.DEFAULT)
                    frontier.Enqueue(next, distance + cost);
            }
        }

        return steps;
    }
}
