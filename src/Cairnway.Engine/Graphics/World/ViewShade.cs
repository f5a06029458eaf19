using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A vignette over the whole screen, wherever the camera is, that sorts among the world's views.</summary>
public sealed class ViewShade : WorldView
{
    private const int Spokes = 32;

    /// <summary>The steps of opacity in the ramp.</summary>
    private const int Steps = 254;

    /// <summary>The opacity at each distance from the middle, in screens.</summary>
    private static readonly (float Radius, float Alpha)[] Rings = [(0.4f, 0), (0.576f, 0.35f), (0.72f, 1)];

    // Shaded corners cost a software driver far less than a picture of the screen's size, and the clear middle nothing.
    private static readonly Lazy<SKVertices> Mesh = new(MakeMesh);

    private static readonly NativeCache<Rgba, SKShader> Ramps = new(RampOf);

    public override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateTranslation(0.5f, 0.5f) * Matrix3x2.CreateScale(painter.ScreenSize);
        painter.DrawMesh(Mesh.Value, Ramps[Color]);
    }

    /// <summary>
    /// The rings, whose corners find their opacity in a ramp of the shade, from clear to full across its pixels. The corners
    /// do not carry colours of their own: the software driver fills a square of 64 pixels that only simple draws reach by a
    /// quicker path, which drew such colours wrong (a blue shade as faint red squares), and a picture right. A ramp of a
    /// pixel for each step of opacity, read at the nearest pixel, costs the driver what the coloured corners did; three
    /// pixels blended cost it more.
    /// </summary>
    private static SKVertices MakeMesh()
    {
        var corners = (
            from inner in Enumerable.Range(0, Rings.Length - 1)
            from spoke in Enumerable.Range(0, Spokes + 1)
            from ring in Rings[inner..(inner + 2)]
            let angle = MathF.Tau * (spoke % Spokes) / Spokes
            select (At: new SKPoint(MathF.Cos(angle) * ring.Radius, MathF.Sin(angle) * ring.Radius), ring.Alpha)).ToList();
        var inRamp = corners.Select(corner => new SKPoint(0.5f + (Steps * corner.Alpha), 1.5f));
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [.. corners.Select(corner => corner.At)], [.. inRamp], null);
    }

    private static SKShader RampOf(Rgba color)
    {
        // Three rows, as no side of a texture is a power of two (see RasterCache.PixelsOf).
        using var ramp = new SKBitmap(new SKImageInfo(Steps + 1, 3, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var x = 0; x <= Steps; x++)
        {
            for (var y = 0; y < 3; y++) ramp.SetPixel(x, y, color.ToSkia((float)x / Steps));
        }

        using var image = SKImage.FromBitmap(ramp);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
