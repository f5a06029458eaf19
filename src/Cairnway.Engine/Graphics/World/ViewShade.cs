namespace Cairnway.Engine.Graphics;

/// <summary>
/// A sprite stretched over the whole screen, wherever the camera is: a vignette that sorts among the world's views.
/// </summary>
public sealed class ViewShade : WorldView
{
    public Sprite? Sprite { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSprite(Sprite, new Box(Vector2.Zero, painter.ScreenSize), Color);
    }
}
