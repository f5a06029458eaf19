using System.Text;
using SkiaSharp;

namespace Cairnway.Pack;

/// <summary>One piece of painted paper: flat colours within a dark outline, each form with one shade and one highlight.</summary>
internal sealed class Cutout
{
    private const float FormOutline = 3;
    private const float FlatOutline = 2.2f;

    private readonly StringBuilder markup = new();
    private SKPath? lastShape;

    public SKRect Bounds { get; private set; }

    /// <summary>The SVG elements painted so far.</summary>
    public string Markup => markup.ToString();

    public static string Svg(SKRect view, string markup, string attributes = "") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{view.Left:0.#} {view.Top:0.#} {view.Width:0.#} {view.Height:0.#}\""
        + $" {attributes} stroke-linejoin=\"round\">{markup}</svg>";

    /// <summary>A sprite of the piece whose pivot is the joint it hangs on.</summary>
    public string ToSvg() => Svg(SKRectI.Ceiling(Bounds, outwards: true), Markup, "data-pivot=\"0 0\"");

    /// <summary>An outlined shape, shaded behind and below and lit from the front and above.</summary>
    public void Form(SKPath shape, Rgba color)
    {
        Outline(shape, color, FormOutline);
        var girth = Math.Min(shape.TightBounds.Width, shape.TightBounds.Height);
        var depth = Math.Clamp(girth * 0.17f, 1.5f, 11);
        Paint(Outlines.Crescent(shape, depth, -depth * 0.7f), Palette.Darken(color, 0.24f));
        Paint(Outlines.Crescent(shape, -depth * 0.2f, depth * 0.5f), Palette.Lighten(color, 0.26f));
    }

    /// <summary>An outlined shape in one colour.</summary>
    public void Flat(SKPath shape, Rgba color) => Outline(shape, color, FlatOutline);

    /// <summary>Colour with no outline.</summary>
    public void Fill(SKPath shape, Rgba color)
    {
        Include(shape.TightBounds, 1);
        Paint(shape, color);
    }

    /// <summary>Colour that keeps within the last outlined shape.</summary>
    public void Mark(SKPath shape, Rgba color) => Paint(lastShape?.Op(shape, SKPathOp.Intersect), color);

    /// <summary>Soft light that fades out toward the edge of a box.</summary>
    public void Glow(SKRect box, Rgba color)
    {
        Include(box, 1);
        var hex = Palette.Hex(color);
        var id = $"glow{hex[1..]}";
        markup.Append($"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"{hex}\" stop-opacity=\".9\"/>")
            .Append($"<stop offset=\".45\" stop-color=\"{hex}\" stop-opacity=\".4\"/>")
            .Append($"<stop offset=\"1\" stop-color=\"{hex}\" stop-opacity=\"0\"/></radialGradient>")
            .Append($"<ellipse cx=\"{box.MidX:0.#}\" cy=\"{box.MidY:0.#}\"")
            .Append($" rx=\"{box.Width / 2:0.#}\" ry=\"{box.Height / 2:0.#}\"")
            .Append($" fill=\"url(#{id})\"{Opacity(color)}/>");
    }

    private static string Opacity(Rgba color) => color.A < 1 ? $" opacity=\"{color.A:0.##}\"" : "";

    private void Outline(SKPath shape, Rgba color, float width)
    {
        // The stroke lies under the fill, so shapes cut together share one silhouette and marks never cover the line.
        lastShape = shape;
        Include(shape.TightBounds, width + 1);
        markup.Append($"<path d=\"{Outlines.Write(shape)}\" fill=\"none\" stroke=\"{Palette.Hex(Palette.Ink)}\"")
            .Append($" stroke-width=\"{width * 2:0.#}\"{Opacity(color)}/>");
        Paint(shape, color);
    }

    private void Paint(SKPath? shape, Rgba color)
    {
        if (shape is null || shape.IsEmpty) return;
        var rule = shape.FillType == SKPathFillType.EvenOdd ? " fill-rule=\"evenodd\"" : "";
        markup.Append($"<path d=\"{Outlines.Write(shape)}\" fill=\"{Palette.Hex(color)}\"{rule}{Opacity(color)}/>");
    }

    private void Include(SKRect box, float margin)
    {
        box.Inflate(margin, margin);
        Bounds = Bounds.IsEmpty ? box : SKRect.Union(Bounds, box);
    }
}
