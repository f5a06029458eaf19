/*
 * Boots a game session for each run, hands it to a RunPlayer and reports what the tally gathered.
 * Without chapters, a seed gives one run of the chosen mode; with them, it gives one ChapterPlayer
 * run for each chapter and the mode is not read. Summarize makes the same distinction, printing
 * either a balance table or the plain counts.
 */
namespace Cairnway.Playtest;

/// <summary>Has the automatic player play whole runs.</summary>
internal sealed class RunsCommand : SeededCommand
{
    /// <summary>
    /// The keys are also the values that --mode accepts, so a new entry here is at once a valid
    /// choice.
    /// </summary>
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

    /// <summary>
    /// Play turns this into the length of a tick: the default of 4 gives steps of 0.25 seconds.
    /// </summary>
    private readonly Option<int> frameRate = new("--fps")
    {
        Description = "Frames to a second of the game. Fewer play faster.",
        DefaultValueFactory = _ => 4,
    };

    private readonly Option<string[]> chapters = new("--chapter")
    {
        Description = "Measure these campaigns, or \"all\", on the lowest difficulty. A lost battle ends the run.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> everyStage = new("--every-stage") { Description = "With --chapter: list every stage fought." };

    public override string Name => "runs";

    public override string Description => "Plays whole runs, and prints how many were won and which panels they opened.";

    protected override IEnumerable<Option> Options => [mode, reload, strong, frameRate, chapters, everyStage];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        // Resolved before a run boots, because "all" opens a session of its own, which is closed
        // again on return.
        var measured = Chapters(args);
        if (measured is []) Play(game => Modes[args.GetRequiredValue(mode)](game, seed, tally));
        foreach (long chapter in measured)
            tally.Attempt($"seed {seed}, chapter {chapter}", () => Play(game => new ChapterPlayer(game, seed, tally, chapter)));

        // Each call has its own session, disposed when the run ends or throws, so chapters of one
        // seed do not share a game.
        void Play(Func<GameSession, RunPlayer> player)
        {
            using var game = GameSession.Boot(new() { Seed = seed, TickSeconds = 1f / args.GetValue(frameRate) });
            player(game).Play(args.GetValue(reload), args.GetValue(strong));
        }
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        if (Chapters(args) is not [])
        {
            using var game = GameSession.Boot();
            return new BalanceTable(total).Print(args.GetValue(everyStage));
        }

        // Splits the counts by prefix: opened panels are printed a line each, the rest joined into
        // the returned summary. A group without counts is just empty.
        var counts = total.Counts.ToLookup(
            count => count.Key.StartsWith(PanelPlayer.Opened), count => $"{count.Key} {count.Value}");
        foreach (string line in counts[true]) Console.WriteLine("  " + line);
        return string.Join(", ", counts[false]);
    }

    private long[] Chapters(ParseResult args)
    {
        string[] named = args.GetValue(chapters) ?? [];
        // "all" has a meaning only when it stands alone. Otherwise "3 7" becomes [3, 7], no names
        // give an empty array, and a word that is no number makes long.Parse throw.
        if (named is not ["all"]) return Array.ConvertAll(named, long.Parse);

        using var game = GameSession.Boot();
        return [.. ConfigDataStore.GetLimitConfigIDList(Sheet.Campaign, "configID", _ => true) ?? []];
    }
}
