namespace Cairnway.Playtest;

/// <summary>Saves the pictures of a scene.</summary>
public sealed class Photographer(string folder, Findings findings)
{
    // Screens whose small print is known, each with its reason.
    private static readonly (string Screen, string Reason)[] SmallPrint =
    [
    ];

    public int Count { get; private set; }

    /// <summary>Lets the game run until no text is being typed out, so that a picture shows every speech whole.</summary>
    public static void AwaitWords(GameSession game) =>
        game.RunUntil(() => UiProbe.TypingOut().Count == 0, "every text to be typed out", seconds: 30);

    /// <summary>
    /// Saves the screen as it is now, and reports each text that does not fit its box, breaks a word across lines, is drawn
    /// too small or is still being typed out.
    /// </summary>
    public void Take(string name)
    {
        foreach (var label in UiProbe.Overflowing())
            findings.Add($"{name}: the text of {label.Node.Path} overflows: \"{Quote(label)}\"");
        foreach (var label in UiProbe.SplittingWords())
            findings.Add($"{name}: the text of {label.Node.Path} breaks a word across lines: \"{Quote(label)}\"");
        foreach (var label in UiProbe.TypingOut())
            findings.Add($"{name}: the text of {label.Node.Path} is caught while it is typed out: \"{Quote(label)}\"");
        foreach (var label in UiProbe.Undersized())
        {
            if (SmallPrint.Any(known => label.Node.Path.Contains(known.Screen, StringComparison.Ordinal))) continue;
            findings.Add($"{name}: the text of {label.Node.Path} is drawn at {label.DrawnSize:0.#} units: \"{Quote(label)}\"");
        }

        Save(name, Renderer.Capture());
    }

    /// <summary>Saves a drawing of any size, such as a contact sheet.</summary>
    public void Draw(string name, int width, int height, Action<Painter> draw) => Save(name, Snapshot.Of(width, height, draw));

    private static string Quote(Label label) => label.Text.ReplaceLineEndings(" ");

    private void Save(string name, Snapshot snapshot)
    {
        using var picture = snapshot;
        if (picture.IsBlank) findings.Add($"{name}: the picture is blank");
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        picture.Save(path);
        Console.WriteLine($"  {path}");
        Count++;
    }
}
