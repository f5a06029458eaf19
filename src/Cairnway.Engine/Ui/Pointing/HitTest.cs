/*
 * Searches the sorting layers and keeps the hit from the frontmost one. Within a layer, Search
 * goes depth first from the last child to the first, carrying the point into each node's own
 * space. A layer where nothing stops the pointer leaves the earlier result standing, so layers
 * further back can still be hit.
 */
namespace Cairnway.Engine.Ui;

/// <summary>Finds the frontmost node that stops the pointer at a point of the screen.</summary>
internal static class HitTest
{
    public static UiNode? At(Vector2 pixels)
    {
        UiScene.Flush();
        var point = UiSpace.FromScreen(pixels);
        (UiLayer Layer, UiNode Node)? front = null;
        foreach (var layer in UiScene.Layers)
        {
            if (!layer.Sorts || (front is { } found && !IsInFront(layer, found.Layer)) || LetsPointerThrough(layer.Node.Parent))
            {
                continue;
            }
            // Search expects the point in the space of the node's parent, and a layer may begin
            // anywhere in the tree.
            if (Search(layer.Node, layer.Node.Parent?.ToLocal(point) ?? point) is { } node) front = (layer, node);
        }

        return front?.Node;
    }

    private static UiNode? Search(Node node, Vector2 pointInParent)
    {
        if (node.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        // A node whose matrix has no inverse, such as one scaled to zero, cannot be hit, nor can
        // anything below it.
        if (!Matrix3x2.Invert(node.LocalMatrix, out var toLocal)) return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = node is UiNode rect && rect.Bounds.Contains(point);
        // Children may be hit outside their parent's bounds unless a clip cuts them off.
        if (!inside && node.Get<Clip>() is { Enabled: true }) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A child that starts its own layer is left to the loop in At, which ranks it by
            // order.
            if (node.Children[i] is { Active: true } child && !UiLayer.StartsAt(child) && Search(child, point) is { } hit)
            {
                return hit;
            }
        }

        if (!inside) return null;
        foreach (var component in node.Components)
        {
            if (component is Widget { StopsPointer: true } widget) return widget.Rect;
        }

        return null;
    }

    private static bool LetsPointerThrough(Node? node) =>
        node is not null && (node.Get<UiGroup>() is { Enabled: true, BlocksPointer: false } || LetsPointerThrough(node.Parent));

    private static bool IsInFront(UiLayer layer, UiLayer other) =>
        layer.Order == other.Order ? ComesAfter(layer.Node, other.Node) : layer.Order > other.Order;

    private static bool ComesAfter(Node node, Node other)
    {
        // An ancestor comes before its descendants. Otherwise both nodes climb to just below their
        // nearest shared ancestor, where sibling order decides.
        if (other.IsWithin(node)) return false;
        while (node.Parent is { } parent && !other.IsWithin(parent)) node = parent;
        while (other.Parent is { } parent && other != node.Parent && parent != node.Parent) other = parent;
        return other == node.Parent || node.SiblingIndex > other.SiblingIndex;
    }
}
