using Cairnway.Pack;

namespace Cairnway.Playtest;

/// <summary>Contact sheets of the glyphs, and of every atlas that is made from them.</summary>
internal static class IconShots
{
    private const int Columns = 16;
    private const int RowsPerSheet = 10;
    private const int CellWidth = 120;
    private const int IconSide = 96;
    private const int CaptionHeight = 26;
    private const int CellHeight = IconSide + CaptionHeight + 6;

    private static readonly string[] Atlases =
        [IconStep.GlyphAtlas, "AbilityIconAtlas", "BuffIconAtlas", "WonderAtlas", "AchievementIconAtlas", "TravelIconAtlas"];

    private static readonly TextStyle Caption = new() { Size = 16, MinSize = 8, Align = TextAlign.Center, Wrap = false };

    [Shot]
    private static void Icons(GameSession game, Photographer shots)
    {
        foreach (var atlas in Atlases.Select(AssetLibrary.Find<Atlas>).OfType<Atlas>())
        {
            foreach (var (page, sprites) in atlas.Sprites.Chunk(Columns * RowsPerSheet).Index())
            {
                var height = (sprites.Length + Columns - 1) / Columns * CellHeight;
                shots.Draw($"icons-{atlas.Name}-{page + 1}", Columns * CellWidth, height, painter => DrawSheet(painter, sprites));
            }
        }
    }

    private static void DrawSheet(Painter painter, Sprite[] sprites)
    {
        painter.FillBox(new Box(Vector2.Zero, painter.ScreenSize), Rgba.Parse("#3a2d22"));
        foreach (var (index, sprite) in sprites.Index())
        {
            var corner = new Vector2(index % Columns * CellWidth, painter.ScreenSize.Y - (index / Columns + 1) * CellHeight);
            var centre = corner + new Vector2(CellWidth / 2f, CaptionHeight + IconSide / 2f);
            painter.DrawSprite(
                sprite, Box.Around(centre, sprite.Size * IconSide / Math.Max(sprite.Size.X, sprite.Size.Y)), Rgba.White);
            new TextBlock { Text = sprite.Name, Style = Caption }
                .Draw(painter, new Box(corner, new Vector2(CellWidth, CaptionHeight)), Rgba.Parse("#e5d7b4"));
        }
    }
}
