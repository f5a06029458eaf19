using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A sprite's pixels at one size bucket.</summary>
internal sealed class Raster(Sprite sprite, Coord bucket, SKImage image)
{
    public Sprite Sprite { get; } = sprite;

    public Coord Bucket { get; } = bucket;

    public SKImage Image { get; private set; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public long LastUse { get; set; }

    /// <summary>Set once the pixels are held by the driver alone, where only the window can draw them.</summary>
    public bool IsInDriver => Image.IsTextureBacked;

    /// <summary>
    /// Moves the pixels into the driver, which would otherwise keep a copy of its own beside them. A picture that is
    /// painted on the processor later gets a raster of its own.
    /// </summary>
    public void HandOver(GRContext gpu) => Image = InDriver(Image, gpu);

    /// <summary>The image as a texture of the driver's, the processor's copy freed; as it was if the driver refuses.</summary>
    public static SKImage InDriver(SKImage image, GRContext gpu)
    {
        if (image.IsTextureBacked || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }
}
