namespace Cairnway.Playtest;

/// <summary>Lays drawings out in a grid with a caption under each, over as many pictures as they need.</summary>
internal sealed record ContactSheet(int Columns, int Rows, Vector2 Cell, string Ground)
{
    private const int CaptionHeight = 22;

    private static readonly TextStyle Caption = new() { Size = 16, MinSize = 8, Align = TextAlign.Center, Wrap = false };

    /// <summary>Each item is drawn with the middle of its cell as the origin.</summary>
    public void Save<T>(Photographer shots, string name, IEnumerable<T> items, Func<T, string> caption, Action<Painter, T> draw)
    {
        var step = Cell + new Vector2(0, CaptionHeight);
        foreach (var (page, chunk) in items.Chunk(Columns * Rows).Index())
        {
            var height = (chunk.Length + Columns - 1) / Columns * step.Y;
            shots.Draw($"{name}-{page + 1}", (int)(Columns * step.X), (int)height, painter =>
            {
                painter.FillBox(new Box(Vector2.Zero, painter.ScreenSize), Rgba.Parse(Ground));
                foreach (var (index, item) in chunk.Index())
                {
                    var corner = new Vector2(index % Columns * step.X, height - (index / Columns + 1) * step.Y);
                    new TextBlock { Text = caption(item), Style = Caption }
                        .Draw(painter, new Box(corner, new Vector2(step.X, CaptionHeight)), Rgba.White);
                    using var scope = painter.Save();
                    painter.Clip(new Box(corner, step));
                    painter.Concat(Matrix3x2.CreateTranslation(corner + step - Cell / 2));
                    draw(painter, item);
                }
            });
        }
    }

    /// <summary>Sprites, each as large as fits its cell.</summary>
    public void Save(Photographer shots, string name, IEnumerable<Sprite> sprites) =>
        Save(shots, name, sprites, sprite => sprite.Name, (painter, sprite) =>
        {
            var fit = Cell * 0.92f / sprite.Size;
            painter.DrawSprite(sprite, Box.Around(Vector2.Zero, sprite.Size * Math.Min(fit.X, fit.Y)), Rgba.White);
        });
}
