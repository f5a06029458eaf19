namespace Cairnway.Engine.Graphics;

/// <summary>A sprite in the world, held by its pivot.</summary>
public sealed class SpriteView : WorldView
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A size in world units that the sprite is stretched, sliced or tiled over; null for its own.</summary>
    public Vector2? Size { get; set; }

    public bool Tiled { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite) return;
        painter.Material = Material ?? painter.Material;
        painter.Concat(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * FromPixels);
        var size = Size * Sprite.PixelsPerUnit ?? sprite.Size;
        var box = new Box(-sprite.Pivot * size, size);
        if (Tiled) painter.DrawTiled(sprite, box, Color);
        else painter.DrawSliced(sprite, box, Color);
    }
}
