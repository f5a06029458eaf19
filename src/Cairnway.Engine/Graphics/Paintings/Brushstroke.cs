namespace Cairnway.Engine.Graphics;

/// <summary>One piece of a painting: a polygon if it has an outline, a sprite if it names one, else a gradient.</summary>
/// <param name="Color">The polygon's colour, the sprite's tint or the top of the gradient.</param>
/// <param name="Second">The colour added to the sprite, or the bottom of the gradient.</param>
/// <param name="Area">Where it lies. A sprite keeps its shape, standing on the middle of the lower edge, if the width is 0.</param>
public sealed record Brushstroke(
    Rgba Color, Rgba Second = default, Box Area = default, string? Sprite = null, bool Flipped = false, Vector2[]? Outline = null)
{
    /// <summary>The box that the stroke may colour.</summary>
    internal Box Reach => Outline is not null ? Box.Between(Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max))
        : Sprite is null || Area.Width > 0 ? Area
        : AssetLibrary.Load<Sprite>(Sprite) is { } sprite ? Area with
        {
            X = Area.Center.X - (Area.Height * sprite.Size.X / sprite.Size.Y / 2),
            Width = Area.Height * sprite.Size.X / sprite.Size.Y,
        }
        : default;

    internal void Draw(Painter painter)
    {
        if (Outline is not null) painter.FillPolygon(Outline, Color);
        else if (Sprite is null) painter.FillGradient(Area, Color, Second);
        else if (AssetLibrary.Load<Sprite>(Sprite) is { } sprite) Stamp(painter, sprite);
    }

    private void Stamp(Painter painter, Sprite sprite)
    {
        using var scope = painter.Save();
        var width = Area.Width > 0 ? Area.Width : Area.Height * sprite.Size.X / sprite.Size.Y;
        painter.Concat(Matrix3x2.CreateScale(Flipped ? -1 : 1, 1) * Matrix3x2.CreateTranslation(Area.Center.X, Area.Y));
        (painter.AddColor, painter.AddIntensity) = (Second.WithAlpha(1), Second.A);
        painter.DrawSprite(sprite, new Box(-width / 2, 0, width, Area.Height), Color);
    }
}
