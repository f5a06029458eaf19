using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Cairnway.Engine.Graphics;

/// <summary>A vector picture. It costs nothing until it is drawn, and is then rasterised for the size it is drawn at.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's pixels make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    // A bundle can be read by one thread at a time.
    private static readonly Lock Loading = new();

    private readonly Func<string>? loadSvg;
    private readonly Action<Painter>? drawing;
    private readonly Lazy<Box>? inked;
    private SpriteShape? shape;
    private SKPicture? parsed;

    // Names the drawing once its text has been read for its shape, so that its picture is found without reading it again.
    private ulong drawingKey;

    public Sprite(string name, string svg) : this(name, () => svg)
    {
    }

    public Sprite(string name, Func<string> loadSvg)
    {
        Name = name;
        this.loadSvg = loadSvg;
    }

    private Sprite(string name, Vector2 size, Action<Painter> drawing, bool isSoft, Func<Box>? inked)
    {
        Name = name;
        shape = new SpriteShape(size, SpriteShape.Centre, default, isSoft);
        this.drawing = drawing;
        this.inked = inked is null ? null : new Lazy<Box>(inked);
    }

    public static Sprite White { get; } =
        FromDrawing("White", new Vector2(4), painter => painter.FillBox(new Box(-1, -1, 6, 6), Rgba.White), isSoft: true);

    public string Name { get; }

    /// <summary>The size in the drawing's own pixels.</summary>
    public Vector2 Size => Shape.Size;

    /// <summary>The point it is held by, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => Shape.Pivot;

    public Border Border => Shape.Border;

    /// <summary>Whether the drawing has no edge to keep sharp, and is rasterised no larger than its own size.</summary>
    public bool IsSoft => Shape.IsSoft;

    /// <summary>
    /// The part of the sheet that holds anything, in the drawing's own pixels, from its bottom left corner: only it is
    /// rasterised, and the rest is left clear.
    /// </summary>
    internal Box Inked => inked?.Value ?? new Box(Vector2.Zero, Size);

    /// <summary>The rasters that <see cref="RasterCache"/> holds of this sprite.</summary>
    internal List<Raster> Rasters { get; } = [];

    /// <summary>Set once the drawing proved unreadable, so that the fault is reported once and not every frame.</summary>
    internal bool IsBroken { get; set; }

    internal bool IsPaintedByCode => drawing is not null;

    /// <summary>Whether the drawing is at hand, so that another size of it costs no reading.</summary>
    internal bool IsRead => parsed is not null;

    private SpriteShape Shape => shape ??= Read(ReadShape);

    /// <summary>A sprite painted by code, on a sheet of <paramref name="size"/> whose origin is its bottom left corner.</summary>
    /// <param name="inked">Where on the sheet the drawing reaches, when it leaves much of it clear.</param>
    public static Sprite FromDrawing(
        string name, Vector2 size, Action<Painter> drawing, bool isSoft = false, Func<Box>? inked = null) =>
        new(name, size, drawing, isSoft, inked);

    /// <summary>Reads the whole drawing now, and throws a <see cref="FormatException"/> if it is malformed.</summary>
    public void Validate()
    {
        _ = Shape;
        if (loadSvg is not null) Read(Parse).Dispose();
    }

    public override string ToString() => Name;

    /// <summary>Makes the sprite's pixels. Unless it <see cref="IsPaintedByCode"/>, any thread may call this.</summary>
    internal SKImage Rasterise(int width, int height) => PrepareRaster(width, height)();

    /// <summary>
    /// Does on this thread what must be done on the game's own, which is to record a sprite painted by code, and returns
    /// the making of the pixels, which any thread may run once.
    /// </summary>
    internal Func<SKImage> PrepareRaster(int width, int height)
    {
        if (drawing is null)
        {
            return () =>
            {
                var whole = (parsed ??= ReadPicture()).CullRect;
                return Rasteriser.Play(parsed, width, height, SKMatrix.CreateScale(width / whole.Width, height / whole.Height));
            };
        }

        var (pixels, part) = (new Vector2(width, height), Inked);
        var picture = Rasteriser.Record(pixels, painter =>
        {
            painter.Transform = Matrix3x2.CreateTranslation(-part.Min) * Matrix3x2.CreateScale(pixels / part.Size);
            drawing(painter);
        });
        return () =>
        {
            using (picture) return Rasteriser.Play(picture, width, height, SKMatrix.Identity);
        };
    }

    internal void ForgetDrawing()
    {
        parsed?.Dispose();
        parsed = null;
    }

    // Only the picture is kept: the document that it was made from is many times its size.
    private static SKPicture Parse(string text) => new SKSvg().FromSvg(text) ?? throw new FormatException("it draws nothing");

    private SpriteShape ReadShape(string text)
    {
        drawingKey = PackedDrawings.KeyOf(text);
        return SpriteShape.Read(text);
    }

    /// <summary>The picture recorded when the game was packed, or else the one that reading the SVG makes.</summary>
    private SKPicture ReadPicture() =>
        (drawingKey != 0 ? PackedDrawings.OfGame?.Find(drawingKey) : null)
        ?? Read(text => PackedDrawings.OfGame?.Find(PackedDrawings.KeyOf(text)) ?? Parse(text));

    private T Read<T>(Func<string, T> reader)
    {
        try
        {
            string svg;
            lock (Loading) svg = loadSvg?.Invoke() ?? "";
            return reader(svg);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new FormatException($"Sprite '{Name}' is malformed: {fault.Message}", fault);
        }
    }
}
