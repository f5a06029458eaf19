/*
 * Measures frame time, AI decision time, headless speed and memory growth over whole battles. Each
 * bench starts its battles through Begin, which returns once the player can give orders, and those
 * that play several end each with Abandon before the next begins. Results go to the bench together
 * with the limit they are held to.
 */
using System.Diagnostics;

namespace Cairnway.Playtest;

/// <summary>The cost of the largest kind of battle: 24 units on 14 x 10 cells.</summary>
internal static class BattleBenches
{
    private const long GreatMelee = 907;
    private const long FirstBlood = 901;

    /// <summary>Enough decisions that the 95th percentile is not just the slowest two.</summary>
    private const int DecidedBattles = 3;

    [Bench]
    private static void BattleFrame(GameSession game, Benchmarks bench)
    {
        var player = Begin(game);
        player.Pointer.Click(RegionMap.Current.GetHeroList()[0].CurrentGrid);
        game.Wait(1);
        // Times the update alone; the next measurement adds the recording of draw commands, so the
        // gap between the two is roughly the cost of drawing.
        bench.Time("battle frame: update", () => game.Step(), limitMs: 1, runs: 201);
        bench.Time("battle frame: update and draw commands", () =>
        {
            game.Step();
            Renderer.Record();
        }, limitMs: 4, runs: 101);
    }

    [Bench]
    private static void AiDecision(GameSession game, Benchmarks bench)
    {
        // As the program does while it starts; without it the first decisions would wait for the compiler.
        WarmUp.Begin(typeof(GameEntry).Assembly, typeof(Launcher).Assembly).Wait();
        List<double> times = [];
        for (var battle = 0; battle < DecidedBattles; battle++)
        {
            var player = Begin(game);
            // Wraps the strategy of each monster present at the start; units that join later are
            // not timed.
            foreach (var monster in RegionMap.Current.GetFactionUnitList(FactionTag.MONSTER))
                monster.aiStrategy = new TimedStrategy(monster, monster.aiStrategy, times);
            player.Fight();
            Abandon();
        }

        // The percentiles are read by index, so the list must be sorted first. With 60 decisions
        // the median is item 30 and the 95th percentile item 57, which leaves two slower ones.
        times.Sort();
        bench.Report($"AI decision: median of {times.Count}", times[times.Count / 2], "ms", limit: 2);
        bench.Report("AI decision: 95th percentile", times[times.Count * 95 / 100], "ms", limit: 2);
    }

    [Bench]
    private static void HeadlessBattle(GameSession game, Benchmarks bench)
    {
        const int TimesRealTime = 300;
        // Keeps the fastest of four battles, since other load on the machine can only slow a run
        // down.
        var best = 0.0;
        for (var battle = 0; battle < 4; battle++)
        {
            var (watch, start) = (Stopwatch.StartNew(), Clock.RealTime);
            Begin(game).Fight();
            // Game seconds per second of wall time; the watch also covers setting the battle up.
            best = Math.Max(best, (Clock.RealTime - start) / watch.Elapsed.TotalSeconds);
            Abandon();
        }

        // Turns the speed into a cost, so that lower is better: 300 times real time is 1000 / 300,
        // or 3.33 ms for each game second, which is also the limit.
        bench.Report($"a headless battle ({best:F0} x real time)", 1000 / best, "ms a second",
            Math.Round(1000.0 / TimesRealTime, 2));
    }

    [Bench]
    private static void BattleMemory(GameSession game, Benchmarks bench)
    {
        // Must run first: the later call plays 180 more battles in the same session, which makes
        // 200 in total.
        var after20 = MemoryAfter(20);
        bench.Report("memory after 200 battles, against 20", 100.0 * MemoryAfter(180) / after20, "%", limit: 110);

        long MemoryAfter(int battles)
        {
            for (var battle = 0; battle < battles; battle++)
            {
                Begin(game, FirstBlood).Fight();
                Abandon();
                game.Sounds.Clear();
            }

            // Gives what fades out over time the chance to go before the forced collection counts
            // what is still held.
            game.Wait(Footprint.SecondsToFade);
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>
    /// Starts a new run each time, so no battle inherits the state of the run before it.
    /// </summary>
    private static BattlePlayer Begin(GameSession game, long stageID = GreatMelee)
    {
        TestBattle.NewRun();
        TestBattle.Open(stageID);
        var player = new BattlePlayer(game);
        player.Deploy();
        player.Start();
        player.WaitForOrders();
        return player;
    }

    private static void Abandon()
    {
        UIManager.Current.RemoveAllUICanvas();
        BattleControl.Current.ExitBattle();
    }

    /// <summary>
    /// Passes each decision on to the strategy it wraps and adds the elapsed milliseconds to the
    /// shared list.
    /// </summary>
    private sealed class TimedStrategy(MapUnit unit, AIStrategy timed, List<double> times) : AIStrategy(unit)
    {
        public override void DoAIAction()
        {
            var start = Stopwatch.GetTimestamp();
            timed.DoAIAction();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
