namespace Cairnway.Engine.Graphics;

/// <summary>Something drawn at its node: through the camera, or by the screen layer above it if there is one.</summary>
public abstract class WorldView : Component
{
    /// <summary>From a sprite's pixels to world units.</summary>
    protected static readonly Matrix3x2 FromPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    /// <summary>Higher orders draw later; equal ones in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Under a screen layer: sorts among the layers by <see cref="Order"/> instead of being drawn in place.</summary>
    public bool OwnOrder { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public Material? Material { get; set; }

    /// <summary>Draws in the node's own coordinates, perhaps twice in a frame. The caller restores the painter.</summary>
    public abstract void Draw(Painter painter);

    public ValueTween<float> FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds).OnChannel(nameof(Color));

    public ValueTween<Rgba> ColorTo(Rgba color, float seconds) =>
        Tween.To(this, () => Color, value => Color = value, color, seconds).OnChannel(nameof(Color));
}
