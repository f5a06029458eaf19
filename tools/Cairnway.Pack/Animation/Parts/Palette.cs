/*
 * Resolves colour words through layered palettes. Form splits a word, Resolve finds its base as a
 * literal, a slot here or a word for the outer palette, then applies the steps and the opacity.
 * With lays a one-slot palette over this one, which stays unchanged.
 */
using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>
/// Turns a colour word (a slot or "#rrggbb", then "+" to lighten, "-" to darken, "/0.5" for opacity) into a colour.
/// </summary>
internal sealed partial class Palette(IReadOnlyDictionary<string, string> slots, Palette? outer = null)
{
    public static readonly Rgba Ink = Rgba.Parse("#1d1712");
    private static readonly Rgba Shade = Rgba.Parse("#1f1424");
    private static readonly Rgba Light = Rgba.Parse("#fff8e0");

    public static Rgba Darken(Rgba color, float share) => Rgba.Lerp(color, Shade with { A = color.A }, share);

    public static Rgba Lighten(Rgba color, float share) => Rgba.Lerp(color, Light with { A = color.A }, share);

    public static string SlotOf(string word) => Form().Match(word).Groups["base"].Value;

    public static string Hex(Rgba color) =>
        $"#{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}";

    /// <summary>This palette with one slot standing for another colour word.</summary>
    public Palette With(string slot, string word) => new(new Dictionary<string, string> { [slot] = word }, this);

    public Rgba Resolve(string word, ScriptLine line) => Resolve(word, line, depth: 0);

    private Rgba Resolve(string word, ScriptLine line, int depth)
    {
        var match = Form().Match(word);
        if (!match.Success) throw line.Fault($"\"{word}\" is not a colour");
        // Slots without an outer palette may name one another, so a ring of them would recurse
        // without end but for this count.
        if (depth > 32) throw line.Fault($"the colour \"{word}\" is defined by itself");
        var name = match.Groups["base"].Value;
        // A slot's meaning is looked up in the outer palette where there is one. After
        // With("cloth", "cloth+"), "cloth" is therefore the outer cloth lightened once, not a
        // loop.
        var color = name[0] == '#' ? Rgba.Parse(name)
            : slots.TryGetValue(name, out var meaning) ? (outer ?? this).Resolve(meaning, line, depth + 1)
            : outer?.Resolve(name, line, depth + 1) ?? throw line.Fault($"there is no colour \"{name}\"");
        // Steps act from left to right on the running result: "++" goes 30% of the way to Light,
        // then 30% of the rest, 51% in all.
        foreach (var step in match.Groups["steps"].Value) color = step == '+' ? Lighten(color, 0.3f) : Darken(color, 0.28f);
        return match.Groups["alpha"].Success ? color with { A = line.Number(match.Groups["alpha"].Value) } : color;
    }

    [GeneratedRegex(@"^(?<base>#[0-9a-f]{6}|[a-z]\w*)(?<steps>[+-]*)(/(?<alpha>[\d.]+))?$")]
    private static partial Regex Form();
}
