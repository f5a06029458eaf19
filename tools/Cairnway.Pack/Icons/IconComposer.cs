/*
 * Builds an icon as SVG text from named drawings. Compose copies a frame, drops the parts that do
 * not suit the rank or the number of marks, fills in the frame's colour placeholders, and adds
 * painted glyphs to the groups with the ids "glyph" and "mark". Shaded collects the gradients that
 * these steps need in one defs element per icon. The work is done on copies, so the drawings in
 * the dictionaries can serve for further icons.
 */
using System.Xml.Linq;
using Cairnway.Engine;

namespace Cairnway.Pack;

/// <summary>Puts a glyph, a plate and a second mark into a frame. The recipes are described in docs/icons.md.</summary>
public sealed class IconComposer(
    IReadOnlyDictionary<string, XElement> glyphs,
    IReadOnlyDictionary<string, XElement> frames,
    IReadOnlyDictionary<string, Plate> plates)
{
    /// <summary>Stands in a recipe for a neutral ground, on which the glyph keeps its own colours.</summary>
    public const string NoPlate = "none";

    private const string Changeable = "currentColor";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Plate Neutral = new("#54432f", "#f2c25b");
    private static readonly Rgba Shadow = Rgba.Parse("#3a1d24");

    /// <summary>Bronze, silver and gold, for ranks 1 to 3.</summary>
    private static readonly string[] Rims = ["#a9793a", "#b4d3e6", "#ffd45e"];

    /// <exception cref="FormatException">The recipe is malformed or names something unknown.</exception>
    public string Compose(string recipe, string frame, int rank = 1)
    {
        var words = recipe.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is not (2 or 3)) throw new FormatException($"\"{recipe}\" is not \"glyph plate [mark]\".");

        // A rank beyond the rims takes the nearest one, so 5 gives gold and 0 gives bronze.
        rank = Math.Clamp(rank, 1, Rims.Length);
        var plate = words[1] == NoPlate ? null : Find(plates, words[1], "plate");
        var icon = new XElement(Find(frames, frame, "frame"));
        // The attribute lists ranks as digits: "23" keeps a part for ranks 2 and 3. A part without
        // the attribute gives null, which is not false, and stays.
        icon.Descendants().Where(part => part.Attribute("data-rank")?.Value.Contains($"{rank}") == false).Remove();
        if (words.Length == 2) icon.Descendants().Where(part => part.Attribute("data-marked") is not null).Remove();

        var shades = new XElement(Svg + "defs");
        icon.AddFirst(shades);
        // The frame is coloured before the glyphs go in, so the placeholders are replaced in the
        // frame's own parts alone.
        Colour(icon, plate ?? Neutral, Rims[rank - 1], shades);
        Slot(icon, "glyph").Add(Painted(Find(glyphs, words[0], "glyph"), plate?.Light, shades));
        // The second mark gets no plate light, so its changeable parts take the glyph's own
        // colour.
        if (words is [_, _, var mark]) Slot(icon, "mark").Add(Painted(Find(glyphs, mark, "glyph"), null, shades));
        return icon.ToString(SaveOptions.DisableFormatting);
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found)
            ? found
            : throw new FormatException($"There is no {kind} \"{name}\" (see docs/icons.md).");

    private static XElement Slot(XElement frame, string id) =>
        frame.Descendants().FirstOrDefault(part => part.Attribute("id")?.Value == id)
        ?? throw new FormatException($"The frame has no group \"{id}\".");

    private static void Colour(XElement frame, Plate plate, string rim, XElement shades)
    {
        // The list is a snapshot, needed because Shaded adds gradients to the defs inside this
        // same frame while the loop runs.
        foreach (var attribute in frame.Descendants().Attributes().ToList())
        {
            // A rim used as a fill gets a gradient, while one used elsewhere, as for a stroke,
            // stays a flat colour.
            attribute.Value = attribute.Value switch
            {
                "{ground}" => Shaded(plate.Ground, shades, edge: 0.5f),
                "{light}" => plate.Light,
                "{rim}" => attribute.Name == "fill" ? Shaded(rim, shades) : rim,
                var plain => plain,
            };
        }
    }

    /// <summary>
    /// A glyph as a group, with the plate's light filled in, and a highlight and a shade on each outlined part.
    /// </summary>
    private static XElement Painted(XElement glyph, string? light, XElement shades)
    {
        // The light comes from the plate, else from the glyph's "color" attribute, else from the
        // neutral plate.
        light ??= glyph.Attribute("color")?.Value ?? Neutral.Light;
        // Elements that already have a parent are cloned when added to a new one, so the changes
        // below do not reach the source glyph.
        var group = new XElement(
            Svg + "g",
            glyph.Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke" or "stroke-width"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            glyph.Elements());
        foreach (var part in group.Descendants())
        {
            // This must come before the fill is tested, as a changeable fill becomes a "#" colour
            // here and can then be shaded.
            foreach (var attribute in part.Attributes().Where(attribute => attribute.Value == Changeable))
                attribute.Value = light;
            // A part with no stroke attribute counts as outlined; stroke="none" keeps its fill
            // flat.
            if (part.Attribute("fill") is { Value: ['#', ..] } fill && part.Attribute("stroke")?.Value != "none")
                fill.Value = Shaded(fill.Value, shades);
        }

        return group;
    }

    /// <summary>A fill lit from the top left, whose shade begins within <paramref name="edge"/> of its radius.</summary>
    private static string Shaded(string colour, XElement shades, float edge = 0.03f)
    {
        // The id doubles as the key for reuse: "#54432f" with an edge of 0.5 is "shade54432f-50",
        // and a second request for it finds the gradient already there.
        var id = $"shade{colour[1..]}-{edge * 100:0}";
        if (shades.Elements().All(shade => shade.Attribute("id")?.Value != id))
        {
            var own = Rgba.Parse(colour);
            // An edge of 0.5 sets the last two stops at 0.41 and 0.91, a slow fall into shade;
            // 0.03 sets them at 0.645 and 0.675, almost a hard line.
            shades.Add(new XElement(
                Svg + "radialGradient",
                new XAttribute("id", id),
                new XAttribute("cx", 0.3f),
                new XAttribute("cy", 0.25f),
                new XAttribute("r", 0.9f),
                Stop(0, Rgba.Lerp(own, Rgba.White, 0.22f)),
                Stop(0.4f, own),
                Stop(0.66f - edge / 2, own),
                Stop(0.66f + edge / 2, Rgba.Lerp(own, Shadow, 0.26f))));
        }

        return $"url(#{id})";
    }

    private static XElement Stop(float offset, Rgba colour) => new(
        Svg + "stop",
        new XAttribute("offset", offset),
        new XAttribute("stop-color", $"#{(int)(colour.R * 255):x2}{(int)(colour.G * 255):x2}{(int)(colour.B * 255):x2}"));
}
