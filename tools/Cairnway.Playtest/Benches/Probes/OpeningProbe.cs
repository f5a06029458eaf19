namespace Cairnway.Playtest;

/// <summary>
/// Plays a part of the game in the window and takes the slowest frame of each screen's first opening: the campaign (with
/// the memory it takes), the Endless mode, the final chapter, and the title's menus with the camp and the library.
/// </summary>
internal sealed class OpeningProbe : IDisposable
{
    public const double LimitMs = 100;

    private const int Seed = 2;
    private const int TicksToOpen = 12;
    private const int Reported = 5;

    /// <summary>Except while a screen opens, a frame every few seconds is enough to meet the pictures.</summary>
    private const int TicksBetweenFrames = 90;

    private readonly Dictionary<string, (double Milliseconds, FrameCost Cost)> slowest = [];
    private readonly DrawnGame drawn = new(Seed, tickSeconds: 1f / 30);
    private readonly Dictionary<string, int> framesLackingArt = [];
    private readonly MemoryReading first;
    private MemoryReading heaviest;
    private string opening = "", heaviestScreen = "";
    private int ticks;

    private OpeningProbe()
    {
        // The first screen of all is part of the start.
        GameRoot.SettleLoadedData();
        GameAgreementUI.CreateUI(() => { });
        drawn.Draws = () => true;
        drawn.Game.Wait(1);
        heaviest = first = drawn.Memory();
        UIManager.Current.RemoveAllUICanvas();
        drawn.Draws = () =>
        {
            if (ScreenName() is { } name && slowest.TryAdd(name, default)) (opening, ticks) = (name, 0);
            return ++ticks <= TicksToOpen || ticks % TicksBetweenFrames == 0;
        };
        drawn.Drawn = milliseconds =>
        {
            if (ticks > TicksToOpen || !slowest.TryGetValue(opening, out var before)) return;
            if (milliseconds > before.Milliseconds) slowest[opening] = (milliseconds, drawn.LastFrame);
            if (drawn.LastFrame.LacksArt) framesLackingArt[opening] = framesLackingArt.GetValueOrDefault(opening) + 1;
            if (drawn.Memory() is var now && now.Resident > heaviest.Resident) (heaviest, heaviestScreen) = (now, opening);
        };
    }

    public static void Campaign(Benchmarks bench) => Take(bench, "a campaign", (game, probe) =>
    {
        new CampaignPlayer(game, Seed, new Tally()).Play(reload: false, strong: true);
        ReportMemory(bench, "at the first screen", probe.first);
        ReportMemory(bench, $"at the heaviest frame drawn, in {probe.heaviestScreen}", probe.heaviest);
        bench.Report("sprites rasterised", RasterCache.Made, "");
        bench.Report("most memory through a campaign", MemoryReading.Peak(), "MB", limit: 400);
    });

    public static void Endless(Benchmarks bench) => Take(bench, "the Endless mode", (game, _) =>
        new EndlessPlayer(game, Seed, new Tally()).Play(reload: false, strong: true));

    public static void Final(Benchmarks bench) => Take(bench, "the final chapter", (game, _) =>
        new FinalPlayer(game, Seed, new Tally()).Play(reload: false, strong: true));

    public static void Menus(Benchmarks bench) =>
        Take(bench, "the menus", (game, _) => FrontendShots.Walk(game, _ => { }));

    private static void Take(Benchmarks bench, string part, Action<GameSession, OpeningProbe> play)
    {
        using var probe = new OpeningProbe();
        play(probe.drawn.Game, probe);
        probe.Report(bench, part);
    }

    private static void ReportMemory(Benchmarks bench, string when, MemoryReading memory)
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

    public void Dispose() => drawn.Dispose();

    private void Report(Benchmarks bench, string part)
    {
        var screens = slowest.OrderByDescending(screen => screen.Value.Milliseconds).ToList();
        bench.Report($"opening {screens.Count} screens of {part}: median", screens[screens.Count / 2].Value.Milliseconds, "ms");
        foreach (var (index, (name, (milliseconds, cost))) in screens.Index())
        {
            if (index >= Reported && milliseconds <= LimitMs) break;
            bench.Report($"opening {name} ({cost})", milliseconds, "ms", LimitMs);
        }

        // A frame does not wait long for new art; what it could not wait for should follow within a few frames.
        var late = framesLackingArt.DefaultIfEmpty().MaxBy(screen => screen.Value);
        bench.Report($"frames of an opening drawn with art to come: most, {late.Key ?? "none"}", late.Value, "frames");
    }

    /// <summary>The top screen, or the panel that lies on the map.</summary>
    private static string? ScreenName() => UIManager.instance?.GetTopUICanvas() switch
    {
        RunScreen map when map.Node.Find("eventNode")?.Children is [.., var panel] => panel.Name,
        var screen => screen?.GetClassName(),
    };
}
