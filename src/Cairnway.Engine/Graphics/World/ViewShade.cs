using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>A vignette over the whole screen, wherever the camera is, that sorts among the world's views.</summary>
public sealed class ViewShade : WorldView
{
    private const int Spokes = 32;

    /// <summary>The opacity at each distance from the middle, in screens.</summary>
    private static readonly (float Radius, float Alpha)[] Rings = [(0.4f, 0), (0.576f, 0.35f), (0.72f, 1)];

    // Shaded corners cost a software driver far less than a picture of the screen's size, and the clear middle nothing.
    private static readonly NativeCache<Rgba, SKVertices> Meshes = new(MeshOf);

    public override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateTranslation(0.5f, 0.5f) * Matrix3x2.CreateScale(painter.ScreenSize);
        painter.DrawMesh(Meshes[Color]);
    }

    private static SKVertices MeshOf(Rgba color)
    {
        var corners = (
            from inner in Enumerable.Range(0, Rings.Length - 1)
            from spoke in Enumerable.Range(0, Spokes + 1)
            from ring in Rings[inner..(inner + 2)]
            let angle = MathF.Tau * (spoke % Spokes) / Spokes
            select (At: new SKPoint(MathF.Cos(angle) * ring.Radius, MathF.Sin(angle) * ring.Radius), ring.Alpha)).ToList();
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip,
            [.. corners.Select(corner => corner.At)], [.. corners.Select(corner => color.ToSkia(corner.Alpha))]);
    }
}
