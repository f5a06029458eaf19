using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Cairnway.Pack;

/// <summary>Reads, combines and writes the outlines that parts are cut along.</summary>
internal static partial class Outlines
{
    /// <summary>Reads SVG path data, in which "O x y r" adds a circle and "O x y rx ry" an ellipse.</summary>
    public static SKPath Parse(string data, ScriptLine line) =>
        SKPath.ParseSvgPathData(Oval().Replace(data, oval =>
        {
            var numbers = oval.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(line.Number).ToArray();
            if (numbers.Length is not (3 or 4)) throw line.Fault("an oval is \"O x y r\" or \"O x y rx ry\"");
            var (x, y, rx, ry) = (numbers[0], numbers[1], numbers[2], numbers[^1]);
            return $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z";
        })) ?? throw line.Fault("cannot read the path");

    /// <summary>The area that a round brush of this width covers along the path.</summary>
    public static SKPath Thicken(SKPath path, float width)
    {
        using var brush = new SKPaint();
        brush.Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = width;
        brush.StrokeCap = SKStrokeCap.Round;
        brush.StrokeJoin = SKStrokeJoin.Round;
        return brush.GetFillPath(path) ?? new SKPath();
    }

    /// <summary>The sliver of a shape that the same shape, shifted, leaves uncovered.</summary>
    public static SKPath? Crescent(SKPath shape, float shiftX, float shiftY)
    {
        using var shifted = new SKPath();
        shape.Transform(SKMatrix.CreateTranslation(shiftX, shiftY), shifted);
        return shape.Op(shifted, SKPathOp.Difference);
    }

    /// <summary>SVG path data to a tenth of a unit.</summary>
    public static string Write(SKPath path)
    {
        var text = new StringBuilder();
        var points = new SKPoint[4];
        using var walk = path.CreateRawIterator();
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            text.Append(verb switch
            {
                SKPathVerb.Move => Command('M', points[0]),
                SKPathVerb.Line => Command('L', points[1]),
                SKPathVerb.Quad => Command('Q', points[1], points[2]),
                SKPathVerb.Conic => ConicAsCubic(points, walk.ConicWeight()),
                SKPathVerb.Cubic => Command('C', points[1], points[2], points[3]),
                _ => "Z",
            });
        }
        return text.ToString();
    }

    private static string ConicAsCubic(SKPoint[] points, float weight)
    {
        var pull = 4 * weight / (3 * (1 + weight));
        SKPoint Handle(SKPoint end) => new(float.Lerp(end.X, points[1].X, pull), float.Lerp(end.Y, points[1].Y, pull));
        return Command('C', Handle(points[0]), Handle(points[2]), points[2]);
    }

    private static string Command(char letter, params SKPoint[] points) =>
        letter + string.Join(' ', points.Select(point => $"{point.X:0.#} {point.Y:0.#}"));

    [GeneratedRegex(@"O([-\d. ]+)")]
    private static partial Regex Oval();
}
