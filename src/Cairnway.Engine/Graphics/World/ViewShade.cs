using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A vignette over the whole screen, wherever the camera is, that sorts among the world's views.</summary>
public sealed class ViewShade : WorldView
{
    private const int Spokes = 32;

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
    /// The rings, whose corners find their opacity in a ramp of the shade, from clear to full across its three pixels.
    /// The corners do not carry colours of their own: the software driver fills a square of 64 pixels that only simple
    /// draws reach by a quicker path, which drew such colours wrong (a blue shade as red squares), and a picture right.
    /// </summary>
    private static SKVertices MakeMesh()
    {
        var corners = (
            from inner in Enumerable.Range(0, Rings.Length - 1)
            from spoke in Enumerable.Range(0, Spokes + 1)
            from ring in Rings[inner..(inner + 2)]
            let angle = MathF.Tau * (spoke % Spokes) / Spokes
            select (At: new SKPoint(MathF.Cos(angle) * ring.Radius, MathF.Sin(angle) * ring.Radius), ring.Alpha)).ToList();
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip,
            [.. corners.Select(corner => corner.At)], [.. corners.Select(corner => new SKPoint(0.5f + 2 * corner.Alpha, 1.5f))],
            null);
    }

    private static SKShader RampOf(Rgba color)
    {
        using var ramp = new SKBitmap(new SKImageInfo(3, 3, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++) ramp.SetPixel(x, y, color.ToSkia(x / 2f));
        }

        using var image = SKImage.FromBitmap(ramp);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
