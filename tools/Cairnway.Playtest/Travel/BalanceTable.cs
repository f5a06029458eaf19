/*
 * Collects results under text keys in the shared Tally and later turns them into tables on the
 * console. CountRun and CountBattle write keys such as "stage 113 fought"; Print reads them back
 * through Runs and Battles. The counts live in the tally and not here, so separate instances over
 * one tally add to the same table. A word changed in a key must be changed on both sides, or the
 * table loses that figure.
 */
namespace Cairnway.Playtest;

/// <summary>Counts how chapters and their battles went, and prints the tables that the rows are tuned by.</summary>
internal sealed class BalanceTable(Tally tally)
{
    private const int ShortestBattle = 3, LongestBattle = 8;
    private const int DeadliestShown = 12;

    private static readonly (UnitRace Race, string Name)[] Clans =
        [(UnitRace.JIUYE, "Ochre"), (UnitRace.QINGTONG, "Bronze"), (UnitRace.GUIFANG, "Antler")];

    public void CountRun(long chapter, bool won)
    {
        tally.Count($"chapter {chapter} played");
        tally.Count($"chapter {chapter} won", won ? 1 : 0);
    }

    public void CountBattle(BattleControl battle, BattleOutcome outcome)
    {
        // The turn comes from the current turn manager and not from the battle passed in, so call
        // this while that battle is still the current one.
        var (stage, turns) = ($"stage {battle.stageConfig.configID}", TurnManager.Current.currentTurn);
        tally.Count($"{stage} fought");
        // Whatever is not a win counts as lost, an undecided battle included.
        tally.Count($"{stage} lost", outcome == BattleOutcome.Won ? 0 : 1);
        tally.Count($"{stage} turns", turns);
        // Both ends count: 3 and 8 turns are in time, 9 are not.
        tally.Count($"{stage} in time", turns is >= ShortestBattle and <= LongestBattle ? 1 : 0);
        tally.Count($"{stage} fallen", battle.deadUnits.Count(unit => unit.unitType == UnitType.HERO));
    }

    /// <summary>Prints the tables, which needs a running game, and returns the summary.</summary>
    public string Print(bool everyStage)
    {
        var chapters = (ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? [])
            .FindAll(row => Runs([row], "played") > 0);
        // Dropping stages without a battle here also keeps Mean from dividing by zero further
        // down.
        var stages = new AbilityCatalogue().Stages.FindAll(stage => Battles([stage], "fought") > 0);
        PrintWins(chapters);
        PrintTurns(stages.FindAll(stage => stage.stageType == StageEventType.Monsters));
        // The short list ranks by the number of losses, not by their share: 5 lost of 50 stands
        // above 2 lost of 2.
        PrintStages(everyStage
            ? stages
            : stages.Where(stage => Battles([stage], "lost") > 0)
                .OrderByDescending(stage => Battles([stage], "lost")).Take(DeadliestShown));
        return $"{Runs(chapters, "won")} of {Runs(chapters, "played")} runs won, {Battles(stages, "fought")} battles";
    }

    private void PrintWins(List<CampaignConfig> chapters)
    {
        Heading(["chapter", .. Clans.Select(clan => clan.Name), "all"]);
        foreach (var level in chapters.GroupBy(chapter => chapter.difficulty).OrderBy(level => level.Key))
            Wins($"{level.Key}", level);
        Wins("all", chapters);

        // One row has a cell for each clan and a last one for all rows. A chapter whose race is
        // not in Clans shows up in that last cell alone.
        void Wins(string name, IEnumerable<CampaignConfig> rows) =>
            Line([name, .. Clans.Select(clan => Rate(rows.Where(row => row.race == clan.Race))), Rate(rows)]);

        string Rate(IEnumerable<CampaignConfig> rows) => Share(Runs(rows, "won"), Runs(rows, "played"));
    }

    private void PrintTurns(List<StageConfig> ordinary)
    {
        Heading("ordinary battles in", "fought", "turns", $"of {ShortestBattle} to {LongestBattle} turns");
        // The map type is read from the stage sheet by ID, and the stages that share one are
        // pooled into a single row.
        foreach (var map in ordinary.GroupBy(stage => ConfigDataStore.GetInt(Sheet.Stage, stage.configID, "mapType")))
        {
            long fought = Battles(map, "fought");
            Line(MapConfig.Get(map.Key).Name, $"{fought}", Mean(map, "turns"), Share(Battles(map, "in time"), fought));
        }
    }

    private void PrintStages(IEnumerable<StageConfig> stages)
    {
        Heading("stage", "fought", "runs ended", "turns", "heroes fallen");
        foreach (var stage in stages)
        {
            Line($"{stage.configID} {stage.Name}", $"{Battles([stage], "fought")}", $"{Battles([stage], "lost")}",
                Mean([stage], "turns"), Mean([stage], "fallen"));
        }
    }

    private long Runs(IEnumerable<CampaignConfig> chapters, string what) =>
        chapters.Sum(chapter => tally[$"chapter {chapter.configID} {what}"]);

    private long Battles(IEnumerable<StageConfig> stages, string what) =>
        stages.Sum(stage => tally[$"stage {stage.configID} {what}"]);

    /// <summary>
    /// Pools the stages before dividing, so one fought often weighs more. The cast keeps the
    /// fraction: 13 turns in 2 battles give 6.5, not 6.
    /// </summary>
    private string Mean(IEnumerable<StageConfig> stages, string what) =>
        $"{(double)Battles(stages, what) / Battles(stages, "fought"):0.0}";

    /// <summary>
    /// A clan without a played chapter at some difficulty has a whole of 0 and gets a dash. 3 of 4
    /// gives 75%.
    /// </summary>
    private static string Share(long part, long whole) => whole == 0 ? "-" : $"{100.0 * part / whole:0}%";

    private static void Heading(params string[] cells)
    {
        Console.WriteLine();
        Line(cells);
        // The row of dashes under the headings makes the output a Markdown table.
        Line([.. cells.Select(_ => "---")]);
    }

    private static void Line(params string[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
