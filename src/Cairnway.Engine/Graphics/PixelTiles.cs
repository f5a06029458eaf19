using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>
/// Keeps a still drawing as squares of screen pixels, so that it is drawn once and afterwards only copied, however the
/// camera pans. While the camera zooms, the squares are stretched to fit, and drawn afresh once it holds still.
/// </summary>
internal sealed class PixelTiles(Action<Painter> draw)
{
    // Not a power of two, for the software driver's sake (see RasterCache.PixelsOf).
    private const int Side = 240;

    // A zoom passes in about a second; drawing everything anew for each of its frames would stall every one of them.
    private const int FramesToSettle = 8;

    private readonly Dictionary<Coord, SKImage> tiles = [];
    private readonly List<Coord> missing = [];

    /// <summary>The scale and turn of the camera that the tiles were drawn for.</summary>
    private Matrix3x2? lens;

    private Matrix3x2 lastLens;
    private int framesHeld;

    public void Draw(Painter painter)
    {
        if (painter.Alpha < 1 || painter.Material is not null)
        {
            draw(painter);
            return;
        }

        var current = painter.Transform with { Translation = default };
        framesHeld = current == lastLens ? framesHeld + 1 : 0;
        lastLens = current;
        if (lens != current && (lens is not { } made || framesHeld >= FramesToSettle || !Matrix3x2.Invert(made, out _)))
        {
            Clear();
            lens = current;
        }

        var toScreen = lens == current
            ? Matrix3x2.CreateTranslation(Vector2.Round(painter.Transform.Translation))
            : Inverse(lens!.Value) * painter.Transform;
        var shown = new Box(Vector2.Zero, painter.ScreenSize - Vector2.One).Transform(Inverse(toScreen));
        var (first, last) = (TileAt(shown.Min), TileAt(shown.Max));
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
            MakeMissing(lens!.Value, painter.Gpu);
        }

        // Tiles kept just off the screen wait for the camera, and cost nothing until it comes.
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var (image, corner) = (tiles[new Coord(x, y)], new Vector2(x, y) * Side);
                if (lens == current) painter.DrawPixels(image, toScreen.Translation + corner);
                else painter.DrawPixels(image, new Box(corner, new Vector2(Side)), toScreen);
            }
        }
    }

    public void Clear()
    {
        foreach (var image in tiles.Values) image.Dispose();
        tiles.Clear();
        lens = null;
    }

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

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
