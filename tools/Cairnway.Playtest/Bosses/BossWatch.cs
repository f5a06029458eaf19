namespace Cairnway.Playtest;

/// <summary>Follows a boss fight, at every frame and every event, and counts the sights that it offers.</summary>
internal sealed class BossWatch
{
    private readonly Tally tally;
    private readonly List<MapUnit> firstUnits = [.. RegionMap.Current.mapUnits];

    /// <summary>The set pieces not seen yet, each with the steps that it still lacks.</summary>
    private readonly List<(AbilityConfig Row, SetPiece Piece, Queue<Func<Moment, bool>> Steps)> awaited;

    public BossWatch(BattleControl battle, Tally tally)
    {
        this.tally = tally;
        awaited =
        [
            .. from row in KitOf(battle.stageConfig)
               from piece in SetPieces.Of(row)
               select (row, piece, new Queue<Func<Moment, bool>>(piece.Steps)),
        ];
        battle.AbilityAnnounced.Add(ability => tally.Count(Sight(ability.abilityConfig)));
        foreach (var trigger in Enum.GetValues<UnitBehaviorTrigger>()) battle.AddEventTriggerListener(trigger, Hear);
        RegionMap.Current.AddUpdateEvent(() => Look());
    }

    /// <summary>What enough fights in an arena should show. Arenas that share an ability share its sights.</summary>
    public static IEnumerable<string> SightsOf(StageConfig stage) => KitOf(stage)
        .SelectMany(row => SetPieces.Of(row).Select(piece => Sight(row, piece)).DefaultIfEmpty(Sight(row)))
        .Concat(stage.stageEvents.Select(Sight));

    /// <summary>Counts the speeches and scripted turns of the stage that have been played.</summary>
    public void CountEvents()
    {
        var unplayed = PlotManager.Current.stageEvents.Select(plot => plot.configID);
        foreach (long plot in BattleControl.Current.stageConfig.stageEvents.Except(unplayed)) tally.Count(Sight(plot));
    }

    private static string Sight(long stageEvent) => $"stage event {stageEvent}";

    private static string Sight(AbilityConfig row) => AbilityCatalogue.Describe(row);

    private static string Sight(AbilityConfig row, SetPiece piece) => $"{Sight(row)}: {piece.Name}";

    /// <summary>The boss abilities of a stage's units, and those that their parameters name, as for a second form.</summary>
    private static List<AbilityConfig> KitOf(StageConfig stage)
    {
        var own = stage.npcIdList.SelectMany(npc => StageNpcConfig.Get(npc).ability).ToList();
        var named = own.SelectMany(id => AbilityConfig.Get(id).parameter ?? []).ToHashSet();
        return new AbilityCatalogue().Rows.FindAll(row =>
            AbilityCatalogue.IsBossRow(row) && (own.Contains(row.configID) || named.Contains($"{row.configID}")));
    }

    private void Hear(UnitBehaviorTrigger trigger, MapUnit? source, MapUnit? target)
    {
        if (trigger == UnitBehaviorTrigger.BEFORE_CAUSEDAMAGE) Look(source, target);
        else Look();
    }

    private void Look(MapUnit? dealer = null, MapUnit? victim = null)
    {
        foreach (var (row, piece, steps) in awaited)
        {
            var moments = RegionMap.Current.mapUnits
                .Where(unit => unit.unitData.ability.Contains(row.configID) || unit.GetAbility(row.configID) is not null)
                .Select(boss => new Moment(boss, row, !firstUnits.Contains(boss), boss == dealer ? victim : null));
            if (!moments.Any(steps.Peek())) continue;
            steps.Dequeue();
            if (steps.Count == 0) tally.Count(Sight(row, piece));
        }
        awaited.RemoveAll(entry => entry.Steps.Count == 0);
    }
}
