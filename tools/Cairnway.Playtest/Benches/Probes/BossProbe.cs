/*
 * Picks the stage in the arena range with the highest sum of listed enemies and admitted heroes,
 * then lets the automatic player fight it while frame times are collected. The list of times also
 * ends the fight, once it is long enough or no more orders are awaited.
 */
namespace Cairnway.Playtest;

/// <summary>Draws every frame of the first turns of the boss fight that has the most units.</summary>
internal static class BossProbe
{
    private const long FirstArena = 31000, LastArena = 99999;
    private const int Frames = 600;

    public const string Percentile = "boss fight: 95th percentile";

    public static void Run(Benchmarks bench)
    {
        using var drawn = new DrawnGame(seed: 1);
        TestBattle.NewRun(abilities: 3);
        var arena = new AbilityCatalogue().Stages.Where(stage => stage.configID is >= FirstArena and <= LastArena)
            .MaxBy(stage => stage.npcIdList.Length + stage.maxArmyNumber) ?? throw new PlaytestFault("There is no arena.");
        TestBattle.Open(arena.configID);
        var player = new BattlePlayer(drawn.Game);
        player.Deploy();
        // Switched on after deployment, so that the setting up stays out of the figures.
        drawn.Draws = () => true;
        player.Start();

        List<double> frames = [];
        drawn.Drawn = frames.Add;
        var start = ProcessorTime.Now();
        while (frames.Count < Frames && player.WaitForOrders()) player.Act();
        var spent = ProcessorTime.Now() - start;

        frames.Sort();
        var limit = Math.Round(1000 * HeadlessHost.Step, 2);
        bench.Report($"boss fight {arena.configID}: mean of {frames.Count} frames", frames.Average(), "ms", limit);
        // The list is sorted by now: of 600 frames this takes entry 570, with 29 after it.
        bench.Report(Percentile, frames[frames.Count * 95 / 100], "ms", limit);
        bench.Report("boss fight: processor time a frame", spent.Own / frames.Count, "ms");
        bench.Report("boss fight: and on the driver's threads", spent.Driver / frames.Count, "ms");
    }
}
