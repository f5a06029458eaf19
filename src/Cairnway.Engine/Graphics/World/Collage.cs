using Cairnway.Engine.Assets;

namespace Cairnway.Engine.Graphics;

/// <summary>Many still sprites and flat shapes as one view. It costs nothing until it is first drawn.</summary>
public sealed class Collage : WorldView
{
    private List<Piece>? pieces;
    private PixelTiles? tiles;

    /// <summary>
    /// The pieces from back to front, in world units, separated by semicolons: "sprite TINT NAME X Y SCALE" (a negative scale
    /// mirrors it), "box COLOUR X Y WIDTH HEIGHT RADIUS", "fade TOP BOTTOM X Y WIDTH HEIGHT" or "shape COLOUR X Y X Y ...".
    /// </summary>
    public string Pieces
    {
        get;
        set
        {
            (field, pieces) = (value, null);
            tiles?.Clear();
        }
    } = "";

    /// <summary>The share of the camera's sideways movement that the view follows: the more, the farther away it seems.</summary>
    public float Parallax { get; set; }

    /// <summary>Keeps the finished pixels, which pays where many pieces lie over one another and fill the screen.</summary>
    public bool Cached { get; set; }

    public override void Draw(Painter painter)
    {
        if (Parallax != 0 && Matrix3x2.Invert(painter.Transform, out var fromScreen))
        {
            painter.Concat(Matrix3x2.CreateTranslation(Vector2.Transform(painter.ScreenSize / 2, fromScreen).X * Parallax, 0));
        }

        if (Cached) (tiles ??= new PixelTiles(DrawPieces)).Draw(painter);
        else DrawPieces(painter);
    }

    protected override void OnDisable() => tiles?.Clear();

    private void DrawPieces(Painter painter)
    {
        pieces ??= [.. Pieces.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse)];
        foreach (var piece in pieces)
        {
            if (painter.IsVisible(piece.Bounds)) piece.Draw(painter);
        }
    }

    private static Piece Parse(string text)
    {
        var words = text.Split(' ');
        var colour = Rgba.Parse(words[1]);
        switch (words[0])
        {
            case "sprite":
                return AssetLibrary.Load<Sprite>(words[2]) is { } sprite
                    ? Place(sprite, colour, Point(3), Number(5))
                    : new(default, _ => { });
            case "box":
                var (box, radius) = (new Box(Point(2), Point(4)), Number(6));
                return new(box, painter => painter.FillBox(box, colour, radius));
            case "fade":
                var (area, bottom) = (new Box(Point(3), Point(5)), Rgba.Parse(words[2]));
                return new(area, painter => painter.FillGradient(area, colour, bottom));
            case "shape":
                var points = Enumerable.Range(1, words.Length / 2 - 1).Select(i => Point(2 * i)).ToArray();
                var bounds = Box.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
                return new(bounds, painter => painter.FillPolygon(points, colour));
            default:
                throw new FormatException($"\"{words[0]}\" is no kind of piece.");
        }

        float Number(int index) => float.Parse(words[index]);

        Vector2 Point(int index) => new(Number(index), Number(index + 1));
    }

    private static Piece Place(Sprite sprite, Rgba tint, Vector2 at, float scale)
    {
        var placement = Matrix3x2.CreateScale(scale, Math.Abs(scale)) * FromPixels * Matrix3x2.CreateTranslation(at);
        return new(new Box(-sprite.Pivot * sprite.Size, sprite.Size).Transform(placement), painter =>
        {
            using var scope = painter.Save();
            painter.Concat(placement);
            painter.DrawSprite(sprite, tint);
        });
    }

    private readonly record struct Piece(Box Bounds, Action<Painter> Draw);
}
