namespace Cairnway.Engine.Ui;

/// <summary>Shows a sprite, or a plain rectangle.</summary>
public sealed class Picture : ColoredWidget
{
    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    public PictureMode Mode { get; set; }

    /// <summary>The point of the sprite, from 0 to 1 each way, that stays in view when it is cropped to cover.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>Draws a rectangle of its colour while it has no sprite.</summary>
    public bool Flat { get; set; }

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public bool Solid { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    [TemplateName("amount")]
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>An outline of the sprite's shape, this many units wide, drawn behind it in <see cref="RimColor"/>.</summary>
    public float Rim { get; set; }

    public Rgba RimColor { get; set; } = Rgba.White;

    /// <summary>
    /// Takes away from what its parent, a <see cref="Clip"/>, has drawn before it, as much as its own opacity, so that
    /// what lies behind the clip shows through there. Its colour does not show.
    /// </summary>
    public bool Erases { get; set; }

    protected internal override bool StopsPointer => Enabled && Solid;

    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }

    public ValueTween<float> FillTo(float fill, float seconds) =>
        Tween.To(this, () => Fill, value => Fill = value, fill, seconds).OnChannel(nameof(Fill));

    protected internal override void Draw(Painter painter, Box bounds, Rgba tint)
    {
        if (bounds.IsEmpty || (Sprite ?? (Flat ? Sprite.White : null)) is not { } sprite) return;
        painter.Material = Material ?? painter.Material;
        if (Erases) painter.Erases = true;
        tint *= Color;
        var room = bounds.Size / sprite.Size;
        switch (Mode)
        {
            case PictureMode.Tile:
                painter.DrawTiled(sprite, bounds, tint);
                return;
            case PictureMode.Contain:
                bounds = Box.Around(bounds.Center, sprite.Size * Math.Min(room.X, room.Y));
                break;
            case PictureMode.Cover:
                painter.Clip(bounds);
                var covering = sprite.Size * Math.Max(room.X, room.Y);
                bounds = Box.Around(bounds.Center + (covering - bounds.Size) * (new Vector2(0.5f) - Focus), covering);
                break;
        }

        if (Rim > 0) DrawRim(painter, sprite, bounds, tint);
        painter.DrawFilled(sprite, bounds, tint, FillMode, Fill);
    }

    /// <summary>Eight flat copies of the shape, pushed out each way, make one even outline around it.</summary>
    private void DrawRim(Painter painter, Sprite sprite, Box bounds, Rgba tint)
    {
        using var scope = painter.Save();
        painter.Material = Material.Whiteout;
        var color = RimColor.WithAlpha(RimColor.A * tint.A);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            var push = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Rim;
            painter.DrawFilled(sprite, new Box(bounds.Min + push, bounds.Size), color, FillMode, Fill);
        }
    }
}
