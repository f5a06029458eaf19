namespace Cairnway.Engine.Ui;

/// <summary>Hides what leaves the node's rectangle, from the eye and from the pointer.</summary>
public sealed class Clip : Widget
{
    /// <summary>Rounds the ends fully: a square becomes a circle.</summary>
    public bool Round { get; set; }

    protected internal override void Shade(Painter painter, Box bounds, ref Rgba tint)
    {
        if (Enabled) painter.Clip(bounds, Round ? Math.Min(bounds.Width, bounds.Height) / 2 : 0);
    }
}
