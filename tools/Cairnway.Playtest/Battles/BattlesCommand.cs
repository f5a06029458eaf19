/*
 * Fights the chosen stages, or all of them, once per seed and tallies the results; one stage per
 * seed is fought again to compare the two logs.
 */
namespace Cairnway.Playtest;

/// <summary>Has the automatic player fight every stage.</summary>
internal sealed class BattlesCommand : SeededCommand
{
    private readonly Option<long[]> stages = new("--stage")
    {
        Description = "Play only these stages.",
        AllowMultipleArgumentsPerToken = true,
    };

    public override string Name => "battles";

    public override string Description => "Plays every stage, and one of them twice to see that a seed repeats its battle.";

    protected override IEnumerable<Option> Options => [stages];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        var stageIDs = args.GetValue(stages) is { Length: > 0 } chosen ? chosen : AllStages();
        // The seed picks the stage to repeat: with 5 stages, seed 7 gives 7 % 5 = 2, the third
        // one.
        var repeated = stageIDs[seed % stageIDs.Length];
        foreach (var stageID in stageIDs)
        {
            tally.Attempt($"seed {seed}, stage {stageID}", () =>
            {
                var report = TestBattle.Play(stageID, seed);
                // Undecided and Outmatched count as lost too.
                tally.Count(report.Outcome == BattleOutcome.Won ? "won" : "lost");
                tally.Count("turns", report.Turns);
                // The second battle is fought only for the repeated stage, as the first test cuts
                // the condition short.
                if (stageID == repeated && !TestBattle.Play(stageID, seed).Log.SequenceEqual(report.Log))
                    throw new PlaytestFault("The same seed gave another battle log.");
            });
        }
    }

    /// <summary>
    /// Boots a session only to read the stage sheet, and disposes of it before any battle begins.
    /// </summary>
    private static long[] AllStages()
    {
        using var game = GameSession.Boot();
        return [.. ConfigDataStore.GetLimitConfigIDList(Sheet.Stage, "mapWidth", _ => true) ?? []];
    }
}
