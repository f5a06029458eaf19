/*
 * Collects icon recipes from three sources and has an IconComposer draw them: the glyph files
 * themselves, the rows of the sheets in Uses, and the ".icons.json" lists. Run's local Add
 * receives them all, skips repeats and turns a bad recipe into an error at its origin. Naming a
 * row's asset can also write the sprite name into the row, so the step has to run before the
 * sheets are written out.
 */
using System.Xml.Linq;

namespace Cairnway.Pack;

/// <summary>Makes the atlas sprites that rows and icon lists describe by recipe.</summary>
public sealed class IconStep : IPackStep
{
    /// <summary>Holds every glyph, unframed and in its own colours, for templates to use.</summary>
    public const string GlyphAtlas = "GlyphAtlas";

    private const string IconColumn = "icon";
    private const string SpriteColumn = "prefab";
    private const string PlatesPath = "Icons/Plates.json";
    private const string Bare = "bare";

    /// <summary>
    /// A sheet may appear more than once, as WonderConfig does to get two pictures from one recipe.
    /// Assets named by row id leave the sprite column alone.
    /// </summary>
    private static readonly Use[] Uses =
    [
        new("AbilityConfig", "round", row => $"AbilityIconAtlas/{SpriteOf(row)}"),
        new("BuffConfig", "tile", row => $"BuffIconAtlas/{SpriteOf(row)}"),
        new("WonderConfig", Bare, row => $"WonderIconAtlas/WonderIcon_{SpriteOf(row)}"),
        new("WonderConfig", "showcase", row => $"WonderAtlas/Wonder_{SpriteOf(row)}"),
        new("BuildingConfig", "round", row => $"BuildingIconAtlas/{SpriteOf(row)}"),
        new("ChallengeConfig", "medal", row => $"AchievementIconAtlas/hr{row.Id:d3}"),
        new("MapEventsConfig", "waystone", row => $"TravelIconAtlas/icon_event{row.Id}"),
    ];

    public void Run(PackContext pack)
    {
        var glyphFiles = pack.Take(".glyph.svg");
        // Without a plates file the dictionary is empty, and only recipes with the plate "none"
        // can be composed.
        var plates = pack.Take(file => file.Path == PlatesPath) is [var file] ? ReadPlates(file) : [];
        var composer = new IconComposer(ByName(glyphFiles), ByName(pack.Take(".frame.svg")), plates);
        // Rows that look the same share a sprite, so the same request comes again and is made
        // once. The key holds the recipe, frame and rank too, so one asset name with differing
        // recipes still reaches AddAsset twice.
        HashSet<(string, string, string, int)> made = [];

        foreach (var glyph in glyphFiles)
            Add($"{GlyphAtlas}/{glyph.Name}", $"{glyph.Name} {IconComposer.NoPlate}", Bare, 1, glyph.At(1));

        foreach (var use in Uses.Where(use => pack.Sheets.All.Any(sheet => sheet.Name == use.Sheet)))
        {
            foreach (var row in pack.Rows(use.Sheet).Where(row => row.Text(IconColumn).Length > 0))
                Add(use.Asset(row), row.Text(IconColumn), use.Frame, RankOf(row), row.OriginOf(IconColumn));
        }

        foreach (var list in pack.Take(".icons.json"))
        {
            foreach (var entry in list.ReadJson().Children<JProperty>())
            {
                // "round:sword iron" is the recipe "sword iron" in the frame "round"; without a
                // colon the frame is "bare".
                var (frame, recipe) = entry.Value.ToString().Split(':') is [var named, var rest]
                    ? (named, rest)
                    : (Bare, entry.Value.ToString());
                Add(entry.Name, recipe, frame, 1, list.At(entry));
            }
        }

        void Add(string asset, string recipe, string frame, int rank, Origin origin)
        {
            // Catching here lets the loops go on, so one run can report several bad recipes. A
            // request that failed is already in made, so its repeats are not reported again.
            try
            {
                if (made.Add((asset, recipe, frame, rank)))
                    pack.AddAsset($"{asset}.svg", composer.Compose(recipe, frame, rank), origin);
            }
            catch (FormatException mistake)
            {
                pack.Error(origin, mistake.Message);
            }
        }
    }

    /// <summary>
    /// A name drawn twice throws out of Run before the first icon is made, unlike a bad recipe.
    /// </summary>
    private static Dictionary<string, XElement> ByName(IEnumerable<ContentFile> files)
    {
        Dictionary<string, XElement> drawings = [];
        foreach (var file in files)
        {
            if (!drawings.TryAdd(file.Name, file.ReadXml()))
                throw new ContentException(file.At(1), $"\"{file.Name}\" is drawn twice.");
        }

        return drawings;
    }

    private static Dictionary<string, Plate> ReadPlates(ContentFile file) => file.ReadJson().Children<JProperty>().ToDictionary(
        plate => plate.Name,
        plate => plate.Value is JObject colours && colours.ToObject<Plate>() is { Ground: not null, Light: not null } read
            ? read
            : throw new ContentException(file.At(plate), "A plate needs a ground and a light."));

    /// <summary>The row's sprite name; a row that gives none shares one with all that look the same.</summary>
    private static string SpriteOf(Row row)
    {
        // The icon "sword iron" at rank 2 becomes "sword_iron_2". It is stored in the row, so
        // later calls and the written sheet use the same name.
        if (row.Text(SpriteColumn).Length == 0) row[SpriteColumn] = $"{row.Text(IconColumn).Replace(' ', '_')}_{RankOf(row)}";
        return row.Text(SpriteColumn);
    }

    /// <summary>What the rim tells: a row's rarity, or whether a buff helps (odd kinds) or harms (even ones).</summary>
    private static int RankOf(Row row) => row.Sheet.Name switch
    {
        "BuffConfig" => row.Text("buffType") is "2" or "4" ? 2 : 1,
        "AbilityConfig" or "WonderConfig" when int.TryParse(row.Text("rarity"), out var rarity) => rarity,
        _ => 1,
    };

    private sealed record Use(string Sheet, string Frame, Func<Row, string> Asset);
}
