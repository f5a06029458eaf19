using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>Draws into the window of the OpenGL context that is current on this thread.</summary>
public sealed class GlSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Painter painter;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Coord size;

    /// <param name="findFunction">Gives the address of an OpenGL function by name, or zero.</param>
    public GlSurface(Func<string, nint>? findFunction = null)
    {
        functions = (findFunction is null ? GRGlInterface.Create() : GRGlInterface.Create(name => findFunction(name)))
            ?? throw new NotSupportedException("OpenGL is not available.");
        context = GRContext.CreateGl(functions) ?? throw new NotSupportedException("This OpenGL driver cannot be used.");
        painter = new Painter { Gpu = context };
    }

    /// <summary>Starts a frame of the given size in pixels.</summary>
    public Painter Begin(Coord pixels)
    {
        // The window library changes OpenGL state between frames; unless told so, Skia silently draws nothing.
        context.ResetContext();
        if (surface is null || pixels != size)
        {
            ReleaseSurface();
            size = pixels;
            target = new GRBackendRenderTarget(size.X, size.Y, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        context.SetResourceCacheLimit(RasterCache.Budget * 2 / 3);
        painter.Begin(surface.Canvas, new Vector2(size.X, size.Y));
        return painter;
    }

    /// <summary>Sends what was drawn to the driver.</summary>
    public void End() => context.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
