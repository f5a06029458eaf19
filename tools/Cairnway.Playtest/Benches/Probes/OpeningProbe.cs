using System.Diagnostics;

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
    private string opening = "";
    private int ticks;

    private OpeningProbe()
    {
        // The first screen of all is part of the start.
        GameAgreementUI.CreateUI(() => { });
        drawn.Draws = () => true;
        drawn.Game.Wait(1);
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
        };
    }

    public static void Campaign(Benchmarks bench) => Take(bench, "a campaign", game =>
    {
        new CampaignPlayer(game, Seed, new Tally()).Play(reload: false, strong: true);
        using var process = Process.GetCurrentProcess();
        bench.Report("most memory through a campaign", process.PeakWorkingSet64 / 1e6, "MB", limit: 400);
    });

    public static void Endless(Benchmarks bench) => Take(bench, "the Endless mode", game =>
        new EndlessPlayer(game, Seed, new Tally()).Play(reload: false, strong: true));

    public static void Final(Benchmarks bench) => Take(bench, "the final chapter", game =>
        new FinalPlayer(game, Seed, new Tally()).Play(reload: false, strong: true));

    public static void Menus(Benchmarks bench) => Take(bench, "the menus", game => FrontendShots.Walk(game, _ => { }));

    private static void Take(Benchmarks bench, string part, Action<GameSession> play)
    {
        using var probe = new OpeningProbe();
        play(probe.drawn.Game);
        probe.Report(bench, part);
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
