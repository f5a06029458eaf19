/*
 * Packs ability rows whose "icon" recipe names a glyph, a plate and, if wanted, a second glyph as
 * a mark, then draws the sprites that IconStep made and samples their pixels. The Collector step
 * keeps the assets as text, and GlyphMarkAndRim turns one of them back into a picture. Bad recipes
 * are judged by the error that Pack returns.
 */
using Cairnway.Pack;

namespace Cairnway.Game.Tests.Packing;

public sealed class IconTests : IDisposable
{
    private const string Sheet = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'";

    private readonly Collector made = new();

    /// <summary>
    /// In the round frame, the green corner belongs to rank 3 and the mark's group to marked icons.
    /// The dot's own red is seen only where no plate recolours it.
    /// </summary>
    private readonly TestContent content = new TestContent()
        .WithLanguageSheet()
        .With("Sheets/AbilityConfig.sheet.json", """
            { "columns": { "icon": { "type": "string", "packed": false }, "prefab": { "type": "string" },
                "rarity": { "type": "int" } } }
            """)
        .With("Icons/Plates.json", """{ "sea": { "ground": "#000080", "light": "#0000ff" } }""")
        .With("Icons/dot.glyph.svg",
            $"{Sheet} color='#ff0000'><circle cx='50' cy='50' r='20' fill='currentColor' stroke='none'/></svg>")
        .With("Icons/bare.frame.svg", $"{Sheet}><g id='glyph'/></svg>")
        .With("Icons/round.frame.svg", $"""
            {Sheet}><rect data-rank='3' width='10' height='10' fill='#00ff00'/><g id='glyph'/>
            <g data-marked=''><g id='mark' transform='translate(35 35)'/></g></svg>
            """);

    public void Dispose() => content.Dispose();

    [Fact]
    public void RowsThatLookAlikeShareASpriteThatShowsPlateMarkAndRarity()
    {
        Assert.Empty(Pack("""
            { "configID": 1, "icon": "dot sea", "rarity": 1 }, { "configID": 2, "like": 1 },
            { "configID": 3, "icon": "dot sea dot", "rarity": 3 }
            """));

        var names = content.Read("SheetConfig/AbilityConfig.json").Select(row => $"AbilityIconAtlas/{row["prefab"]}").ToList();
        // Row 2 takes its recipe from row 1 through "like", so both must name the same sprite.
        Assert.Equal(names[0], names[1]);
        Assert.Equal([new Rgba(0, 0, 1), Rgba.Clear, Rgba.Clear], GlyphMarkAndRim(names[0]));
        // The main glyph takes the plate's light colour, blue, while the mark keeps its own red
        // and the corner shows green for rarity 3.
        Assert.Equal([new Rgba(0, 0, 1), new Rgba(1, 0, 0), new Rgba(0, 1, 0)], GlyphMarkAndRim(names[2]));
    }

    [Theory]
    [InlineData("dot", "glyph plate")]
    [InlineData("blot sea", "glyph \"blot\"")]
    [InlineData("dot lava", "plate \"lava\"")]
    [InlineData("dot sea blot", "glyph \"blot\"")]
    public void ABadRecipeFailsThePack(string recipe, string complaint) =>
        Assert.Contains(complaint, Assert.Single(Pack($$"""{ "configID": 1, "icon": "{{recipe}}" }""")).Message);

    private IReadOnlyList<ContentException> Pack(string rows) =>
        content.With("Abilities.rows.json", $$"""{ "AbilityConfig": [{{rows}}] }""").Pack(new IconStep(), made);

    private Rgba[] GlyphMarkAndRim(string name)
    {
        var sprite = new Sprite(name, made.Texts[name]);
        using var picture = Snapshot.Of(100, 100, painter => painter.DrawSprite(sprite, new Box(0, 0, 100, 100), Rgba.White));
        // Pixel counts y from the bottom, SVG from the top. The mark's dot, centred at 50, 50 and
        // moved by 35, lies at 85, 85 in the drawing and is read at 85, 15; the corner square at
        // the top left is read at 5, 95.
        return [picture.Pixel(50, 50), picture.Pixel(85, 15), picture.Pixel(5, 95)];
    }

    private sealed class Collector : IPackStep
    {
        public Dictionary<string, string> Texts { get; private set; } = [];

        public int Order => 1;

        public void Run(PackContext pack) =>
            Texts = pack.Assets.ToDictionary(asset => asset.Key, asset => System.Text.Encoding.UTF8.GetString(asset.Value.Bytes));
    }
}
