using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Cairnway.Game.Foundation;

namespace Cairnway;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// Every argument is taken as it stands: a folder may be called "@saves", and nothing on the command line names a file
    /// of further arguments.
    /// </summary>
    private static readonly ParserConfiguration AsTheyStand = new() { ResponseFileTokenReplacer = null };

    private static readonly Option<string> UserDir = new("--user-dir")
    {
        Description = "Keep saves, preferences and the log in this folder",
        HelpName = "DIR",
    };

    private static readonly Option<bool> NoSave = new("--no-save") { Description = "Neither load nor write the saved game" };
    private static readonly Option<bool> TestTools = new("--test-tools") { Description = "Switch on the test keys F1 to F5" };
    private static readonly Option<bool> TestMode = new("--test-mode") { Description = "Start straight into a test battle" };
    private static readonly Option<int> Stage = Id<int>("--stage", "The stage of the test battle");
    private static readonly Option<int[]> Wonders = Id<int[]>("--wonder", "A wonder for the test party; may be repeated");
    private static readonly Option<int[]> Monsters = Id<int[]>("--monster", "A monster for the test party; may be repeated");
    private static readonly Option<int> MonsterBuff = Id<int>("--monster-buff", "An extra buff for the test battle's enemies");
    private static readonly Option<int> MonsterAbility = Id<int>("--monster-ability", "An extra ability for those enemies");

    private static readonly Option<string[]> Heroes = new("--hero")
    {
        Description = "A hero for the test party, with or without abilities; may be repeated",
        HelpName = "ID[|ABILITY,...]",
    };

    private static readonly Option<int> Race =
        new Option<int>("--race") { Description = "The clan of a random test party; 0 for none, 1 if no hero is named" }
            .AcceptOnlyFromAmong("0", "1", "2", "3");

    private static readonly Option<int> Abilities = new("--abilities")
    {
        Description = "How many random abilities each hero of that party gets",
        HelpName = "N",
    };

    /// <summary>
    /// Calls <paramref name="play"/> with the user's folder and the start-up component, and gives the exit code.
    /// </summary>
    public static int Run(string[] args, Func<string, GameEntry, int> play, TextWriter? output = null, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        var command = new RootCommand("Cairnway: lead a bronze-age clan on the march, one tactical battle at a time.")
        {
            UserDir, NoSave, TestTools, TestMode, Stage, Race, Abilities, Heroes, Wonders, Monsters, MonsterBuff, MonsterAbility,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(TestMode) && given.GetResult(Stage) is null) given.AddError("--test-mode needs --stage.");
        });
        command.SetAction(given => play(given.GetValue(UserDir) ?? UsualUserFolder(), EntryFrom(given)));

        var parsed = command.Parse(args, AsTheyStand);
        if (MistakeIn(command, parsed, args) is not { } mistake)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, Output = output ?? Console.Out });
        errors.WriteLine($"Cairnway: {Shortened(mistake, parsed, args).ReplaceLineEndings(" ").Replace("\t", "")} See --help.");
        return BadUsage;
    }

    /// <summary>
    /// The first mistake of the command line. The help and the version are given even beside a mistake, and the parser then
    /// leaves it unsaid, so the command line is read once more without them.
    /// </summary>
    private static string? MistakeIn(RootCommand command, ParseResult parsed, string[] args)
    {
        var shows = command.Options.Where(option => option is HelpOption or VersionOption).ToList();
        if (!shows.Exists(option => parsed.GetResult(option) is not null)) return First(parsed.Errors);
        var named = shows.SelectMany(option => option.Aliases.Append(option.Name)).ToHashSet();
        return First(command.Parse([.. args.Where(arg => !named.Contains(arg))], AsTheyStand).Errors);

        static string? First(IReadOnlyList<ParseError> errors) => errors is [var first, ..] ? first.Message : null;
    }

    /// <summary>
    /// The message with every argument that it repeats cut short, whole or as the parser split it: the value of
    /// "--stage=VALUE" is a token of its own. The longest go first, so that a part of one is not cut inside another.
    /// </summary>
    private static string Shortened(string message, ParseResult parsed, string[] args) => args
        .Concat(parsed.Tokens.Select(token => token.Value))
        .Distinct()
        .Where(text => Quoted.Text(text) != text)
        .OrderByDescending(text => text.Length)
        .Aggregate(message, (said, text) => said.Replace(text, Quoted.Text(text), StringComparison.Ordinal));

    private static Option<T> Id<T>(string name, string description) => new(name) { Description = description, HelpName = "ID" };

    private static string UsualUserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cairnway");

    private static GameEntry EntryFrom(ParseResult given) => new()
    {
        UseSaveData = !given.GetValue(NoSave),
        OpenTestTool = given.GetValue(TestTools),
        TestMode = given.GetValue(TestMode),
        StageID = given.GetValue(Stage),
        // A test battle needs somebody to deploy.
        TestRace = given.GetResult(Race) is null && given.GetValue(Heroes) is null or [] ? 1 : given.GetValue(Race),
        AbilityNum = given.GetValue(Abilities),
        HeroID = given.GetValue(Heroes) ?? [],
        WonderID = given.GetValue(Wonders) ?? [],
        MonsterID = given.GetValue(Monsters) ?? [],
        MonsterBuff = given.GetValue(MonsterBuff),
        MonsterAbility = given.GetValue(MonsterAbility),
    };
}
