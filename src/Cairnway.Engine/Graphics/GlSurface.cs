using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>Draws into the window of the OpenGL context that is current on this thread.</summary>
public sealed class GlSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;

    // Skia's own textures, beside the sprites: the layers of fading groups, the letters, and textures it may reuse.
    private const int ScreensOfTextures = 10;

    // A sprite's texture that is let go stays with Skia for reuse, but is seldom of a size wanted again.
    private const long UnusedTextureMilliseconds = 1000;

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

    /// <summary>The bytes of the textures that Skia keeps in the driver.</summary>
    public long TextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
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

        context.SetResourceCacheLimit((long)size.X * size.Y * 4 * ScreensOfTextures);
        painter.Begin(surface.Canvas, new Vector2(size.X, size.Y));
        return painter;
    }

    /// <summary>Sends what was drawn to the driver.</summary>
    public void End()
    {
        context.Flush();
        context.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    /// <summary>Lets go of every texture that Skia keeps only in case it is wanted again.</summary>
    public void FreeSpare() => context.PurgeUnlockedResources(scratchResourcesOnly: true);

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
