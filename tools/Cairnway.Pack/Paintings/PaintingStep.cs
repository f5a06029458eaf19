/*
 * Turns prop sheets and painting recipes into assets. Run takes those files from the context,
 * sorts the recipe lines by verb into parts, lights, boss scenes and pictures, and paints each
 * picture with an Easel under its light. Boss stages without a picture of their own get one made
 * from their region's scene, which needs the stage and NPC rows to be read beforehand. A mistake
 * in one sheet, stage or picture is noted in the context, and the others still go ahead.
 */
using System.Xml.Linq;
using Cairnway.Engine.Graphics;
using Cairnway.Game.Foundation;

namespace Cairnway.Pack;

/// <summary>Cuts the sheets of props into sprites and paints the scenic pictures; docs/paintings.md has the notation.</summary>
public sealed class PaintingStep : IPackStep
{
    public const string PropAtlas = "PropAtlas";

    /// <summary>The name of a boss node's picture is this and the stage's id.</summary>
    public const string BossPicture = "TravelEventImg_3_";

    private const string BossScene = "boss";
    private const string BossMark = "{boss}";

    public void Run(PackContext pack)
    {
        foreach (var sheet in pack.Take(".props.svg")) pack.Attempt(() => CutProps(pack, sheet));

        // A line whose verb is not one of the three keywords is a picture, with the verb as its
        // name; these gather under the empty key.
        var recipes = pack.Take(".paintings").SelectMany(Read)
            .ToLookup(line => line.Verb is "part" or "light" or BossScene ? line.Verb : "");
        var parts = ByName(pack, recipes["part"]);
        var lights = ByName(pack, recipes["light"]);
        var written = recipes[""].ToList();
        // BossScenes returns its whole list before the first picture is painted, in the same form
        // as written recipes, so one loop serves both.
        foreach (var recipe in written.Concat(BossScenes(pack, ByName(pack, recipes[BossScene]), written)))
        {
            pack.Attempt(() =>
            {
                var light = lights.GetValueOrDefault(recipe.Word(2)) ?? throw recipe.Mistake($"There is no light \"{recipe.Word(2)}\".");
                var easel = new Easel(pack, parts, Light.Read(light), new Vector2(recipe.Number(0), recipe.Number(1)), recipe.Has("seamless"));
                pack.AddAsset(recipe.Verb + Painting.Extension, easel.Paint(recipe).Serialise(), recipe.Origin);
            });
        }
    }

    // The sheet's own attributes, such as the outline, hold for every prop on it.
    private static void CutProps(PackContext pack, ContentFile sheet)
    {
        var root = sheet.ReadXml();
        foreach (var prop in root.Elements())
        {
            var style = root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration);
            // XElement skips a null, so either attribute may be missing. Apart from these two and
            // the id, which names the asset, a prop's own attributes are not carried over.
            var sprite = new XElement(root.Name, prop.Attribute("viewBox"), prop.Attribute("data-soft"),
                new XElement(root.Name.Namespace + "g", style, prop.Elements()));
            pack.AddAsset($"{PropAtlas}/{prop.Attribute("id")?.Value}.svg", sprite.ToString(SaveOptions.DisableFormatting), sheet.At(prop));
        }
    }

    /// <summary>
    /// Every boss stage gets its region's boss scene with the boss's own figure put for "{boss}", unless a recipe of that
    /// name is written out.
    /// </summary>
    private static List<RecipeLine> BossScenes(PackContext pack, Dictionary<string, RecipeLine> scenes, List<RecipeLine> written)
    {
        var taken = written.Select(recipe => recipe.Verb).ToHashSet();
        List<RecipeLine> made = [];
        foreach (var stage in pack.Rows(Sheet.Stage))
        {
            if (stage.Text("stageType") is not ("Boss" or "3") || taken.Contains(BossPicture + stage.Id)) continue;
            pack.Attempt(() =>
            {
                var scene = scenes.GetValueOrDefault(stage.Text("region"))
                    ?? throw stage.Mistake("region", $"there is no boss scene \"{stage.Text("region")}\" to paint it in.");
                var figure = BossFigure(pack, stage) ?? throw stage.Mistake("npcIdList", "there is no boss to paint.");
                // Skipping one value drops the region: "boss moor 800 600 dusk" becomes a picture
                // with the values 800, 600 and dusk, in the positions that Run reads. The copy
                // keeps the scene's origin, so later mistakes point there and not at the stage.
                made.Add(scene.Instance(BossPicture + stage.Id, 1, BossMark, figure));
            });
        }

        return made;
    }

    /// <summary>
    /// Takes the first listed id whose unit is marked as a boss and has a model row, and names the
    /// portrait after that model's prefab; null when no id qualifies.
    /// </summary>
    private static string? BossFigure(PackContext pack, Row stage)
    {
        var units = pack.Sheets[Sheet.StageNpc].Rows;
        var models = pack.Sheets[Sheet.NpcProperty].Rows;
        foreach (var id in stage.Text("npcIdList").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (units.GetValueOrDefault(long.Parse(id)) is { } unit && unit["BOSS"].AsBool()
                && models.GetValueOrDefault(unit["propertyConfig"].AsLong()) is { } model)
                return "Portrait_" + model.Text("prefab");
        }

        return null;
    }

    private static List<RecipeLine> Read(ContentFile file)
    {
        List<RecipeLine> recipes = [];
        foreach (var (index, written) in file.Text.Split('\n').Index())
        {
            var text = written.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text)) continue;
            // A semicolon separates several lines written on one: "Moor 800 600 dusk; hill 3" is
            // the recipe Moor with "hill 3" in its body.
            var lines = text.Split(';').Select(part => new RecipeLine(part, file.At(index + 1))).ToList();
            // Only a leading space marks a continuation, and the first line of a file starts a
            // recipe even when indented.
            if (text[0] != ' ' || recipes.Count == 0) recipes.Add(lines[0]);
            // This compares references, and keeps a new recipe out of its own body.
            recipes[^1].Body.AddRange(lines.Where(line => line != recipes[^1]));
        }

        return recipes;
    }

    /// <summary>
    /// Indexes lines by their first value. A nameless line or a repeated name is noted as an error,
    /// and the first holder of a name keeps it.
    /// </summary>
    private static Dictionary<string, RecipeLine> ByName(PackContext pack, IEnumerable<RecipeLine> lines)
    {
        Dictionary<string, RecipeLine> named = [];
        foreach (var line in lines)
        {
            if (line.Values is not [var name, ..] || !named.TryAdd(name, line)) pack.Error(line.Origin, $"A {line.Verb} needs a name of its own.");
        }

        return named;
    }
}
