using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>
/// Keeps a still drawing as squares of screen pixels, so that it is drawn once and afterwards only copied, however the
/// camera pans.
/// </summary>
internal sealed class PixelTiles(Action<Painter> draw)
{
    private const int Side = 256;

    private readonly Dictionary<Coord, SKImage> tiles = [];
    private readonly List<Coord> missing = [];
    private Matrix3x2? lens;

    public void Draw(Painter painter)
    {
        var current = painter.Transform with { Translation = default };
        var isZooming = current != (lens ?? current);
        lens = current;
        if (isZooming) Clear();
        if (isZooming || painter.Alpha < 1 || painter.Material is not null)
        {
            draw(painter);
            return;
        }

        var origin = Vector2.Round(painter.Transform.Translation);
        var (first, last) = (TileAt(-origin), TileAt(painter.ScreenSize - Vector2.One - origin));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!tiles.ContainsKey(new Coord(x, y))) missing.Add(new Coord(x, y));
            }
        }

        if (missing.Count > 0)
        {
            DropFarFrom(first, last);
            MakeMissing(current, painter.Gpu);
        }

        foreach (var (tile, image) in tiles) painter.DrawPixels(image, origin + tile.ToVector() * Side);
    }

    public void Clear()
    {
        foreach (var image in tiles.Values) image.Dispose();
        tiles.Clear();
    }

    private static Coord TileAt(Vector2 pixel) => new(Maths.FloorToInt(pixel.X / Side), Maths.FloorToInt(pixel.Y / Side));

    private void DropFarFrom(Coord first, Coord last)
    {
        foreach (var (tile, image) in tiles)
        {
            if (tile.X >= first.X - 1 && tile.X <= last.X + 1 && tile.Y >= first.Y - 1 && tile.Y <= last.Y + 1) continue;
            image.Dispose();
            tiles.Remove(tile);
        }
    }

    private void MakeMissing(Matrix3x2 toPixels, GRContext? gpu)
    {
        var corners = missing.ConvertAll(tile => tile.ToVector() * Side);
        var sheet = Box.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max) + new Vector2(Side));
        using var picture = Rasteriser.Record(sheet.Size, painter =>
        {
            painter.Transform = toPixels * Matrix3x2.CreateTranslation(-sheet.Min);
            draw(painter);
        });

        var images = new SKImage[corners.Count];
        Parallel.For(0, images.Length, i =>
        {
            var at = corners[i] - sheet.Min;
            images[i] = Rasteriser.Play(picture, Side, Side, SKMatrix.CreateTranslation(-at.X, at.Y + Side - sheet.Height));
        });
        foreach (var (tile, image) in missing.Zip(images)) tiles[tile] = gpu is null ? image : Raster.InDriver(image, gpu);
        missing.Clear();
    }
}
