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

    // Enough room for a round clip with a box inside it.
    private const int SampleSide = 48;

    // Without a colour filter, tinted, or made white; opaque or faded; and cropped inside the circle, as a picture that
    // covers its box is.
    private static readonly (Material Material, Rgba Tint, float Alpha, bool Cropped)[] WaysOfDrawing =
    [
        .. from material in new[] { Material.Normal, Material.Whiteout }
           from tint in new[] { Rgba.White, Rgba.Grey }
           from alpha in new[] { 1, 0.5f }
           from cropped in new[] { false, true }
           select (material, tint, alpha, cropped),
    ];

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Painter painter;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Coord size;
    private bool roundClipsDrawn;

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

    /// <summary>
    /// The first time, draws a sprite off the screen under a round clip in each way that widgets draw one, so that the
    /// driver builds what that takes while nobody waits for it. It builds a program for each way of drawing when it first
    /// meets it, a millisecond or two apiece in a software driver, and a round clip makes every way of drawing inside it a
    /// new one: the hero list, a screen of round portraits, spent 10 to 15 ms of its first frame on them.
    /// </summary>
    public void DrawRoundClipsOnce()
    {
        if (roundClipsDrawn) return;
        roundClipsDrawn = true;
        context.ResetContext();
        var info = new SKImageInfo(SampleSide, SampleSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sample = SKSurface.Create(context, budgeted: false, info);
        if (sample is null) return;
        using var sampler = new Painter { Gpu = context };
        sampler.Begin(sample.Canvas, new Vector2(SampleSide));
        var (circle, inner) = (new Box(0, 0, SampleSide, SampleSide), new Box(4.5f, 4.5f, SampleSide - 9, SampleSide - 9));

        foreach (var (material, tint, alpha, cropped) in WaysOfDrawing)
        {
            using var scope = sampler.Save();
            sampler.Clip(circle, SampleSide / 2f);
            if (cropped) sampler.Clip(inner);
            (sampler.Material, sampler.Alpha) = (material, alpha);

            // Like most sprites, it lies at fractions of a pixel.
            sampler.DrawSprite(Sprite.White, new Box(1.3f, 1.7f, SampleSide - 3, SampleSide - 3), tint);
        }

        context.Flush();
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
