using System.Diagnostics;
using Cairnway.Engine.Ui;

namespace Cairnway;

/// <summary>The game's window and its OpenGL surface.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Cairnway";
    private const string IconSprite = "AppIcon";
    private const int IconSide = 256;
    private const int CursorSide = 32;
    private const float ScreenShare = 0.85f;
    private const int RastersOfAScreen = 8;

    /// <summary>
    /// How long after its tick began a frame waits for new art. A new screen rarely needs longer; on a busy machine its
    /// last pictures show a frame or two later, and the game does not stall.
    /// </summary>
    private static readonly TimeSpan ArtWait = TimeSpan.FromMilliseconds(50);

    // Once a screen has settled, what it made as it opened is collected, so that the next screen opens with all of the young
    // generation's allowance; else that opening stops for 10 to 30 ms.
    private const float SecondsToSettle = 0.5f;

    // The collector keeps what earlier screens let go, and the room it took for them, long after: through a campaign its
    // heap held twice what was in use. Once the heap has grown by as much as the young generation may hold since its
    // last full collection, the settled screen's collection is a full one, which gives that room back in 25 to 45 ms.
    private const long HeapGrowthToCollect = 8 << 20;

    private const SDL_WindowFlags Kind = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static readonly Vector2 Proportions = new(16, 9);
    private static readonly Coord Smallest = new(640, 360);

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly GlSurface surface;
    private float density;
    private Sprite? cursorSprite;
    private SDL_Cursor* cursor;
    private long settledHeapBytes;

    /// <exception cref="NotSupportedException">There is no display, or it cannot draw.</exception>
    public Window(Coord? openingSize = null)
    {
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && !HasWaylandDisplay()) SkipWayland();
        // Without a display the library falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new NotSupportedException(NamedDisplay() is { } named
                ? $"The display {Quoted.Text(named)} could not be opened."
                : "There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = openingSize ?? OpeningSize();
        handle = SDL_CreateWindow(Title, size.X, size.Y, Kind);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new NotSupportedException($"A window with OpenGL 3.3 could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(handle, Smallest.X, Smallest.Y);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);
        surface = new GlSurface(FindGlFunction);
        Measure();
        ShowIcon();
    }

    /// <summary>
    /// A Wayland display is named by its socket, or is the usual one in the session's runtime folder. Where there is
    /// none, looking for one makes the client library complain on the console, and in a session without a runtime folder
    /// before every start.
    /// </summary>
    private static bool HasWaylandDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET"))) return true;
        var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } named ? named : "wayland-0";
        if (Path.IsPathRooted(display)) return Path.Exists(display);
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && Path.Exists(Path.Combine(runtime, display));
    }

    /// <summary>
    /// The display that the session names, which may be there and yet refuse the game, or be gone; the X library then says
    /// why on the console.
    /// </summary>
    private static string? NamedDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } x) return x;
        return HasWaylandDisplay() ? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "wayland-0" : null;
    }

    /// <summary>Tries the other drivers in their usual order; a driver that the player names still wins.</summary>
    private static void SkipWayland()
    {
        var others = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).Where(name => name != "wayland");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>The size in pixels; on a high-density screen there are more of those than the desktop's points.</summary>
    public Coord Size { get; private set; }

    /// <summary>The display's refresh interval in seconds if a frame is shown at its refresh, or 0.</summary>
    public double RefreshSeconds { get; private set; }

    /// <summary>The bytes of the textures that Skia keeps in the driver.</summary>
    public long TextureBytes => surface.TextureBytes;

    public void Measure()
    {
        int width, height, interval;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Size = new Coord(Math.Max(width, 1), Math.Max(height, 1));
        density = SDL_GetWindowPixelDensity(handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        RefreshSeconds = SDL_GL_GetSwapInterval(&interval) && interval != 0 && mode is not null && mode->refresh_rate > 0
            ? 1 / mode->refresh_rate
            : 0;
    }

    /// <summary>From the desktop's points, y down, to the engine's pixels, y up.</summary>
    public Vector2 ToPixels(float x, float y) => new(x * density, Size.Y - y * density);

    /// <summary>Draws and shows a frame, unless nobody could see it.</summary>
    public void Draw()
    {
        if ((SDL_GetWindowFlags(handle) & Unseen) != 0) return;
        if (Cursor.Sprite != cursorSprite) ShowCursor(Cursor.Sprite);
        var made = RasterCache.Made;
        RasterCache.WaitUntil = GameLoop.Current.TickStarted + (long)(ArtWait.TotalSeconds * Stopwatch.Frequency);
        try
        {
            Renderer.Draw(surface.Begin(Size));
        }
        finally
        {
            RasterCache.WaitUntil = null;
        }

        surface.End();
        SDL_GL_SwapWindow(handle);

        // A new screen has let go of the pixels of the one before, which the driver and the C library would keep for reuse.
        if (RasterCache.Made - made < RastersOfAScreen) return;
        surface.FreeSpare();
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// Collects garbage where nobody sees it, once the screen has settled, told how many seconds it had been still before
    /// this frame and is now: the young objects, or all of them and the room that earlier screens took, if that has grown.
    /// The first screen to settle also has the driver build what a round clip needs, which a later screen would wait for.
    /// </summary>
    public void WorkWhileStill(float wasStill, float isStill)
    {
        if (wasStill > SecondsToSettle || isStill <= SecondsToSettle) return;
        surface.DrawRoundClipsOnce();
        if (GC.GetGCMemoryInfo().TotalCommittedBytes < settledHeapBytes + HeapGrowthToCollect)
        {
            GC.Collect(1, GCCollectionMode.Optimized, blocking: true);
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        settledHeapBytes = GC.GetGCMemoryInfo().TotalCommittedBytes;
        NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }

    private static Coord OpeningSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return Smallest * 2;
        var size = Proportions * MathF.Floor(ScreenShare * Math.Min(room.w / Proportions.X, room.h / Proportions.Y));
        return new Coord((int)size.X, (int)size.Y);
    }

    // Some drivers answer to any name at all, and Skia would then call EGL functions in a context that has none.
    private static nint FindGlFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    private static SDL_Surface* ImageOf(Sprite sprite, int side)
    {
        using var picture = Snapshot.Of(side, side, painter => painter.DrawSprite(sprite, new Box(0, 0, side, side), Rgba.White));
        var image = SDL_CreateSurface(side, side, SDL_PIXELFORMAT_RGBA32);
        picture.CopyRgba(image->pixels, image->pitch);
        return image;
    }

    private void ShowIcon()
    {
        if (AssetLibrary.Load<Sprite>(IconSprite) is not { } icon) return;
        var image = ImageOf(icon, IconSide);
        SDL_SetWindowIcon(handle, image);
        SDL_DestroySurface(image);
    }

    private void ShowCursor(Sprite? sprite)
    {
        // Destroying the cursor in use brings back the system's arrow.
        if (cursor is not null) SDL_DestroyCursor(cursor);
        cursor = null;
        cursorSprite = sprite;
        if (sprite is null) return;

        var image = ImageOf(sprite, CursorSide);
        var sharper = ImageOf(sprite, CursorSide * 2);
        SDL_AddSurfaceAlternateImage(image, sharper);
        cursor = SDL_CreateColorCursor(image, 0, 0);
        SDL_SetCursor(cursor);
        SDL_DestroySurface(sharper);
        SDL_DestroySurface(image);
    }
}
