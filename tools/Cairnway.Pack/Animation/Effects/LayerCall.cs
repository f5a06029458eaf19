/*
 * Parses the layers of an effect recipe and turns each into settings on an EffectLayer. Read
 * splits the recipe into calls, each holding its keys as text. When a call names a preset,
 * CalledBy is run on the preset's own layer with the call as its argument, and the two sets of
 * keys are merged. ToLayer then places and scales a given base layer and folds the remaining keys
 * into it through Set. Numbers stay text until they are read, and both reading and faults go
 * through Line.
 */
namespace Cairnway.Pack;

/// <summary>One layer as written: a preset or a shape, the palette it is painted in, and its keys and flags.</summary>
internal sealed record LayerCall(string Name, string? Palette, Dictionary<string, string> Keys, ScriptLine Line)
{
    /// <summary>
    /// Words that stand without "=". Read rewrites "loop" as "loop=yes" so that it travels in Keys
    /// like a setting, and this list also keeps such a word from being taken for the palette.
    /// </summary>
    private static readonly string[] Flags = ["loop", "aim", "glows"];

    /// <summary>The layers of a recipe, which are joined by "+" or stand on lines of their own.</summary>
    public static IEnumerable<LayerCall> Read(ScriptLine recipe) =>
        from line in recipe.Body.Prepend(recipe)
        from text in line.TextFrom(line == recipe ? 1 : 0).Split('+', StringSplitOptions.RemoveEmptyEntries)
        let words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0
        select new LayerCall(words[0], words.Skip(1).FirstOrDefault(word => !word.Contains('=') && !Flags.Contains(word)),
            ScriptLine.SettingsOf(words.Skip(1).Select(word => Flags.Contains(word) ? word + "=yes" : word)), line);

    public float Number(string key, float otherwise) => Keys.TryGetValue(key, out var text) ? Line.Number(text) : otherwise;

    /// <summary>
    /// This layer of a preset as a caller asks for it: scales multiply, delays and offsets add up, other keys replace.
    /// </summary>
    public LayerCall CalledBy(LayerCall caller)
    {
        // A copy, because records made by "with" share their dictionary and the preset's own keys
        // must survive for its next caller.
        var keys = new Dictionary<string, string>(Keys);
        foreach (var (key, value) in caller.Keys) keys[key] = value;
        // Number reads the two untouched sets of keys here, not the merged one, in which the
        // caller's values have already replaced the preset's.
        var scale = Number("scale", 1) * caller.Number("scale", 1);
        keys["scale"] = $"{scale}";
        keys["delay"] = $"{Number("delay", 0) + caller.Number("delay", 0)}";
        // The preset's offset grows with the caller's scale, but the caller's own does not. With
        // x=10 scale=2 in the preset and x=5 scale=3 in the caller, the result is scale 6 and x =
        // 10 * 3 + 5 = 35.
        keys["x"] = $"{Number("x", 0) * caller.Number("scale", 1) + caller.Number("x", 0)}";
        keys["y"] = $"{Number("y", 0) * caller.Number("scale", 1) + caller.Number("y", 0)}";
        return this with { Palette = Palette ?? caller.Palette, Keys = keys };
    }

    public EffectLayer ToLayer(EffectLayer layer)
    {
        var scale = Number("scale", 1);
        // The offset is stored in units of the scaled layer, hence the division: x=35 at scale 6
        // becomes about 5.83.
        layer = layer with { Scale = scale, Offset = new Vector2(Number("x", 0), Number("y", 0)) / scale };
        return Keys.Aggregate(layer, (sum, key) => Set(sum, key.Key, key.Value));
    }

    /// <summary>
    /// Scale, x and y are passed over because ToLayer has already applied them together. An unknown
    /// key is a fault, so a new setting needs a case here.
    /// </summary>
    private EffectLayer Set(EffectLayer layer, string key, string text) => key switch
    {
        "count" => layer with { Count = (int)Line.Number(text) },
        "life" => layer with { Life = Line.Number(text) },
        "delay" => layer with { Delay = Line.Number(text) },
        "over" => layer with { Over = Line.Number(text) },
        "area" => layer with { Area = Line.Pair(text) },
        "row" => layer with { Row = Line.Pair(text) },
        "along" => layer with { Along = Line.Pair(text) },
        "dir" => layer with { Direction = Line.Number(text) },
        "spread" => layer with { Spread = Line.Number(text) },
        "orbit" => layer with { Orbit = Line.Number(text) },
        "squash" => layer with { Squash = Line.Number(text) },
        "tumble" => layer with { Tumble = Line.Number(text) },
        "vary" => layer with { Vary = Line.Number(text) },
        "dist" => layer with { Distance = CurveOf(text) },
        "lift" => layer with { Lift = CurveOf(text) },
        "size" => layer with { Size = CurveOf(text) },
        "wide" => layer with { Wide = CurveOf(text) },
        "tall" => layer with { Tall = CurveOf(text) },
        "alpha" => layer with { Alpha = CurveOf(text) },
        "turn" => layer with { Turn = CurveOf(text) },
        "thick" => layer with { Thickness = CurveOf(text) },
        "loop" => layer with { Loop = true },
        "aim" => layer with { Aim = true },
        "glows" => layer with { Glows = true },
        "scale" or "x" or "y" or "shape" or "order" => layer,
        _ => throw Line.Fault($"a layer has no \"{key}\""),
    };

    private Curve CurveOf(string text) => Curve.Even(Line.Numbers(text));
}
