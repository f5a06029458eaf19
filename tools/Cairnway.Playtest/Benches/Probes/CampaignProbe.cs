/*
 * Plays a campaign at 30 ticks a second and draws a chosen part of its frames. Two callbacks share
 * the state: Draws notices a screen met for the first time and restarts the tick count, and Drawn
 * uses that count to credit a frame's time to the screen and keeps the heaviest memory reading.
 * Both must be set before the campaign starts, and the reports follow once it has ended.
 */
namespace Cairnway.Playtest;

/// <summary>Plays a whole chapter in the window, for the memory it takes and the slowest frame of each new screen.</summary>
internal static class CampaignProbe
{
    private const int Seed = 2;
    private const int TicksToOpen = 12;

    /// <summary>Except while a screen opens, a frame every few seconds is enough to meet the pictures.</summary>
    private const int TicksBetweenFrames = 90;

    public static void Run(Benchmarks bench)
    {
        using var drawn = new DrawnGame(Seed, tickSeconds: 1f / 30);

        // The first screen of all is part of the start.
        GameAgreementUI.CreateUI(() => { });
        drawn.Draws = () => true;
        drawn.Game.Wait(1);
        // Read while the first screen is still up; the screens are then removed so that the
        // campaign starts without it.
        var first = drawn.Memory();
        UIManager.Current.RemoveAllUICanvas();

        Dictionary<string, double> slowest = [];
        var (opening, ticks) = ("", 0);
        var (heaviest, heaviestScreen) = (first, "");
        drawn.Draws = () =>
        {
            // TryAdd succeeds once for each name, so a screen that opens again does not restart
            // the count, and the opening name stays that of the latest new screen.
            if (ScreenName() is { } name && slowest.TryAdd(name, 0)) (opening, ticks) = (name, 0);
            // Draws ticks 1 to 12 after a new screen, then ticks 90, 180 and so on.
            return ++ticks <= TicksToOpen || ticks % TicksBetweenFrames == 0;
        };
        drawn.Drawn = milliseconds =>
        {
            // Later frames do not count towards an opening. Before any screen is named the lookup
            // of the empty name fails, and nothing is recorded.
            if (ticks <= TicksToOpen && slowest.TryGetValue(opening, out var before))
                slowest[opening] = Math.Max(before, milliseconds);
            if (drawn.Memory() is var now && now.Resident > heaviest.Resident) (heaviest, heaviestScreen) = (now, opening);
        };
        new CampaignPlayer(drawn.Game, Seed, new Tally()).Play(reload: false, strong: true);

        Report(bench, "at the first screen", first);
        Report(bench, $"at the heaviest frame drawn, in {heaviestScreen}", heaviest);
        bench.Report("sprites rasterised", RasterCache.Made, "");
        bench.Report("most memory through a campaign", MemoryReading.Peak(), "MB", limit: 400);
        // With an even number of screens this is the upper of the two middle times: of 10, the
        // sixth.
        bench.Report($"opening {slowest.Count} screens: median", slowest.Values.Order().ElementAt(slowest.Count / 2), "ms");
        foreach (var (name, milliseconds) in slowest.OrderByDescending(screen => screen.Value).Take(5))
            bench.Report($"opening {name}", milliseconds, "ms", limit: 100);
    }

    /// <summary>
    /// Splits one reading into its parts; the indentation of the names shows which figure is a
    /// portion of the one above.
    /// </summary>
    private static void Report(Benchmarks bench, string when, MemoryReading memory)
    {
        bench.Report($"memory {when}", memory.Resident, "MB");
        bench.Report("  mapped files", memory.Files, "MB");
        bench.Report("  the collector's heap", memory.Managed, "MB");
        bench.Report("    of it in use after the last collection", memory.Live, "MB");
        bench.Report("  the C heap, in use", memory.CInUse, "MB");
        bench.Report("    of it sprites' pixels", memory.Sprites, "MB");
        bench.Report("    of it Skia's other textures", memory.Textures, "MB");
        bench.Report("  the C heap, freed but kept", memory.CFree, "MB");
        bench.Report("  the rest: code, stacks, the display's buffers", memory.Rest, "MB");
    }

    /// <summary>The top screen, or the panel that lies on the map.</summary>
    private static string? ScreenName() => UIManager.instance?.GetTopUICanvas() switch
    {
        RunScreen map when map.Node.Find("eventNode")?.Children is [.., var panel] => panel.Name,
        var screen => screen?.GetClassName(),
    };
}
