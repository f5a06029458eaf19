using Cairnway.Pack;

namespace Cairnway.Playtest;

/// <summary>Contact sheets of the glyphs, and of every atlas that is made from them.</summary>
internal static class IconShots
{
    private static readonly string[] Atlases =
        [IconStep.GlyphAtlas, "AbilityIconAtlas", "BuffIconAtlas", "WonderAtlas", "AchievementIconAtlas", "TravelIconAtlas"];

    [Shot]
    private static void Icons(GameSession game, Photographer shots)
    {
        var sheet = new ContactSheet(16, 10, new Vector2(120, 106), "#3a2d22");
        foreach (var atlas in Atlases.Select(AssetLibrary.Find<Atlas>).OfType<Atlas>())
            sheet.Save(shots, $"icons-{atlas.Name}", atlas.Sprites);
    }
}
