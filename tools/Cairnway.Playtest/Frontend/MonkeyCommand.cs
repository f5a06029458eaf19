/*
 * Boots a game for each seed, prepares its profile, restarts it into its first screen and lets a
 * monkey act on it. Each seed's tally holds the screens seen and the time played, which Summarize
 * separates again.
 */
namespace Cairnway.Playtest;

/// <summary>Starts the game as the program does and sets a <see cref="Monkey"/> loose on it.</summary>
internal sealed class MonkeyCommand : SeededCommand
{
    private const string PlayedSeconds = "game seconds";

    private readonly Option<int> actions = new("--actions")
    {
        Description = "How many clicks, drags and keys a seed makes.",
        DefaultValueFactory = _ => 1500,
    };

    public override string Name => "monkey";

    public override string Description => "Clicks, drags and presses keys at random, on whatever screen that leads to.";

    protected override IEnumerable<Option> Options => [actions];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        using var game = GameSession.Boot(new() { Seed = seed, TickSeconds = 1f / 30 });
        // Seeds divisible by 3 keep the new profile: 1 and 2 play as veterans, 3 as a new player.
        if (seed % 3 != 0) VeteranProfile.Fill();
        UserDataManager.Instance.SaveUserData();
        game.Restart(game.Options with { StartsGame = true });

        var monkey = new Monkey(game, seed);
        for (int i = 0; i < args.GetValue(actions); i++) monkey.Act();
        monkey.CheckAtRest();
        // Screens is a set, so a seed adds 1 for each screen, and the total is a number of seeds.
        // A seed that throws earlier adds nothing.
        foreach (string screen in monkey.Screens) tally.Count(screen);
        tally.Count(PlayedSeconds, (long)game.PlayedSeconds);
    }

    protected override string Summarize(ParseResult args, Tally total, Findings findings)
    {
        long played = total[PlayedSeconds];
        // Taken out before printing and counting, so that only screens remain among the counts.
        total.Counts.Remove(PlayedSeconds);
        Console.WriteLine($"  seeds that saw each screen: {total}");
        return $"{total.Counts.Count} kinds of screen, {played / 3600.0:0.0} game-hours";
    }
}
