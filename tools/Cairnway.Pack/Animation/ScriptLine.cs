namespace Cairnway.Pack;

/// <summary>A line of a rig, parts, figures, effects or movie file, split into words, with the indented lines below it.</summary>
internal sealed record ScriptLine(string[] Words, Origin Origin, List<ScriptLine> Body)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Fault("the line ends too soon");

    /// <summary>The name that a heading defines, without its colon.</summary>
    public string Name => Words[0].TrimEnd(':');

    public static List<ScriptLine> Read(ContentFile file) => Read(file.Text, file.Path);

    public static List<ScriptLine> Read(string text, string path)
    {
        var headings = new List<ScriptLine>();
        foreach (var (index, row) in text.Split('\n').Index())
        {
            var words = row.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            var line = new ScriptLine(words, new Origin(path, index + 1), []);
            (char.IsWhiteSpace(row[0]) && headings.Count > 0 ? headings[^1].Body : headings).Add(line);
        }
        return headings;
    }

    /// <summary>Headings by the names they define, each of which must be defined once.</summary>
    public static Dictionary<string, ScriptLine> ByName(IEnumerable<ScriptLine> headings)
    {
        var named = new Dictionary<string, ScriptLine>();
        foreach (var heading in headings)
        {
            if (!named.TryAdd(heading.Name, heading))
                throw heading.Fault($"{heading.Name} is already defined at {named[heading.Name].Origin}");
        }
        return named;
    }

    /// <summary>The "key=value" words among these; of two with one key the later holds.</summary>
    public static Dictionary<string, string> SettingsOf(IEnumerable<string> words)
    {
        var settings = new Dictionary<string, string>();
        foreach (var word in words)
        {
            if (word.Split('=', 2) is [var key, var value]) settings[key] = value;
        }
        return settings;
    }

    public Dictionary<string, string> Settings() => SettingsOf(Words);

    public string TextFrom(int index) => string.Join(' ', Words.Skip(index));

    public float Number(int index) => Number(this[index]);

    public float Number(string text) =>
        float.TryParse(text, out var number) ? number : throw Fault($"\"{text}\" is not a number");

    public float[] Numbers(string list) => [.. list.Split(',').Select(Number)];

    /// <summary>Reads "x,y", or one number that stands for both.</summary>
    public Vector2 Pair(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Fault($"\"{text}\" is not a pair of numbers"),
    };

    public ContentException Fault(string message) => new(Origin, message);
}
