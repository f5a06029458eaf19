/*
 * Draws boxes, ellipses, lines, polygons, glyphs and meshes on the canvas under the painter's
 * current transform, alpha and material. Drawing goes through ReadyShape, which places the canvas
 * and loads the shared shapePaint, or returns false when nothing would show. ReadyShape leaves the
 * paint's shader alone, so a method that sets one clears it after drawing, or the next shape would
 * inherit it.
 */
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>
    /// Each gradient starts at the local origin, so the key needs only its end and callers must
    /// draw relative to that origin.
    /// </summary>
    private static readonly NativeCache<(uint From, uint To, Vector2 End), SKShader> Gradients = new(key =>
        SKShader.CreateLinearGradient(
            SKPoint.Empty, key.End, [new SKColor(key.From), new SKColor(key.To)], SKShaderTileMode.Clamp));

    public void FillBox(Box box, Rgba color, float radius = 0) => StrokeBox(box, color, 0, radius);

    /// <summary>Outlines a box; a width of zero fills it.</summary>
    public void StrokeBox(Box box, Rgba color, float width, float radius = 0)
    {
        if (!ReadyShape(color, width)) return;
        if (radius > 0) Canvas.DrawRoundRect(box.ToSkia(), radius, radius, shapePaint);
        else Canvas.DrawRect(box.ToSkia(), shapePaint);
    }

    public void FillGradient(Box box, Rgba top, Rgba bottom, float radius = 0)
    {
        // With the origin moved to the box's corner, boxes of equal height and colours share one
        // cached gradient wherever they lie. Y points up, so the bottom colour comes first.
        using var scope = Save();
        Concat(Matrix3x2.CreateTranslation(box.X, box.Y));
        shapePaint.Shader = Gradients[((uint)bottom.ToSkia(), (uint)top.ToSkia(), new Vector2(0, box.Height))];
        FillBox(new Box(0, 0, box.Width, box.Height), Rgba.White, radius);
        shapePaint.Shader = null;
    }

    public void FillEllipse(Box box, Rgba color) => StrokeEllipse(box, color, 0);

    /// <summary>Outlines the ellipse inside a box; a width of zero fills it.</summary>
    public void StrokeEllipse(Box box, Rgba color, float width)
    {
        if (ReadyShape(color, width)) Canvas.DrawOval(box.ToSkia(), shapePaint);
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 a, Vector2 b, Rgba color, float width)
    {
        // ReadyShape takes a width of zero as a fill, so a line without width is turned away here.
        if (width > 0 && ReadyShape(color, width)) Canvas.DrawLine(a.X, a.Y, b.X, b.Y, shapePaint);
    }

    /// <summary>One stroke through points, whose colour changes on the way from the origin to the last of them.</summary>
    internal void DrawStroke(ReadOnlySpan<Vector2> points, Rgba from, Rgba to, float width)
    {
        // Under a gradient the paint is white, leaving only the painter's alpha to fade the
        // shader's colours.
        if (width <= 0 || !ReadyShape(from == to ? from : Rgba.White, width)) return;
        if (from != to) shapePaint.Shader = Gradients[((uint)from.ToSkia(), (uint)to.ToSkia(), points[^1])];
        if (points.Length == 2)
        {
            Canvas.DrawLine(points[0], points[1], shapePaint);
        }
        else
        {
            using var path = PathThrough(points);
            Canvas.DrawPath(path, shapePaint);
        }

        shapePaint.Shader = null;
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Rgba color)
    {
        if (points.Length < 3 || !ReadyShape(color, 0)) return;
        using var path = PathThrough(points);
        Canvas.DrawPath(path, shapePaint);
    }

    /// <summary>
    /// Draws glyphs laid out downwards from <paramref name="topLeft"/>; a stroke width draws only their outline.
    /// </summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 topLeft, Rgba color, float strokeWidth = 0)
    {
        // Glyphs are laid out y down, so the matrix flips them: with topLeft (10, 50), a glyph
        // point (3, 12) lands at (13, 38) before Transform applies.
        if (!ReadyShape(color, strokeWidth, new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Transform)) return;
        Canvas.DrawText(glyphs, 0, 0, shapePaint);
    }

    /// <summary>Draws triangles in a shader, which each corner's place in the shader's own space picks.</summary>
    internal void DrawMesh(SKVertices mesh, SKShader shader)
    {
        if (!ReadyShape(Rgba.White, 0)) return;
        shapePaint.Shader = shader;
        Canvas.DrawVertices(mesh, SKBlendMode.Modulate, shapePaint);
        shapePaint.Shader = null;
    }

    /// <summary>
    /// Needs at least one point; the path stays open, and filling or clipping joins its ends.
    /// </summary>
    private static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) builder.LineTo(point.X, point.Y);
        return builder.Detach();
    }

    private bool ReadyShape(Rgba color, float strokeWidth, Matrix3x2? toScreen = null)
    {
        if (color.A * Alpha <= 0) return false;
        Place(toScreen ?? Transform);
        shapePaint.Color = color.ToSkia(Alpha);
        // Only a grey material recolours shapes; null clears the filter that an earlier one left.
        shapePaint.ColorFilter = Material is { Grey: true } ? Recolouring.Of(Rgba.White, Vector3.Zero, Material).Filter : null;
        shapePaint.BlendMode = Blend;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return true;
    }
}
