using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>
/// A mention of a part, written <c>name@bone/depth(x,y,scale,turn):colour</c>, of which only the name is needed.
/// </summary>
internal sealed partial record PartUse(
    string Name, string? Bone, int? Depth, Vector2 Offset, float Scale, float Turn, string? Colour, ScriptLine Line)
{
    /// <summary>A figure wears one part of each group on a bone: "hat.hood" takes the place of "hat.helm".</summary>
    public string? Group => Name.Split('.') is [var group, _] ? group + Bone : null;

    /// <summary>A negative scale mirrors the part.</summary>
    public Matrix3x2 Transform => Matrix3x2.CreateScale(Scale, Math.Abs(Scale))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(Offset);

    public static PartUse Parse(string word, ScriptLine line)
    {
        var match = Form().Match(word);
        if (!match.Success) throw line.Fault($"cannot read \"{word}\"");
        string? Text(string group) => match.Groups[group].Success ? match.Groups[group].Value : null;

        var place = Text("place") is { } numbers ? line.Numbers(numbers) : [];
        return new PartUse(match.Groups["name"].Value, Text("bone"), Text("depth") is { } depth ? int.Parse(depth) : null,
            new Vector2(place.ElementAtOrDefault(0), place.ElementAtOrDefault(1)), place.Length > 2 ? place[2] : 1,
            place.ElementAtOrDefault(3), Text("colour"), line);
    }

    [GeneratedRegex(@"^(?<name>[\w.-]*)(@(?<bone>\w+)(/(?<depth>-?\d+))?)?(\((?<place>[^)]+)\))?(:(?<colour>\S+))?$")]
    private static partial Regex Form();
}
