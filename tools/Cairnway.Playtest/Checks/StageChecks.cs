namespace Cairnway.Playtest;

/// <summary>Checks that every part of a board the fight may need is open to both sides.</summary>
internal static class StageChecks
{
    private const int Blocks = 1;

    private static readonly Coord[] Steps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>
    /// A walker can never leave a pocket of the board that the deployment cells do not reach, nor can the party come to it.
    /// A unit that starts there stalls a fight that needs it beaten; an empty pocket does the same to one that a blink, a swap
    /// or a summons puts there, unless a turn limit decides the fight.
    /// </summary>
    [Check]
    private static void Pockets(GameSession game, Findings findings)
    {
        foreach (var stage in ConfigDataStore.GetAllData<StageConfig>(Sheet.Stage) ?? [])
        {
            if (stage.mapWidth <= 0 || stage.deploymentArea is not { Count: > 0 } deployment) continue;

            var board = new BoardPlan(stage);
            var open = board.Flood(deployment);
            foreach (var unit in UnitsOf(stage).Where(unit => unit.propertyConfig.moveType == MoveType.DEFAULT))
            {
                if (board.IsWalkable(unit.position) && !open.Contains(unit.position))
                    findings.Add($"Stage {stage.configID}: unit {unit.configID} at {Show(unit.position)} has no way to the party.");
            }

            var pockets = board.Cells.Where(cell => board.CanStop(cell) && !open.Contains(cell)).ToList();
            if (pockets.Count > 0 && !HasTurnLimit(stage))
            {
                findings.Add($"Stage {stage.configID}: no unit can walk to {string.Join(" ", pockets.Select(Show))}, "
                    + "and one put there would stall the fight.");
            }
        }
    }

    /// <summary>The units placed at the start and those that an ambush brings.</summary>
    private static IEnumerable<StageNpcConfig> UnitsOf(StageConfig stage)
    {
        var ambushers = stage.stageEvents.Where(id => ConfigDataStore.CheckKeyExist(Sheet.StageEvent, id))
            .Select(StageEventConfig.Get).Where(plot => plot.eventType == BattleEventType.AMBUSH)
            .SelectMany(plot => GameBasicUtils.StringToLongArray(plot.target, ','));
        return stage.npcIdList.Select(id => (long)id).Concat(ambushers).Distinct()
            .Where(id => ConfigDataStore.CheckKeyExist(Sheet.StageNpc, id)).Select(StageNpcConfig.Get);
    }

    private static bool HasTurnLimit(StageConfig stage) => stage.winCondition.Concat(stage.defeatCondition).Any(id =>
        ConfigDataStore.GetInt(Sheet.BattleCondition, id, "conditionType") == (int)BattleControl.BattleCondition.TurnEnd);

    private static string Show(Coord cell) => $"({cell.X}, {cell.Y})";

    /// <summary>The ground of a stage as it starts: walls, and the elements that block a cell or that one may only cross.</summary>
    private sealed class BoardPlan
    {
        private readonly StageConfig stage;
        private readonly HashSet<Coord> walls;
        private readonly HashSet<Coord> crossOnly = [];

        public BoardPlan(StageConfig stage)
        {
            this.stage = stage;
            walls = [.. stage.obstructArea ?? []];
            foreach (var (element, cells) in stage.elementArea)
            {
                int blocking = MapElementsConfig.Get(element).blockType;
                if (blocking == Blocks) walls.UnionWith(cells);
                else if (blocking > Blocks) crossOnly.UnionWith(cells);
            }
        }

        public IEnumerable<Coord> Cells =>
            from x in Enumerable.Range(0, stage.mapWidth) from y in Enumerable.Range(0, stage.mapHeight) select new Coord(x, y);

        public bool IsWalkable(Coord cell) =>
            cell.X >= 0 && cell.Y >= 0 && cell.X < stage.mapWidth && cell.Y < stage.mapHeight && !walls.Contains(cell);

        public bool CanStop(Coord cell) => IsWalkable(cell) && !crossOnly.Contains(cell);

        /// <summary>The cells that a walker can come to from any of the given ones.</summary>
        public HashSet<Coord> Flood(IEnumerable<Coord> starts)
        {
            HashSet<Coord> reached = [.. starts.Where(IsWalkable)];
            Queue<Coord> frontier = new(reached);
            while (frontier.TryDequeue(out var cell))
            {
                foreach (var next in Steps.Select(step => cell + step))
                {
                    if (IsWalkable(next) && reached.Add(next)) frontier.Enqueue(next);
                }
            }

            return reached;
        }
    }
}
