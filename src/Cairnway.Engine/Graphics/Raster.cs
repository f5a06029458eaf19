using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A sprite's pixels at one size bucket.</summary>
internal sealed class Raster(Sprite sprite, Coord bucket, SKImage image)
{
    public Sprite Sprite { get; } = sprite;

    public Coord Bucket { get; } = bucket;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUse { get; set; }
}
