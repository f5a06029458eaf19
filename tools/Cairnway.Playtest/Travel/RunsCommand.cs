namespace Cairnway.Playtest;

/// <summary>Has the automatic player play whole runs.</summary>
internal sealed class RunsCommand : SeededCommand
{
    private static readonly Dictionary<string, Func<GameSession, int, Tally, RunPlayer>> Modes = new()
    {
        ["campaign"] = (game, seed, tally) => new CampaignPlayer(game, seed, tally),
    };

    private readonly Option<string> mode = new Option<string>("--mode")
    {
        Description = "The kind of run.",
        DefaultValueFactory = _ => "campaign",
    }.AcceptOnlyFromAmong([.. Modes.Keys]);

    private readonly Option<bool> reload = new("--reload") { Description = "Quit and continue from the save after every step." };

    public override string Name => "runs";

    public override string Description => "Plays whole runs, and prints how many were won and which panels they opened.";

    protected override IEnumerable<Option> Options => [mode, reload];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        using var game = GameSession.Boot(new() { Seed = seed, TickSeconds = 1f / 30 });
        Modes[args.GetRequiredValue(mode)](game, seed, tally).Play(args.GetValue(reload));
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        var counts = total.Counts.ToLookup(count => count.Key.StartsWith(PanelPlayer.Opened), count => $"{count.Key} {count.Value}");
        foreach (string line in counts[true]) Console.WriteLine("  " + line);
        return string.Join(", ", counts[false]);
    }
}
