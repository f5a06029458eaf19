namespace Cairnway.Engine.Ui;

/// <summary>
/// A canvas: draws the nodes below it in tree order. One inside another sorts by itself once it is given an order.
/// </summary>
public sealed class UiLayer : Widget, IScreenLayer
{
    private int? order;

    /// <summary>Higher orders lie in front.</summary>
    public int Order
    {
        get => order ?? Outer?.Order ?? 0;
        set
        {
            if (order != value) order = Relaid(value);
        }
    }

    public bool Sorts => order is not null || Outer is null;

    /// <summary>A flat picture that, while it is opaque and fills the screen, hides every layer below this one.</summary>
    public Picture? Cover { get; set; }

    public Matrix3x2 ToScreen => UiSpace.ToScreenMatrix;

    private UiLayer? Outer => Node.Parent?.GetInParents<UiLayer>();

    bool IScreenLayer.Hides(Vector2 screen)
    {
        if (Cover is not { Enabled: true, Flat: true, Sprite: null, Material: null, Fill: >= 1, Color.A: >= 1 } cover) return false;
        if (!cover.Node.IsActiveInTree || !cover.Node.IsWithin(Node)) return false;
        for (var node = cover.Node; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Enabled: true, Alpha: < 1 }) return false;
        }

        var covered = cover.Rect.ScreenBounds;
        return covered.Contains(Vector2.Zero) && covered.Contains(screen);
    }

    void IScreenLayer.Draw(Painter painter)
    {
        UiScene.Flush();
        var tint = Rgba.White;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            above.Get<UiGroup>()?.Shade(painter, default, ref tint);
        }
        if (Node.Parent is { } parent) painter.Concat(parent.WorldMatrix);
        DrawNode(painter, Node, tint);
    }

    /// <summary>Whether a node is the top of a layer that is drawn, and searched by the pointer, apart from its parent.</summary>
    internal static bool StartsAt(Node node) => node.Get<UiLayer>() is { Enabled: true, Sorts: true };

    protected override void OnEnable()
    {
        UiScene.Layers.Add(this);
        UiScene.Invalidate(Rect);
    }

    protected override void OnDisable()
    {
        UiScene.Layers.Remove(this);
        UiScene.InvalidateHover();
    }

    private static void DrawNode(Painter painter, Node node, Rgba tint)
    {
        using var scope = painter.Save();
        painter.Concat(node.LocalMatrix);
        var bounds = (node as UiNode)?.Bounds ?? default;
        foreach (var component in node.Components) (component as Widget)?.Shade(painter, bounds, ref tint);
        if (painter.Alpha <= 0) return;

        foreach (var component in node.Components)
        {
            if (!component.Enabled) continue;
            using var own = painter.Save();
            if (component is Widget widget) widget.Draw(painter, bounds, tint);
            else if (component is WorldView { OwnOrder: false } view) view.Draw(painter);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && !StartsAt(child)) DrawNode(painter, child, tint);
        }
    }
}
