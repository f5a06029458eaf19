namespace Cairnway.Pack;

/// <summary>Every part that figures and effects are made of, by name.</summary>
internal sealed class PartLibrary(IEnumerable<ScriptLine> headings)
{
    private const int DeepestNesting = 12;

    private readonly Dictionary<string, ScriptLine> parts = ScriptLine.ByName(headings);

    public bool Contains(string name) => parts.ContainsKey(name);

    /// <summary>The part's heading and lines, with those of the parts it uses in their place.</summary>
    public IEnumerable<ScriptLine> Lines(PartUse use, int nesting = 0)
    {
        if (nesting > DeepestNesting) throw use.Line.Fault($"the part {use.Name} uses itself");
        var part = Find(use);
        return part.Body.SelectMany(line => Uses(line).SelectMany(inner => Lines(inner, nesting + 1)).Append(line)).Append(part);
    }

    /// <summary>
    /// What the part paints, in order. A colour given with the use replaces that of its first form, or else of its last rod.
    /// </summary>
    public IEnumerable<PartStroke> Strokes(PartUse use, Palette palette)
    {
        if (use.Colour is { } colour && MainLine(use) is { } main) palette = palette.With(Palette.SlotOf(main[1]), colour);
        return OwnStrokes(Find(use), palette).Select(stroke => stroke with
        {
            Bone = use.Bone ?? stroke.Bone,
            Depth = use.Bone is null ? stroke.Depth : use.Depth,
            Transform = stroke.Transform * use.Transform,
        });
    }

    private static bool IsDrawing(ScriptLine line) => line[0] is not ("on" or "joint" or "use");

    private static IEnumerable<PartUse> Uses(ScriptLine line) =>
        line[0] == "use" ? line.Words.Skip(1).Select(word => PartUse.Parse(word, line)) : [];

    private ScriptLine? MainLine(PartUse use)
    {
        var lines = Lines(use).ToList();
        return lines.Find(line => line[0] == "form") ?? lines.FindLast(line => line[0] == "rod") ?? lines.Find(IsDrawing);
    }

    private ScriptLine Find(PartUse use) =>
        parts.GetValueOrDefault(use.Name) ?? throw use.Line.Fault($"there is no part {use.Name}");

    private IEnumerable<PartStroke> OwnStrokes(ScriptLine part, Palette palette)
    {
        PartUse[] pins = [PartUse.Parse("", part)];
        foreach (var line in part.Body)
        {
            if (line[0] == "on") pins = [.. line.Words.Skip(1).Select(word => PartUse.Parse("@" + word, line))];
            var strokes = line[0] == "use" ? Uses(line).SelectMany(inner => Strokes(inner, palette))
                : IsDrawing(line) ? [new PartStroke(line, null, null, Matrix3x2.Identity, palette)] : [];
            foreach (var stroke in strokes)
            {
                if (stroke.Bone is not null) yield return stroke;
                else foreach (var pin in pins) yield return stroke with { Bone = pin.Bone, Depth = pin.Depth };
            }
        }
    }
}
