using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A sprite's pixels at one size bucket.</summary>
internal sealed class Raster(Sprite sprite, Coord bucket, SKImage image)
{
    private const long PaintingBytes = 512 << 10;

    private bool mayHandOver = sprite.IsPaintedByCode && image.Info.BytesSize >= PaintingBytes;

    public Sprite Sprite { get; } = sprite;

    public Coord Bucket { get; } = bucket;

    public SKImage Image { get; private set; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUse { get; set; }

    /// <summary>A painting is only ever drawn to the screen, so its pixels need not be kept beside the driver's copy.</summary>
    public void HandOver(GRContext gpu)
    {
        if (!mayHandOver) return;
        mayHandOver = false;
        if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture) return;
        Image.Dispose();
        Image = texture;
    }
}
