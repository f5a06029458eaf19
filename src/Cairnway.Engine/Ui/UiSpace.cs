namespace Cairnway.Engine.Ui;

/// <summary>The space that widgets live in: design units, y up, with the origin at the centre of the screen.</summary>
public static class UiSpace
{
    private static readonly Vector2 UsualDesign = new(1920, 1080);

    static UiSpace() => Statics.OnReset(() => DesignSize = UsualDesign);

    /// <summary>
    /// The area that is always on screen. A window of another shape shows more at the sides, or above and below.
    /// </summary>
    public static Vector2 DesignSize { get; set; } = UsualDesign;

    /// <summary>Screen pixels to a design unit.</summary>
    public static float Scale => Math.Min(ScreenSize.X / DesignSize.X, ScreenSize.Y / DesignSize.Y);

    /// <summary>The whole screen in design units.</summary>
    public static Vector2 Size => ScreenSize / Scale;

    public static Matrix3x2 ToScreenMatrix => new(Scale, 0, 0, Scale, ScreenSize.X / 2, ScreenSize.Y / 2);

    // A minimised window reports no size at all.
    private static Vector2 ScreenSize => Vector2.Max(GameLoop.Current.Host.ScreenSize, Vector2.One);

    public static Vector2 FromScreen(Vector2 pixels) => (pixels - ScreenSize / 2) / Scale;

    public static Vector2 ToScreen(Vector2 point) => point * Scale + ScreenSize / 2;

    public static Vector2 FromWorld(Camera camera, Vector2 world) => FromScreen(camera.WorldToScreen(world));
}
