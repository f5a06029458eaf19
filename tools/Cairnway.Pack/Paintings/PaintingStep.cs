using System.Xml.Linq;
using Cairnway.Engine.Graphics;

namespace Cairnway.Pack;

/// <summary>Cuts the sheets of props into sprites and paints the scenic pictures; docs/paintings.md has the notation.</summary>
public sealed class PaintingStep : IPackStep
{
    public const string PropAtlas = "PropAtlas";

    public void Run(PackContext pack)
    {
        foreach (var sheet in pack.Take(".props.svg")) pack.Attempt(() => CutProps(pack, sheet));

        var recipes = pack.Take(".paintings").SelectMany(Read).ToLookup(line => line.Verb is "part" or "light" ? line.Verb : "");
        var parts = ByName(pack, recipes["part"]);
        var lights = ByName(pack, recipes["light"]);
        foreach (var recipe in recipes[""])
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
            var sprite = new XElement(root.Name, prop.Attribute("viewBox"), new XElement(root.Name.Namespace + "g", style, prop.Elements()));
            pack.AddAsset($"{PropAtlas}/{prop.Attribute("id")?.Value}.svg", sprite.ToString(SaveOptions.DisableFormatting), sheet.At(prop));
        }
    }

    private static List<RecipeLine> Read(ContentFile file)
    {
        List<RecipeLine> recipes = [];
        foreach (var (index, written) in file.Text.Split('\n').Index())
        {
            var text = written.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text)) continue;
            var lines = text.Split(';').Select(part => new RecipeLine(part, file.At(index + 1))).ToList();
            if (text[0] != ' ' || recipes.Count == 0) recipes.Add(lines[0]);
            recipes[^1].Body.AddRange(lines.Where(line => line != recipes[^1]));
        }

        return recipes;
    }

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
