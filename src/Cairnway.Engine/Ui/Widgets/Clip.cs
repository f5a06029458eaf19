namespace Cairnway.Engine.Ui;

/// <summary>
/// Hides what leaves the node's rectangle, from the eye and from the pointer. While a picture among its children
/// <see cref="Picture.Erases"/>, it draws what it holds as a picture of its own, which that picture takes away from.
/// </summary>
public sealed class Clip : Widget
{
    /// <summary>Rounds the ends fully: a square becomes a circle.</summary>
    public bool Round { get; set; }

    protected internal override void Shade(Painter painter, Box bounds, ref Rgba tint)
    {
        if (!Enabled) return;
        painter.Clip(bounds, Round ? Math.Min(bounds.Width, bounds.Height) / 2 : 0);
        // The layer ends with the scope in which the node is drawn.
        if (HoldsEraser()) painter.Layer();
    }

    private bool HoldsEraser()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiNode { Active: true, Width: > 0, Height: > 0 } child
                && child.Get<Picture>() is { Enabled: true, Erases: true })
            {
                return true;
            }
        }

        return false;
    }
}
