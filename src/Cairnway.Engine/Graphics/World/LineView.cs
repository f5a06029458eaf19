namespace Cairnway.Engine.Graphics;

/// <summary>A band through points: a beam, a bolt of lightning, or a sprite repeated into a chain.</summary>
public sealed class LineView : WorldView
{
    private const float PieceLength = 0.35f;
    private const float CoreShare = 0.4f;
    private const int MostPieces = 128;
    private const int FlickersPerSecond = 18;

    private Vector2[] points = new Vector2[2];

    public int PointCount { get => points.Length; set => Array.Resize(ref points, value); }

    /// <summary>Whether the points are world positions; if not, they are local to the node.</summary>
    public bool WorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.12f;

    public Rgba StartColor { get; set; } = Rgba.White;

    public Rgba EndColor { get; set; } = Rgba.White;

    /// <summary>The colour of a thin line along the middle; clear for none.</summary>
    public Rgba CoreColor { get; set; }

    /// <summary>Repeated along the line, as tall as the line is wide.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How fast the sprite runs along the line, in units a second.</summary>
    public float Scroll { get; set; }

    /// <summary>How far a plain line flickers to its sides.</summary>
    public float Jitter { get; set; }

    public Vector2 GetPoint(int index) => points[index];

    public void SetPoint(int index, Vector2 point) => points[index] = point;

    public override void Draw(Painter painter)
    {
        painter.Material = Material ?? painter.Material;
        if (WorldSpace && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)) painter.Concat(toLocal);
        var space = painter.Transform;
        for (var i = 1; i < points.Length; i++)
        {
            var stride = points[i] - points[i - 1];
            var length = stride.Length();
            if (length <= 0) continue;

            // Each leg is drawn along its own x axis.
            var along = stride / length;
            painter.Transform = new Matrix3x2(along.X, along.Y, -along.Y, along.X, points[i - 1].X, points[i - 1].Y) * space;
            if (Sprite is { } sprite) DrawLinks(painter, sprite, i - 1, length);
            else DrawBand(painter, i - 1, length);
        }
    }

    private Rgba ColorAt(int leg, float share) =>
        Rgba.Lerp(StartColor, EndColor, (leg + Maths.Clamp01(share)) / (points.Length - 1)) * Color;

    private void DrawLinks(Painter painter, Sprite sprite, int leg, float length)
    {
        var link = Width * sprite.Size.X / sprite.Size.Y;
        if (link <= 0) return;
        using var scope = painter.Save();
        painter.Clip(new Box(0, -Width, length, Width * 2));
        for (var x = (float)(Clock.Time * Scroll % link) - link; x < length; x += link)
        {
            painter.DrawSprite(sprite, new Box(x, -Width / 2, link, Width), ColorAt(leg, x / length));
        }
    }

    private void DrawBand(Painter painter, int leg, float length)
    {
        var pieces = Jitter > 0 ? Math.Clamp(Maths.CeilToInt(length / PieceLength), 1, MostPieces) : 1;
        Span<Vector2> bends = stackalloc Vector2[pieces + 1];
        for (var i = 1; i <= pieces; i++) bends[i] = new Vector2(length * i / pieces, i < pieces ? Jitter * Flicker(i) : 0);

        var (from, to) = (ColorAt(leg, 0), ColorAt(leg, 1));
        painter.DrawStroke(bends, from, to, Width);
        painter.DrawStroke(
            bends, CoreColor.WithAlpha(CoreColor.A * from.A), CoreColor.WithAlpha(CoreColor.A * to.A), Width * CoreShare);
    }

    /// <summary>A value from -1 to 1 that depends only on the place and the time, so that drawing has no effects.</summary>
    private float Flicker(int piece)
    {
        var noise = Math.Sin(piece * 12.9898 + Math.Floor(Clock.Time * FlickersPerSecond) * 78.233 + Node.Id) * 43758.5453;
        return (float)(noise % 1);
    }
}
