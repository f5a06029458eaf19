namespace Cairnway.Engine.Diagnostics;

/// <summary>
/// A text from outside, such as an argument, a name or a path, as a message repeats it: on the one line of the message,
/// and cut short where it is long, so that a name of a hundred thousand letters makes no line of a hundred kilobytes.
/// </summary>
public static class Quoted
{
    /// <summary>A longer text keeps this many of its characters, and then "...".</summary>
    public const int TextLength = 40;

    /// <summary>A path longer than this, once its names are cut, keeps its first and last names and drops those between.</summary>
    public const int PathLength = 160;

    private const string Cut = "...";

    /// <summary>The text, cut after <see cref="TextLength"/> characters, with each control character shown as "?".</summary>
    public static string Text(string text)
    {
        // A letter outside the basic plane is two characters, and is kept whole or not at all.
        var kept = text.Length <= TextLength ? text : text[..(char.IsHighSurrogate(text[TextLength - 1]) ? TextLength - 1 : TextLength)];
        if (kept.Any(char.IsControl)) kept = string.Concat(kept.Select(letter => char.IsControl(letter) ? '?' : letter));
        return kept.Length < text.Length ? kept + Cut : kept;
    }

    /// <summary>
    /// The path with each name in it cut as <see cref="Text"/> cuts it, and, where the whole is still longer than
    /// <see cref="PathLength"/>, as many of its first and of its last names as fill half of that each, with "..." between.
    /// </summary>
    public static string Path(string path)
    {
        var separator = System.IO.Path.DirectorySeparatorChar;
        var names = path.Split(separator, System.IO.Path.AltDirectorySeparatorChar).Select(Text).ToArray();
        var whole = string.Join(separator, names);
        if (whole.Length <= PathLength) return whole;

        int first = 0, last = names.Length;
        for (int used = 0; first < last && used + names[first].Length < PathLength / 2; first++) used += names[first].Length + 1;
        for (int used = 0; last > first && used + names[last - 1].Length < PathLength / 2; last--) used += names[last - 1].Length + 1;
        return string.Join(separator, names[..first].Append(Cut).Concat(names[last..]));
    }

    /// <summary>
    /// Words that name the path, such as the system's own in an error, with the path cut as <see cref="Path"/> cuts it; a
    /// longer path that begins with it, a file beside it in its folder for one, keeps its own ending.
    /// </summary>
    public static string PathIn(string words, string path) =>
        path.Length == 0 ? words : words.Replace(path, Path(path), StringComparison.Ordinal);
}
