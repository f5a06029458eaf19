using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>Turns drawings into pixels on the processor, using all its cores.</summary>
internal static class Rasteriser
{
    private const int PixelsPerBand = 64 * 1024;
    private const uint FullAlpha = 0xFF000000;

    // Of the pictures that a new screen asks for, so many bytes of pixels are made at once, a large one on every core: else
    // all of them would stand on the processor at once, beside their copies in the window's driver.
    private const long BytesAtOnce = 8L << 20;

    private static readonly object Room = new();
    private static long bytesInMaking;

    /// <summary>Writes down what is drawn on a sheet of so many pixels, for any thread to play.</summary>
    public static SKPicture Record(Vector2 pixels, Action<Painter> draw)
    {
        // A picture is kept as it was recorded, so it waits for all the art that it holds, however late the frame is.
        var until = RasterCache.WaitUntil;
        RasterCache.WaitUntil = null;
        try
        {
            using var aside = RasterCache.SetAsideDeferred();
            var picture = Pass(deferRasters: true);
            if (!RasterCache.MakeDeferred()) return picture;
            picture.Dispose();
            return Pass(deferRasters: false);
        }
        finally
        {
            RasterCache.WaitUntil = until;
        }

        SKPicture Pass(bool deferRasters)
        {
            using var recorder = new SKPictureRecorder();
            using var painter = new Painter { DefersRasters = deferRasters };
            // With a tree of where each stroke lies, a band or a tile of the sheet plays only the strokes that reach it.
            painter.Begin(recorder.BeginRecording(SKRect.Create(pixels.X, pixels.Y), useRTree: true), pixels);
            draw(painter);
            return recorder.EndRecording();
        }
    }

    /// <summary>The pixels of a picture under a transform. A large one is drawn in bands, side by side.</summary>
    public static SKImage Play(SKPicture picture, int width, int height, SKMatrix transform)
    {
        // Made in the byte order of the window's surface, they are handed to its driver in three quarters of the time.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var room = MakeRoom(format.BytesSize);
        using var pixels = SKData.Create(format.BytesSize);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(format, pixels.Data);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRectI(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.DrawPicture(picture, transform);
        });

        // An image that is known to be opaque is drawn without reading what lies under it.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
        return SKImage.FromPixels(isOpaque ? format.WithAlphaType(SKAlphaType.Opaque) : format, pixels);
    }

    /// <summary>Waits until the pixels being made leave room for so many bytes more, unless none are being made.</summary>
    private static Claim MakeRoom(long bytes)
    {
        lock (Room)
        {
            while (bytesInMaking > 0 && bytesInMaking + bytes > BytesAtOnce) Monitor.Wait(Room);
            bytesInMaking += bytes;
        }

        return new Claim(bytes);
    }

    private readonly struct Claim(long bytes) : IDisposable
    {
        public void Dispose()
        {
            lock (Room)
            {
                bytesInMaking -= bytes;
                Monitor.PulseAll(Room);
            }
        }
    }
}
