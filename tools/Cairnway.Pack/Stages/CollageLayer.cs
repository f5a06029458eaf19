/*
 * Turns each piece into text as it is added, and joins them with semicolons into one attribute of
 * the Collage element. The order of the calls is the order of the pieces, and spaces part the
 * fields, so a name or colour must hold neither a space nor a semicolon.
 */
using System.Xml.Linq;
using Cairnway.Engine;

namespace Cairnway.Pack;

/// <summary>Collects the pieces of one <see cref="Engine.Graphics.Collage"/> view, from back to front.</summary>
internal sealed class CollageLayer(int order, float parallax = 0, bool cached = false)
{
    private readonly List<string> pieces = [];

    public bool IsEmpty => pieces.Count == 0;

    public void Sprite(string name, Vector2 at, float scale = 1, string tint = "#ffffff") =>
        pieces.Add($"sprite {tint} {name} {Write(at)} {scale:0.###}");

    public void Box(string colour, Box box, float radius = 0) => pieces.Add($"box {colour} {Write(box)} {radius:0.##}");

    public void Fade(string top, string bottom, Box box) => pieces.Add($"fade {top} {bottom} {Write(box)}");

    public void Shape(string colour, IEnumerable<Vector2> points) =>
        pieces.Add($"shape {colour} {string.Join(' ', points.Select(Write))}");

    public XElement ToXml() => new("Collage",
        new XAttribute("order", order), new XAttribute("parallax", parallax), new XAttribute("cached", cached),
        new XAttribute("pieces", string.Join(';', pieces)));

    private static string Write(Vector2 point) => $"{point.X:0.##} {point.Y:0.##}";

    /// <summary>
    /// The corner comes first, then the size: a box from (1, 2) to (4, 6) is written "1 2 3 4".
    /// </summary>
    private static string Write(Box box) => $"{Write(box.Min)} {Write(box.Size)}";
}
