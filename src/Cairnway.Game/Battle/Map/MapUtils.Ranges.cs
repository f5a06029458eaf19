namespace Cairnway.Game.Battle;

// Where a unit can go, and what it threatens from there.
public static partial class MapUtils
{
    private const int MaxMoveRange = 99;

    /// <summary>The cells that a move from the given cell may end on, that cell included.</summary>
    public static List<MapGrid> GetMapGridsByMovePoints(
        int corrdX, int corrdY, int moveRange, MoveType moveType, FactionTag faction)
    {
        if (moveRange > MaxMoveRange)
        {
            Log.Warning($"Move range {moveRange} is too large; using {MaxMoveRange}.");
            moveRange = MaxMoveRange;
        }
        var start = GridAt(corrdX, corrdY);
        return moveType switch
        {
            MoveType.PHASESHIFT => [.. GetMapGridsByRadius(corrdX, corrdY, moveRange, grid => grid.CheckArrivable()), start],
            MoveType.FLY => [.. GetMapGridsByRadius(corrdX, corrdY, moveRange, grid => grid.CheckIsEmpty()), start],
            _ => Flood(start, moveRange, faction),
        };
    }

    /// <summary>The accepted move cells, followed by the accepted cells that can be struck from any of them.</summary>
    public static List<MapGrid> GetMapGridsByAttackRange(
        List<MapGrid> moveGridList, int attackRange, AttackRangeType attackRangeType, Predicate<MapGrid> predicate)
    {
        var reached = moveGridList.FindAll(predicate);
        var moveGrids = moveGridList.ToHashSet();
        var seen = moveGridList.ToHashSet();

        // A shape without a hole reaches nothing from an inner cell that it does not also reach from the border.
        var hasHole = attackRangeType is AttackRangeType.DEFAULTREMOTELY or AttackRangeType.CROSSREMOTELY;
        foreach (var source in moveGridList)
        {
            if (!hasHole && GetMapGridsByCrossLength(source.coordX, source.coordY, 1, moveGrids.Contains).Count == 4) continue;
            foreach (var grid in FindAttackGridByRangeAndType(source.coordX, source.coordY, attackRange, attackRangeType))
            {
                if (seen.Add(grid) && predicate(grid)) reached.Add(grid);
            }
        }
        return reached;
    }

    public static List<MapGrid> GetMapGridsByAttackRange(int corrdX, int corrdY, int moveRange, FactionTag faction,
        int attackRange, AttackRangeType attackRangeType, MoveType moveType, Predicate<MapGrid> predicate) =>
        GetMapGridsByAttackRange(
            GetMapGridsByMovePoints(corrdX, corrdY, moveRange, moveType, faction), attackRange, attackRangeType, predicate);

    /// <summary>The ranges that the player is shown for a unit: from its committed cell, and cut short by what ails it.</summary>
    public static (List<MapGrid> Move, List<MapGrid> Attack) GetShownRanges(MapUnit unit)
    {
        var data = unit.unitData;
        var stunned = unit.CheckEffectExist(BuffEffectType.STUNS);
        var spent = !data.actionable && BattleControl.Current.gamePhase == BattleControl.GamePhase.PLAYING;

        // A unit that is slowed below zero still stands on its cell, and strikes from it.
        var moveRange = stunned || spent || unit.CheckEffectExist(BuffEffectType.CHAIN) ? 0 : Math.Max(data.lastMovePoint, 0);
        var attackRange = stunned || unit.CheckEffectExist(BuffEffectType.DISARM) ? 0 : data.lastAttackRange;
        var move = GetMapGridsByMovePoints(data.coordX, data.coordY, moveRange, unit.GetMoveType(), data.factionTag);
        return (move, GetMapGridsByAttackRange(move, attackRange, data.attackRangeType, unit.CheckCanAttackGrid));
    }

    private static List<MapGrid> Flood(MapGrid start, int moveRange, FactionTag faction)
    {
        if (moveRange < 0) return [];
        List<MapGrid> reached = [start];
        HashSet<MapGrid> seen = [start];
        var next = 0;
        for (var step = 0; step < moveRange; step++)
        {
            for (var levelEnd = reached.Count; next < levelEnd; next++)
            {
                foreach (var neighbour in FindSurroundGridsByGrid(reached[next]))
                {
                    if (seen.Add(neighbour) && neighbour.CheckAccessable(faction)) reached.Add(neighbour);
                }
            }
        }
        return reached.FindAll(grid => grid == start || grid.CheckArrivable());
    }
}
