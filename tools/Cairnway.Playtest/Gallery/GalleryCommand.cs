namespace Cairnway.Playtest;

/// <summary>Shows the gallery in the game's own window, to try the widgets by hand and compare them with their picture.</summary>
internal sealed class GalleryCommand : PlaytestCommand
{
    public override string Name => "gallery";

    public override string Description => "Open a window on every widget of the theme.";

    protected override string Run(ParseResult args, Findings findings)
    {
        Log.Written += entry =>
        {
            if (entry.IsFault) findings.Add(entry.ToString());
        };
        findings.Attempt(Name, () =>
        {
            using var host = new DesktopHost(Path.GetTempPath());
            using var loop = new GameLoop(host);
            Gallery.Open();
            host.Run(loop);
        });
        return "the window was closed";
    }
}
