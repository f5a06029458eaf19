/*
 * Launches the real window on a temporary user folder and fills it with the gallery or its still
 * picture. Faults logged meanwhile become findings, and clicks on one button are counted for the
 * summary. A component added to the gallery closes the window on Escape; beside the widgets it
 * also prints where that button is, so that a script can aim at it.
 */
namespace Cairnway.Playtest;

/// <summary>Shows the gallery in the game's real window, and tells a script that drives it what arrives there.</summary>
internal sealed class GalleryCommand : PlaytestCommand
{
    private static readonly Option<bool> Shade = new("--shade")
    {
        Description = "Show the still picture of a vignette, a glow and a fade over a plain ground instead",
    };

    private int clicks;

    public override string Name => "gallery";

    public override string Description => "Open the gallery of widgets in the real window; Escape closes it.";

    protected override IEnumerable<Option> Options => [Shade];

    protected override string Run(ParseResult args, Findings findings)
    {
        var userFolder = Directory.CreateTempSubdirectory("cairnway-");
        // Subscribed before the launch, so that faults logged during startup are caught too.
        Log.Written += entry =>
        {
            if (entry.IsFault) findings.Add(entry.Text);
        };
        var opened = Launcher.Play(userFolder.FullName, args.GetValue(Shade) ? OpenShade : Open);
        if (opened != 0) findings.Add("the window did not open");
        // Only after Play has returned, since the game uses the folder until then.
        userFolder.Delete(recursive: true);
        return $"{clicks} clicks";
    }

    private void Open()
    {
        // The entry is created first but told not to go on to its first screen, which leaves the
        // window to the gallery.
        new Node(nameof(GameEntry)).Add(new GameEntry { StartsGame = false });
        var gallery = Gallery.Open();
        var button = gallery.Widget<Button>("btn_hovered");
        button.Clicked.Add(() => clicks++);
        gallery.Add(new Attendant(button.Rect));
    }

    private static void OpenShade()
    {
        new Node(nameof(GameEntry)).Add(new GameEntry { StartsGame = false });
        Gallery.Open(nameof(Shade)).Add(new Closer());
    }

    /// <summary>Closes the window on Escape.</summary>
    private sealed class Closer : Component
    {
        protected override void OnUpdate()
        {
            if (Keyboard.Consume(Key.Escape)) GameLoop.Current.Host.Quit();
        }
    }

    /// <summary>Says where the counted button is whenever that changes, in window pixels from the top left.</summary>
    private sealed class Attendant(UiNode button) : Component
    {
        private Coord told;

        protected override void OnUpdate()
        {
            var host = GameLoop.Current.Host;
            // ScreenCenter counts upwards from the bottom, so Y is flipped: in a window 720 high,
            // a centre at 500 is reported as 220. The casts drop fractions.
            var place = new Coord((int)button.ScreenCenter.X, (int)(host.ScreenSize.Y - button.ScreenCenter.Y));
            // Compared in whole pixels, so a button at rest prints nothing more, while a resized
            // window that moves it prints a new line.
            if (place != told) Console.WriteLine($"button {place.X} {place.Y}");
            told = place;
            if (Keyboard.Consume(Key.Escape)) host.Quit();
        }
    }
}
