/*
 * Turns the layout attributes of a UI element into anchors, pivot, position and size, which
 * ApplyTo copies onto a node. Read has two ways through: fill or span leads to Stretched, where
 * size, anchor and the offset in at have no effect, and otherwise size replaces the natural size
 * axis by axis.
 */
namespace Cairnway.Engine.Templates;

/// <summary>The rectangle of a UI node, as its at, size, fill, span, anchor and pivot attributes describe it.</summary>
internal sealed record Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static readonly string[] Attributes = ["at", "size", "fill", "span", "anchor", "pivot"];

    /// <param name="naturalSize">The size of a node that gives none.</param>
    public static Placement Read(Element element, Vector2 naturalSize)
    {
        (Vector2 anchor, Vector2 position) = ReadAt(element["at"]);
        // Taken before anchor is replaced, so an explicit anchor does not move the pivot that at
        // implies.
        Vector2 pivot = element["pivot"] == "" ? anchor : Values.Vector(element["pivot"]);
        if (element["anchor"] != "") anchor = Values.Vector(element["anchor"]);

        if (element["fill"] != "" || element["span"] != "") return Stretched(element, pivot);

        Vector2 min = anchor, max = anchor, size = naturalSize;
        string[] extents = Values.Words(element["size"]);
        // A single word serves both axes. A star stretches its axis: "* 40" gives x anchors 0 to 1
        // with size 0, and y a size of 40.
        for (int axis = 0; axis < 2 && extents.Length > 0; axis++)
        {
            string extent = extents[Math.Min(axis, extents.Length - 1)];
            if (extent[0] == '*') (min[axis], max[axis]) = (0, 1);
            size[axis] = extent == "*" ? 0 : Values.Number(extent.TrimStart('*'));
        }
        return new Placement(min, max, pivot, position, size);
    }

    public void ApplyTo(UiNode node) =>
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition, node.SizeDelta) =
        (AnchorMin, AnchorMax, Pivot, Position, SizeDelta);

    private static Placement Stretched(Element element, Vector2 pivot)
    {
        Insets insets = element["fill"] == "" ? default : Values.Edges(element["fill"]);
        (Vector2 min, Vector2 max) = Values.Numbers(element["span"]) switch
        {
            [] => (Vector2.Zero, Vector2.One),
            [var left, var bottom, var right, var top] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new FormatException("span takes four fractions: left, bottom, right, top"),
        };
        // With left and bottom 10, Total (20, 20) and pivot (0.5, 0.5), the position is (0, 0) and
        // SizeDelta (-20, -20).
        return new Placement(min, max, pivot, new Vector2(insets.Left, insets.Bottom) - insets.Total * pivot, -insets.Total);
    }

    /// <summary>
    /// "Center 10 -5" gives the alignment and an offset of (10, -5); without a leading name the
    /// alignment is Center.
    /// </summary>
    private static (Vector2 Anchor, Vector2 Position) ReadAt(string text)
    {
        string[] words = Values.Words(text);
        bool named = words.Length > 0 && char.IsLetter(words[0][0]);
        var alignment = named ? (Alignment)Values.Choice(words[0], typeof(Alignment)) : Alignment.Center;
        string offset = string.Join(' ', words.Skip(named ? 1 : 0));
        return (alignment.Point(), offset == "" ? Vector2.Zero : Values.Vector(offset));
    }
}
