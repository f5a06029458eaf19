/*
 * Measures what the title screen, the map and a battle cost while nothing happens on them. Run
 * brings one drawn session to each screen in turn, and the local Measure lets it settle, then
 * takes processor time and allocated bytes before and after a run of drawn frames. The screens
 * share that session, so each restarts the game first, save the title.
 */
namespace Cairnway.Playtest;

/// <summary>The share of a core that screens take while nobody touches them.</summary>
internal static class IdleProbe
{
    private const int Frames = 120;
    private const long GreatMelee = 907;

    public static void Run(Benchmarks bench)
    {
        using var drawn = new DrawnGame(seed: 1);
        var game = drawn.Game;
        TitlePlayer.Open(game);
        Measure("title screen");

        game.Restart();
        TestCampaign.Start(game);
        Measure("map");

        game.Restart();
        TestBattle.NewRun();
        TestBattle.Open(GreatMelee);
        var player = new BattlePlayer(game);
        player.Deploy();
        player.Start();
        player.WaitForOrders();
        Measure("battle");

        void Measure(string screen)
        {
            game.Wait(30);
            drawn.Draws = () => true;
            game.Step(Frames);

            // Hot code is compiled a second time in the background, which is over within a few seconds.
            Thread.Sleep(500);
            game.Step(Frames / 3);
            var (start, allocated) = (ProcessorTime.Now(), GC.GetTotalAllocatedBytes(precise: true));
            // Here true means failure: a tween began within the 120 steps, so the screen was not
            // at rest. Otherwise the run lasts its full length, which the divisions by Frames
            // below rely on.
            if (game.TryRunUntil(() => game.Loop.IsTweening, Frames * HeadlessHost.Step))
                throw game.Fault($"The {screen} does not come to rest.");
            var spent = ProcessorTime.Now() - start;
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            bench.Report($"idle {screen}, apart from the driver", PercentOfCore(spent.Own), "% of a core", limit: 25);
            bench.Report($"idle {screen}, the driver's threads", PercentOfCore(spent.Driver), "% of a core");
            bench.Report($"idle {screen}, allocated a frame", allocated / 1e3 / Frames, "kB");
            drawn.Draws = () => false;
        }
    }

    /// <summary>
    /// Milliseconds a frame times frames a second gives milliseconds a second, and ten of those are
    /// one percent. At 30 frames a second, 240 ms over 120 frames would be 6 percent.
    /// </summary>
    private static double PercentOfCore(double milliseconds) => milliseconds / Frames * DesktopHost.RestingFrameRate / 10;
}
