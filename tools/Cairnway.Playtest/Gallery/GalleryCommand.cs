namespace Cairnway.Playtest;

/// <summary>Shows the gallery in the game's real window, and tells a script that drives it what arrives there.</summary>
internal sealed class GalleryCommand : PlaytestCommand
{
    private int clicks;

    public override string Name => "gallery";

    public override string Description => "Open the gallery of widgets in the real window; Escape closes it.";

    protected override string Run(ParseResult args, Findings findings)
    {
        var userFolder = Directory.CreateTempSubdirectory("cairnway-");
        Log.Written += entry =>
        {
            if (entry.IsFault) findings.Add(entry.Text);
        };
        if (Launcher.Play(userFolder.FullName, Open) != 0) findings.Add("the window did not open");
        userFolder.Delete(recursive: true);
        return $"{clicks} clicks";
    }

    private void Open()
    {
        new Node(nameof(GameEntry)).Add(new GameEntry { StartsGame = false });
        var gallery = Gallery.Open();
        var button = gallery.Widget<Button>("btn_hovered");
        button.Clicked.Add(() => clicks++);
        gallery.Add(new Attendant(button.Rect));
    }

    /// <summary>Says where the counted button is whenever that changes, in window pixels from the top left.</summary>
    private sealed class Attendant(UiNode button) : Component
    {
        private Coord told;

        protected override void OnUpdate()
        {
            var host = GameLoop.Current.Host;
            var place = new Coord((int)button.ScreenCenter.X, (int)(host.ScreenSize.Y - button.ScreenCenter.Y));
            if (place != told) Console.WriteLine($"button {place.X} {place.Y}");
            told = place;
            if (Keyboard.Consume(Key.Escape)) host.Quit();
        }
    }
}
