using System.Xml.Linq;

namespace Cairnway.Pack;

/// <summary>
/// Paints still pictures from the layers that scroll behind the party: each region's title card, and the picture of every
/// chapter that has none of its own, which shows the region that the chapter ends in.
/// </summary>
public sealed class LandscapeStep : IPackStep
{
    private const string Prefix = "Scenery_";
    private const string SkySuffix = "_Sky";
    private const int StripWidth = 1280;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Each strip's top edge in a picture 1080 high, at a scale of 1.5.
    private static readonly (string Layer, int Top)[] Strips = [("Far", 90), ("Ground", 720), ("Mid", 340)];

    public void Run(PackContext pack)
    {
        var art = pack.Files.Where(file => file.Name.StartsWith(Prefix)).ToDictionary(file => file.Name[Prefix.Length..]);
        foreach (var (name, sky) in art.Where(layer => layer.Key.EndsWith(SkySuffix)))
        {
            var region = name[..^SkySuffix.Length];
            pack.AddAsset($"Interlude_{region}.svg", Paint(art, region, shift: 0), sky.At(1));
        }

        var regions = pack.Rows("MapConfig").ToDictionary(map => map.Id.ToString(), map => map.Text("prefab"));
        foreach (var chapter in pack.Rows("CampaignConfig"))
        {
            var picture = $"Chapter_{chapter.Id}";
            if (pack.Files.Any(file => file.Name == picture)) continue;
            if (regions.TryGetValue(chapter.Text("mapList").Split(',')[^1], out var region) && art.ContainsKey(region + SkySuffix))
                pack.AddAsset(picture + ".svg", Paint(art, region, (int)(chapter.Id * 397 % (StripWidth / 2))), chapter.Origin);
        }
    }

    /// <summary>The region with a lit cairn, seen from <paramref name="shift"/> units further along the road.</summary>
    private static string Paint(Dictionary<string, ContentFile> art, string region, int shift)
    {
        var picture = new XElement(Svg + "svg", new XAttribute("viewBox", "0 0 1920 1080"));
        Place(art[region + SkySuffix], "scale(1)");
        foreach (var (layer, top) in Strips)
        {
            Place(art[$"{region}_{layer}"],
                $"translate(0 {top}) scale(1.5) translate({-shift} 0)", $"translate(0 {top}) scale(1.5) translate({StripWidth - shift} 0)");
        }
        Place(art["Cairn"], "translate(765 470) scale(1.3)");
        return picture.ToString();

        void Place(ContentFile layer, params string[] transforms)
        {
            var source = layer.ReadXml();
            picture.Add(source.Elements(Svg + "defs"));
            var shapes = source.Elements().Where(element => element.Name != Svg + "defs").ToList();
            picture.Add(transforms.Select(transform => new XElement(Svg + "g", new XAttribute("transform", transform), shapes)));
        }
    }
}
