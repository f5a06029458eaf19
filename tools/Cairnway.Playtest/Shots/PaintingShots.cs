/*
 * Draws the paintings on one sheet per family, the part of a name before its first underscore. The
 * first picture of a family sets the shape of its cells, and the others are stretched to it.
 */
namespace Cairnway.Playtest;

/// <summary>Contact sheets of the scenic pictures, one for each family of names.</summary>
internal static class PaintingShots
{
    private const int SheetWidth = 1920;
    private const int Gap = 8;

    [Shot]
    private static void Paintings(GameSession game, Photographer shots)
    {
        foreach (var family in AssetLibrary.Names(Painting.Extension).Order().GroupBy(name => name.Split('_')[0]))
        {
            var sprites = family.Select(AssetLibrary.Load<Sprite>).OfType<Sprite>().ToList();
            var shape = sprites[0].Size;
            // Aims at a sheet half as wide again as it is high. Six pictures of 1600x900 give
            // 2.25, rounded up to 3 columns, and so two rows of 640x360.
            var columns = Math.Min(sprites.Count, Maths.CeilToInt(MathF.Sqrt(sprites.Count * 1.5f * shape.Y / shape.X)));
            var cell = shape * (SheetWidth / columns / shape.X);
            var height = Maths.CeilToInt((float)sprites.Count / columns) * cell.Y;
            shots.Draw($"paintings-{family.Key}", SheetWidth, (int)height, painter =>
            {
                foreach (var (index, sprite) in sprites.Index())
                {
                    // Since y points up, rows are counted down from the top.
                    var corner = new Vector2(index % columns * cell.X, height - (index / columns + 1) * cell.Y);
                    painter.DrawSprite(sprite, new Box(corner, cell).Inflate(-Gap / 2f), Rgba.White);
                }
            });
        }
    }
}
