using SkiaSharp;

namespace Cairnway.Pack;

/// <summary>One drawing line of a part, with the bone, place and colours that its use gives it.</summary>
internal sealed record PartStroke(ScriptLine Line, string? Bone, int? Depth, Matrix3x2 Transform, Palette Palette)
{
    /// <summary>Paints it, enlarged by its bone's scale and darkened by <paramref name="shade"/> on a far limb.</summary>
    public void PaintOn(Cutout cutout, float scale = 1, float shade = 0)
    {
        var color = Palette.Darken(Palette.Resolve(Line[1], Line), shade);
        var shape = Line[0] is "rod" or "line" or "stripe"
            ? Outlines.Thicken(Outlines.Parse(Line.TextFrom(3), Line), Line.Number(2))
            : Outlines.Parse(Line.TextFrom(2), Line);
        var placed = new SKPath();
        var m = Transform * Matrix3x2.CreateScale(scale);
        shape.Transform(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), placed);

        Action<SKPath, Rgba> paint = Line[0] switch
        {
            "form" or "rod" => cutout.Form,
            "flat" => cutout.Flat,
            "fill" or "line" => cutout.Fill,
            "mark" or "stripe" => cutout.Mark,
            "glow" => (path, light) => cutout.Glow(path.TightBounds, light),
            _ => throw Line.Fault($"\"{Line[0]}\" is no way to draw"),
        };
        paint(placed, color);
    }
}
