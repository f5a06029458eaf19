/*
 * Runs the scenes marked as shots and writes their pictures to a folder. One Photographer serves
 * the whole run, so its count covers all scenes and its complaints join the findings of the
 * command. The optional screen size goes into the options the sessions start with.
 */
using System.CommandLine.Parsing;

namespace Cairnway.Playtest;

/// <summary>Saves a picture of every scene.</summary>
internal sealed class ShotsCommand : SuiteCommand<ShotAttribute, Photographer>
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };

    /// <summary>
    /// The type is nullable so that an absent option can be told from a given one, and the default
    /// size stays in SessionOptions.
    /// </summary>
    private readonly Option<Vector2?> size = new("--size")
    {
        Description = "The size of the screen (1920x1080 unless given).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public override string Name => "shots";

    public override string Description => "Save a picture of every screen. Text that overflows its box is a fault.";

    protected override IEnumerable<Option> Options => [.. base.Options, size];

    protected override IEnumerable<Argument> Arguments => [folder];

    protected override string Run(ParseResult args, Findings findings)
    {
        var options = args.GetValue(size) is { } screen ? new SessionOptions { ScreenSize = screen } : new SessionOptions();
        var photographer = new Photographer(args.GetRequiredValue(folder).FullName, findings);
        int scenes = RunSuite(args, findings, photographer, options);
        return $"{photographer.Count} pictures of {scenes} scenes";
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        // Exactly two parts are needed, each from 1 to 65535: 1280x720 passes, while 1280, 0x720
        // and 1280x720x2 get the error, which keeps the command from running.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && ushort.TryParse(across, out ushort width) && ushort.TryParse(down, out ushort height) && width > 0 && height > 0)
            return new Vector2(width, height);
        result.AddError("A size is written like 1280x720.");
        return null;
    }
}
