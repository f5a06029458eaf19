namespace Cairnway.Pack;

/// <summary>What one skin of a figure comes to once its recipe is read: parts, settings and nudges to its joints.</summary>
internal sealed class Outfit
{
    private readonly Dictionary<string, string> ownSettings = [];
    private readonly List<string> source = [];

    public Outfit(IEnumerable<(string Word, ScriptLine Line)> words, IEnumerable<string> defaults, PartLibrary library)
    {
        foreach (var (word, line) in words) Read(word, line);
        Lines = [.. Parts.SelectMany(part => library.Lines(part))];
        source.AddRange(Lines.Select(line => line.TextFrom(0)));
        Settings = ScriptLine.SettingsOf(defaults.Concat(Lines.SelectMany(line => line.Words)));
        foreach (var (key, value) in ownSettings) Settings[key] = value;
    }

    public List<PartUse> Parts { get; } = [];

    /// <summary>Uses without a name, such as <c>@head(0,-4,1.2)</c>, which move, enlarge and turn a joint.</summary>
    public List<PartUse> Nudges { get; } = [];

    /// <summary>Every line of every part that it wears.</summary>
    public List<ScriptLine> Lines { get; }

    /// <summary>Colours and other settings: the recipe's hold over its parts', and those over the defaults.</summary>
    public Dictionary<string, string> Settings { get; }

    /// <summary>The clip variants that it prefers.</summary>
    public string[] Variants => [Settings["style"], Settings["gait"]];

    public string AttackSound => $"event:/Sound/Cha_Atk_Sound/{Settings["sound"]}";

    public string WoundSound => $"event:/Sound/Cha_Hit_Sound/{Settings["wound"]}";

    /// <summary>A text that changes whenever the outfit would be painted differently.</summary>
    public string Fingerprint() => string.Join('\n', source.Concat(Settings.Select(setting => setting.ToString())));

    private void Read(string word, ScriptLine line)
    {
        source.Add(word);
        if (word.Split('=', 2) is [var key, var value])
        {
            ownSettings[key] = value;
        }
        else if (word[0] == '-')
        {
            Parts.RemoveAll(part => part.Name == word[1..] || part.Group == word[1..]);
        }
        else
        {
            var use = PartUse.Parse(word, line);
            var worn = use.Group is null ? -1 : Parts.FindIndex(part => part.Group == use.Group);
            if (worn >= 0) Parts[worn] = use;
            else (use.Name == "" ? Nudges : Parts).Add(use);
        }
    }
}
