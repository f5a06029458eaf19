using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A picture drawn on the CPU, for looking at without a window.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly SKBitmap bitmap;

    private Snapshot(int width, int height) => bitmap = new SKBitmap(width, height);

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>Whether every pixel has the same colour.</summary>
    public bool IsBlank
    {
        get
        {
            var bytes = bitmap.GetPixelSpan();
            return bytes[bitmap.BytesPerPixel..].SequenceEqual(bytes[..^bitmap.BytesPerPixel]);
        }
    }

    /// <summary>Draws on a clear sheet whose origin is its bottom left corner.</summary>
    public static Snapshot Of(int width, int height, Action<Painter> draw)
    {
        var snapshot = new Snapshot(width, height);
        using var canvas = new SKCanvas(snapshot.bitmap);
        using var painter = new Painter();
        canvas.Clear();
        painter.Begin(canvas, new Vector2(width, height));
        draw(painter);
        return snapshot;
    }

    /// <summary>The colour at a screen position, y up.</summary>
    public Rgba Pixel(int x, int y)
    {
        var color = (SKColorF)bitmap.GetPixel(x, Height - 1 - y);
        return new Rgba(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>Copies the picture to native memory, top row first, as RGBA bytes with straight alpha.</summary>
    public void CopyRgba(nint destination, int bytesPerRow)
    {
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), destination, bytesPerRow);
    }

    public byte[] ToPng()
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, ToPng());
    }

    public void Dispose() => bitmap.Dispose();
}
