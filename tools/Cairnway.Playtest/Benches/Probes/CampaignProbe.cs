using System.Diagnostics;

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
        UIManager.Current.RemoveAllUICanvas();

        Dictionary<string, double> slowest = [];
        var (opening, ticks) = ("", 0);
        drawn.Draws = () =>
        {
            if (ScreenName() is { } name && slowest.TryAdd(name, 0)) (opening, ticks) = (name, 0);
            return ++ticks <= TicksToOpen || ticks % TicksBetweenFrames == 0;
        };
        drawn.Drawn = milliseconds =>
        {
            if (ticks <= TicksToOpen && slowest.TryGetValue(opening, out var before))
                slowest[opening] = Math.Max(before, milliseconds);
        };
        new CampaignPlayer(drawn.Game, Seed, new Tally()).Play(reload: false, strong: true);

        using var process = Process.GetCurrentProcess();
        bench.Report("most memory through a campaign", process.PeakWorkingSet64 / 1e6, "MB", limit: 400);
        bench.Report($"opening {slowest.Count} screens: median", slowest.Values.Order().ElementAt(slowest.Count / 2), "ms");
        foreach (var (name, milliseconds) in slowest.OrderByDescending(screen => screen.Value).Take(5))
            bench.Report($"opening {name}", milliseconds, "ms", limit: 100);
    }

    /// <summary>The top screen, or the panel that lies on the map.</summary>
    private static string? ScreenName() => UIManager.instance?.GetTopUICanvas() switch
    {
        RunScreen map when map.Node.Find("eventNode")?.Children is [.., var panel] => panel.Name,
        var screen => screen?.GetClassName(),
    };
}
