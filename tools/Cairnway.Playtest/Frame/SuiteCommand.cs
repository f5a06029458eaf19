namespace Cairnway.Playtest;

/// <summary>A command that runs every static method with its attribute, each on a freshly started game.</summary>
public abstract class SuiteCommand<TAttribute, TTool> : PlaytestCommand where TAttribute : SuiteAttribute
{
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Run only those whose name contains one of these texts.",
        AllowMultipleArgumentsPerToken = true,
    };

    protected override IEnumerable<Option> Options => [only];

    /// <summary>Runs the chosen methods and returns how many there were.</summary>
    protected int RunSuite(ParseResult args, Findings findings, TTool tool, SessionOptions options)
    {
        var all = Discovery.Methods<TAttribute, TTool>().ToList();
        string[] wanted = args.GetValue(only) ?? [];
        var chosen = all.FindAll(method => wanted.Length == 0 || wanted.Any(method.Name.Contains));
        if (chosen.Count == 0) findings.Add($"Nothing to run. There are: {string.Join(", ", all.Select(method => method.Name))}");

        foreach (var (name, mark, run) in chosen)
        {
            Console.WriteLine(name);
            findings.Attempt($"{Name} --only {name}", () =>
            {
                using var game = GameSession.Boot(options with { StartsGame = mark.StartsGame });
                run(game, tool);
            });
        }

        return chosen.Count;
    }
}
