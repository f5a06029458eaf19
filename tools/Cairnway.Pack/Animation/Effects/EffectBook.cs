/*
 * Turns an effect recipe into a prefab, a JSON list of layers and, for a textured line, an SVG
 * sprite. Files expands the recipe into plain layer calls, replacing calls to other recipes by
 * their contents, and then treats lines, rings and drawn shapes differently. Lines become
 * attributes of the prefab's root, whereas the rest go into the layer list. Drawings are kept for
 * the life of the book and shared between recipes.
 */
using System.Xml.Linq;
using Newtonsoft.Json;

namespace Cairnway.Pack;

/// <summary>
/// All effect recipes and palettes. Recipes whose names start with a small letter are presets for the others to call.
/// </summary>
internal sealed class EffectBook(List<ScriptLine> headings, PartLibrary library)
{
    private const string ShapePrefix = "fx.";
    private const string RingShape = "ring";
    private const string LineShape = "line";
    private const string DefaultPalette = "bone";
    private const string ScreenPrefix = "UI_";
    private const int AboveUnits = 1000;
    private const int ScreenZoom = 100;
    private const int DeepestNesting = 12;

    private readonly Dictionary<string, ScriptLine> recipes = ScriptLine.ByName(headings.Where(line => line[0] != "palette"));

    /// <summary>
    /// Drops the leading word, so that the palette's name comes first, as in a recipe, and its
    /// colours follow from index 1.
    /// </summary>
    private readonly Dictionary<string, ScriptLine> palettes =
        ScriptLine.ByName(headings.Where(line => line[0] == "palette").Select(line => line with { Words = line.Words[1..] }));

    /// <summary>
    /// Finished SVG texts by shape and palette. A call without a palette has null in its key, apart
    /// from one that names the default.
    /// </summary>
    private readonly Dictionary<(string Shape, string? Palette), string> drawings = [];

    public IEnumerable<ScriptLine> Effects => recipes.Values.Where(recipe => char.IsUpper(recipe.Name[0]));

    /// <summary>The text of each asset that a recipe becomes, by file name.</summary>
    public Dictionary<string, string> Files(ScriptLine recipe)
    {
        var name = recipe.Name;
        var calls = Expand(recipe, 0).ToList();
        // The effect sorts by its lowest layer: orders 1005 and 990 give 990. Without any calls it
        // falls back to 1000.
        var order = calls.Select(call => call.Number("order", AboveUnits)).DefaultIfEmpty(AboveUnits).Min();
        var onScreen = name.StartsWith(ScreenPrefix, StringComparison.Ordinal);
        var root = new XElement(onScreen ? "Group" : "Node", new XAttribute("with", "EffectView"), new XAttribute("recipe", name),
            new XAttribute("EffectView.order", order), new XAttribute("zoom", onScreen ? ScreenZoom : 1));
        var files = new Dictionary<string, string>();
        if (calls.Find(call => call.Name == LineShape) is { } line) AddLine(root, line, order, name, files);

        // A ring needs just a colour, while other calls need art. Their shape key wins over the
        // call's own name, which serves as the shape when the key is absent.
        var layers = calls.Where(call => call.Name != LineShape).Select(call => call.ToLayer(call.Name == RingShape
            ? new EffectLayer { RingColor = Colour(call, "light") }
            : new EffectLayer { Art = Draw(call.Keys.GetValueOrDefault("shape", call.Name), call) }));
        files[$"{EffectRecipe.AssetPrefix}{name}.json"] = JsonConvert.SerializeObject(new { Layers = layers });
        files[$"{name}.xml"] = root.ToString();
        return files;
    }

    /// <summary>
    /// Replaces a call that names a recipe by that recipe's own calls, adjusted by the caller
    /// through CalledBy; other names pass through as shapes. It runs lazily, so faults surface when
    /// Files builds its list.
    /// </summary>
    private IEnumerable<LayerCall> Expand(ScriptLine recipe, int nesting)
    {
        // A recipe that reaches itself would recurse without end; the thirteenth level of nesting
        // stops it with a fault.
        if (nesting > DeepestNesting) throw recipe.Fault($"{recipe.Name} is made of itself");
        return LayerCall.Read(recipe).SelectMany(call => recipes.TryGetValue(call.Name, out var preset)
            ? Expand(preset, nesting + 1).Select(inner => inner.CalledBy(call))
            : [call]);
    }

    private void AddLine(XElement root, LayerCall line, float order, string name, Dictionary<string, string> files)
    {
        // Overwrites the attribute set in Files, so EffectView has to be named again here.
        root.SetAttributeValue("with", "LineView EffectView LineRenderEffect");
        root.SetAttributeValue("LineView.order", order);
        root.SetAttributeValue("LineView.width", line.Number("thick", 0.2f) * line.Number("scale", 1));
        root.SetAttributeValue("jitter", line.Number("jitter", 0));
        if (line.Keys.TryGetValue("shape", out var shape))
        {
            files[$"Link_{name}.svg"] = Draw(shape, line);
            root.SetAttributeValue("sprite", $"Link_{name}");
            root.SetAttributeValue("scroll", line.Number("scroll", 0));
            // A textured line takes its colours from the sprite, so the colour attributes below
            // are left out.
            return;
        }
        root.SetAttributeValue("startColor", Colour(line, "main"));
        root.SetAttributeValue("endColor", Colour(line, "main"));
        root.SetAttributeValue("coreColor", Colour(line, "light"));
    }

    private Palette PaletteOf(LayerCall call)
    {
        // The default applies when the call names no palette; a name that is not found is reported
        // at the call's line.
        var row = palettes.GetValueOrDefault(call.Palette ?? DefaultPalette)
            ?? throw call.Line.Fault($"there is no palette {call.Palette}");
        return new Palette(new Dictionary<string, string>
        {
            ["main"] = row[1],
            ["light"] = row[2],
            ["dark"] = row[3],
            ["ink"] = Palette.Hex(Palette.Ink),
        });
    }

    private string Colour(LayerCall call, string slot) => Palette.Hex(PaletteOf(call).Resolve(slot, call.Line));

    /// <summary>
    /// Looks in the cache first, so a shape is checked and painted once per palette. Strokes are
    /// painted in the library's order on one cutout.
    /// </summary>
    private string Draw(string shape, LayerCall call)
    {
        if (drawings.TryGetValue((shape, call.Palette), out var svg)) return svg;
        // Reached by names that matched no recipe either, which is why the message speaks of both
        // presets and shapes.
        if (!library.Contains(ShapePrefix + shape)) throw call.Line.Fault($"there is no preset or shape {shape}");
        var cutout = new Cutout();
        foreach (var stroke in library.Strokes(PartUse.Parse(ShapePrefix + shape, call.Line), PaletteOf(call)))
            stroke.PaintOn(cutout);
        return drawings[(shape, call.Palette)] = cutout.ToSvg();
    }
}
