using SkiaSharp;

namespace Cairnway.Engine.Graphics;

public sealed partial class Painter
{
    private const float BlinksPerSecond = 0.8f;

    private static readonly Vector3 BlinkLight = new(0.4f, 0.34f, 0.16f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws a sprite at one local unit a pixel, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Rgba tint) =>
        DrawSprite(sprite, new Box(-sprite.Pivot * sprite.Size, sprite.Size), tint);

    /// <summary>Stretches a sprite over a box.</summary>
    public void DrawSprite(Sprite sprite, Box box, Rgba tint)
    {
        var scale = box.Size / sprite.Size;
        var part = sprite.Inked;
        if (ReadySprite(sprite, new Box(box.Min + part.Min * scale, part.Size * scale), scale, tint, out _) is { } raster)
        {
            Canvas.DrawImage(raster.Image, 0, 0, Smooth, spritePaint);
        }
    }

    /// <summary>Stretches the middle of a sprite over a box, while its border stays at <paramref name="borderScale"/>.</summary>
    public void DrawSliced(Sprite sprite, Box box, Rgba tint, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSprite(sprite, box, tint);
            return;
        }

        // Corners shrink evenly in a box too small for them, so that round ends stay round.
        var room = Math.Min(box.Width / (border.Left + border.Right), box.Height / (border.Top + border.Bottom));
        if (ReadySprite(sprite, box, new Vector2(Math.Min(borderScale, room)), tint, out var area) is not { } raster) return;

        var density = raster.Size / sprite.Size;
        var (left, right) = Middle(border.Left * density.X, border.Right * density.X, raster.Size.X);
        var (top, bottom) = Middle(border.Top * density.Y, border.Bottom * density.Y, raster.Size.Y);
        Canvas.DrawImageNinePatch(raster.Image, new SKRectI(left, top, right, bottom), area, SKFilterMode.Linear, spritePaint);
    }

    /// <summary>Repeats a sprite over a box, from its top left corner, at one local unit a pixel.</summary>
    public void DrawTiled(Sprite sprite, Box box, Rgba tint)
    {
        if (ReadySprite(sprite, box, Vector2.One, tint, out var area) is not { } raster) return;

        // In the raster's pixels, y down: how far apart the copies lie, and where in each its inked part begins.
        var (part, perPixel) = (sprite.Inked, raster.Size / sprite.Inked.Size);
        var period = sprite.Size * perPixel;
        var inset = new Vector2(part.X, sprite.Size.Y - part.Max.Y) * perPixel;
        for (var y = inset.Y; y < area.Height; y += period.Y)
        {
            for (var x = inset.X; x < area.Width; x += period.X)
            {
                var piece = new SKSize(Math.Min(raster.Size.X, area.Width - x), Math.Min(raster.Size.Y, area.Height - y));
                Canvas.DrawImage(
                    raster.Image, SKRect.Create(piece), SKRect.Create(new SKPoint(x, y), piece), Smooth, spritePaint);
            }
        }
    }

    /// <summary>Draws only the first <paramref name="amount"/> (0 to 1) of a sprite.</summary>
    public void DrawFilled(Sprite sprite, Box box, Rgba tint, FillMode mode, float amount)
    {
        if (amount is not > 0) return;
        using var scope = Save();
        if (amount < 1) ClipToFill(box, mode, amount);
        DrawSliced(sprite, box, tint);
    }

    /// <summary>Copies an image to the screen pixel for pixel, with its bottom left corner at a whole pixel.</summary>
    internal void DrawPixels(SKImage image, Vector2 corner)
    {
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, ScreenSize.Y - corner.Y - image.Height, SKSamplingOptions.Default, PixelsPaint(image));
    }

    /// <summary>Stretches an image over a box, which <paramref name="toScreen"/> takes to screen pixels, y up.</summary>
    internal void DrawPixels(SKImage image, Box box, Matrix3x2 toScreen)
    {
        Place(new Matrix3x2(box.Width / image.Width, 0, 0, -box.Height / image.Height, box.X, box.Y + box.Height) * toScreen);
        Canvas.DrawImage(image, 0, 0, Smooth, PixelsPaint(image));
    }

    // A software driver blends several times slower than it copies, and an opaque image has nothing to blend with.
    private SKPaint? PixelsPaint(SKImage image) => image.AlphaType == SKAlphaType.Opaque ? copyPaint : null;

    private static (int Start, int End) Middle(float before, float after, float length)
    {
        var start = (int)Math.Min(MathF.Round(before), length - 1);
        return (start, Math.Max(start + 1, (int)MathF.Round(length - after)));
    }

    private void ClipToFill(Box box, FillMode mode, float amount)
    {
        var (width, height) = (box.Width * amount, box.Height * amount);
        switch (mode)
        {
            case FillMode.FromLeft: Clip(new Box(box.X, box.Y, width, box.Height)); break;
            case FillMode.FromRight: Clip(new Box(box.X + box.Width - width, box.Y, width, box.Height)); break;
            case FillMode.FromBottom: Clip(new Box(box.X, box.Y, box.Width, height)); break;
            case FillMode.FromTop: Clip(new Box(box.X, box.Y + box.Height - height, box.Width, height)); break;
            default: ClipToSweep(box, MathF.Tau * (mode == FillMode.Clockwise ? amount : -amount)); break;
        }
    }

    private void ClipToSweep(Box box, float angle)
    {
        const int Steps = 4;
        Span<Vector2> fan = stackalloc Vector2[Steps + 2];
        fan[0] = box.Center;
        for (var step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(angle * step / Steps);
            fan[step + 1] = fan[0] + (new Vector2(sin, cos) * box.Size * 2);
        }

        using var path = PathThrough(fan);
        BeginClip();
        Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// Finds the raster for drawing a sprite at <paramref name="scale"/> local units a pixel, and sets the canvas to that
    /// raster's own pixels, in which the box is <paramref name="area"/>. Null when nothing would show.
    /// </summary>
    private Raster? ReadySprite(Sprite sprite, Box box, Vector2 scale, Rgba tint, out SKRect area)
    {
        area = default;
        var m = Transform;
        var density = Vector2.Abs(scale) * new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        if (tint.A * Alpha <= 0 || density.X * density.Y is not > 0 || !IsVisible(box)) return null;
        if (RasterCache.Get(sprite, density, DefersRasters, byDriver: Gpu is not null) is not { } raster) return null;

        if (Gpu is not null) raster.HandOver(Gpu);
        var pixel = scale * sprite.Inked.Size / raster.Size;
        area = SKRect.Create(box.Width / pixel.X, box.Height / pixel.Y);
        Place(new Matrix3x2(pixel.X, 0, 0, -pixel.Y, box.X, box.Y + box.Height) * m);

        var added = new Vector3(AddColor.R, AddColor.G, AddColor.B) * AddIntensity;
        if (Material is { Blink: true })
            added += BlinkLight * (1 - MathF.Cos((float)Clock.RealTime * BlinksPerSecond * MathF.Tau)) / 2;
        spritePaint.Color = Rgba.White.ToSkia(tint.A * Alpha);
        spritePaint.ColorFilter = Recolouring.Of(tint, added, Material).Filter;
        spritePaint.BlendMode = Blend;
        return raster;
    }
}
