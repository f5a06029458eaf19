/*
 * Splits one line of text at its spaces and gives typed access to the words, throwing a
 * ContentException with the line's origin when a value is missing or unreadable. Whoever reads the
 * file fills Body afterwards; Instance then copies the whole tree, so one line can serve as a
 * template many times.
 */
namespace Cairnway.Pack;

/// <summary>A line of a painting recipe: a verb, values by position, and options written as "key=value".</summary>
public sealed class RecipeLine
{
    private readonly string[] values;
    private readonly Dictionary<string, string> options = [];

    public RecipeLine(string text, Origin origin)
    {
        Origin = origin;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Verb = words[0];
        // Options take up no position: "hill 3 soft=2 5" has the values 3 and 5.
        values = [.. words[1..].Where(word => !word.Contains('='))];
        foreach (var pair in words.Select(word => word.Split('=')).Where(pair => pair.Length == 2)) options[pair[0]] = pair[1];
    }

    private RecipeLine(string verb, string[] values, Dictionary<string, string> options, Origin origin)
    {
        (Verb, this.values, this.options, Origin) = (verb, values, new(options), origin);
    }

    public Origin Origin { get; }

    public string Verb { get; }

    public IReadOnlyList<string> Values => values;

    /// <summary>The indented lines that follow.</summary>
    public List<RecipeLine> Body { get; } = [];

    /// <summary>
    /// Positions count from zero after the verb, so Word(2) on a line with two values reports that
    /// 3 are needed.
    /// </summary>
    public string Word(int index) => index < values.Length ? values[index] : throw Mistake($"{Verb} needs {index + 1} values.");

    public float Number(int index) => ToNumber(Word(index));

    public Rgba Colour(int index) => ToColour(Word(index));

    /// <summary>
    /// A flag is a plain value and takes up a position, so it belongs after the values that are
    /// read by index.
    /// </summary>
    public bool Has(string flag) => values.Contains(flag);

    public string? Option(string key) => options.GetValueOrDefault(key);

    /// <summary>
    /// The usual value stands in only for a missing option; one that is present but unreadable
    /// still throws.
    /// </summary>
    public float Number(string key, float usual) => Option(key) is { } text ? ToNumber(text) : usual;

    public Rgba? Colour(string key) => Option(key) is { } text ? ToColour(text) : null;

    /// <summary>A copy under another name, without its first values, and with a word put for a placeholder throughout.</summary>
    public RecipeLine Instance(string verb, int skipped, string placeholder, string word)
    {
        var copy = new RecipeLine(
            verb, [.. values.Skip(skipped).Select(value => value == placeholder ? word : value)], options, Origin);
        // Body lines keep their verbs and all their values. Only a value equal to the whole
        // placeholder is replaced, and options are copied unchanged.
        copy.Body.AddRange(Body.Select(line => line.Instance(line.Verb, 0, placeholder, word)));
        return copy;
    }

    public ContentException Mistake(string message) => new(Origin, message);

    private float ToNumber(string text) => float.TryParse(text, out var number) ? number : throw Mistake($"\"{text}\" is not a number.");

    private Rgba ToColour(string text) => Rgba.TryParse(text, out var colour) ? colour : throw Mistake($"\"{text}\" is not a colour.");
}
