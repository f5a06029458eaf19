namespace Cairnway.Playtest;

/// <summary>What the headless game itself costs; every test and every played seed pays it.</summary>
internal static class HarnessBenches
{
    [Bench]
    private static void Headless(GameSession game, Benchmarks bench)
    {
        bench.Time("restart with warm caches", () => game.Restart(), limitMs: 50);
        bench.Time("a thousand idle ticks", () => game.Step(1000));
        bench.Allocation("idle tick", () => game.Step(), limitBytes: 1024);
    }
}
