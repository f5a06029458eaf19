using System.Xml;

namespace Cairnway.Engine.Graphics;

/// <summary>
/// All that layout needs to know of a sprite. It stands in the root tag, so the drawing itself can stay unread.
/// </summary>
/// <param name="IsSoft">
/// The drawing has no edge to keep sharp, as a glow or a shade of gradients: it is rasterised no larger than its own size,
/// and stretched.
/// </param>
internal readonly record struct SpriteShape(Vector2 Size, Vector2 Pivot, Border Border, bool IsSoft = false)
{
    public static readonly Vector2 Centre = new(0.5f);

    private static readonly char[] Separators = [' ', ',', '\t', '\n'];
    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore };

    public static SpriteShape Read(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), Settings);
        root.MoveToContent();

        var view = Numbers(root, "viewBox");
        var size = (Numbers(root, "width"), Numbers(root, "height"), view) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => Vector2.Zero,
        };
        if (size.X <= 0 || size.Y <= 0) throw new FormatException("the root tag needs a viewBox, or a width and a height");
        if (view.Length != 4) view = [0, 0, size.X, size.Y];

        var pivot = Numbers(root, "data-pivot") switch
        {
            [] => Centre,
            [var x, var y] => new Vector2((x - view[0]) / view[2], 1 - ((y - view[1]) / view[3])),
            _ => throw new FormatException("data-pivot needs two numbers"),
        };
        var border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new Border(all, all, all, all),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => throw new FormatException("data-slice needs one number or four"),
        };
        var isSoft = root.GetAttribute("data-soft") switch
        {
            null or "false" => false,
            "true" => true,
            var other => throw new FormatException($"data-soft is true or false, not '{other}'"),
        };
        return new SpriteShape(size, pivot, border, isSoft);
    }

    private static float[] Numbers(XmlReader tag, string attribute) =>
        Array.ConvertAll(
            tag.GetAttribute(attribute)?.Replace("px", "").Split(Separators, StringSplitOptions.RemoveEmptyEntries) ?? [],
            float.Parse);
}
