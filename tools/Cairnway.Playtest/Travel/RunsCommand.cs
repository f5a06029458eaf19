namespace Cairnway.Playtest;

/// <summary>Has the automatic player play whole runs.</summary>
internal sealed class RunsCommand : SeededCommand
{
    private static readonly Dictionary<string, Func<GameSession, int, Tally, RunPlayer>> Modes = new()
    {
        ["campaign"] = (game, seed, tally) => new CampaignPlayer(game, seed, tally),
        ["endless"] = (game, seed, tally) => new EndlessPlayer(game, seed, tally),
        ["guide"] = (game, seed, tally) => new GuidePlayer(game, seed, tally),
        ["final"] = (game, seed, tally) => new FinalPlayer(game, seed, tally),
    };

    private readonly Option<string> mode = new Option<string>("--mode")
    {
        Description = "The kind of run.",
        DefaultValueFactory = _ => "campaign",
    }.AcceptOnlyFromAmong([.. Modes.Keys]);

    private readonly Option<bool> reload = new("--reload") { Description = "Quit and continue from the save after every step." };
    private readonly Option<bool> strong = new("--strong") { Description = "Strengthen the party so that it reaches the end." };

    public override string Name => "runs";

    public override string Description => "Plays whole runs, and prints how many were won and which panels they opened.";

    protected override IEnumerable<Option> Options => [mode, reload, strong];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        using var game = GameSession.Boot(new() { Seed = seed, TickSeconds = 1f / 30 });
        Modes[args.GetRequiredValue(mode)](game, seed, tally).Play(args.GetValue(reload), args.GetValue(strong));
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        var counts = total.Counts.ToLookup(
            count => count.Key.StartsWith(PanelPlayer.Opened), count => $"{count.Key} {count.Value}");
        foreach (string line in counts[true]) Console.WriteLine("  " + line);
        return string.Join(", ", counts[false]);
    }
}
