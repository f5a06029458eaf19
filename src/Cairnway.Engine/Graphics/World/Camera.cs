namespace Cairnway.Engine.Graphics;

/// <summary>
/// Looks straight at the world around its node. Of several active cameras the last in the tree is shown.
/// Like the widgets, it always shows the area of the design's shape: a wider window sees more at the sides,
/// a narrower one more above and below.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in a window of the design's shape or wider, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Rgba Background { get; set; } = Rgba.FromBytes(29, 23, 18);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Half the height of the view in this window, in world units.</summary>
    public float ViewHalfHeight => HalfHeight * Math.Max(1, DesignAspect / Aspect);

    public float HalfWidth => ViewHalfHeight * Aspect;

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Box.Around(Node.Position, new Vector2(HalfWidth, ViewHalfHeight) * 2);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    private static Vector2 ScreenSize => GameLoop.Current.Host.ScreenSize;

    private static float DesignAspect => UiSpace.DesignSize.X / UiSpace.DesignSize.Y;

    private float PixelsPerUnit => ScreenSize.Y / (2 * ViewHalfHeight);

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenSize / 2) / PixelsPerUnit + Node.Position;
}
