using System.Diagnostics;
using System.Runtime;

namespace Cairnway.Playtest;

/// <summary>A session for the automatic player, drawn in the game's window and heard through its sound device.</summary>
internal sealed class DrawnGame : IDisposable
{
    public static readonly Coord Screen = new(1280, 720);

    private readonly Window window;
    private readonly SoundDevice sound;
    private float stillSeconds;

    public DrawnGame(int seed, float tickSeconds = HeadlessHost.Step)
    {
        NativeHeap.KeepSmall();

        // A player spends longer than this on the first screen.
        WarmUp.Begin(typeof(GameEntry).Assembly, typeof(Launcher).Assembly).Wait();
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        (window, sound) = (new Window(Screen), new SoundDevice());

        // A frame is to be timed, not the wait for the screen's refresh.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        Game = GameSession.Boot(new()
        {
            Seed = seed,
            ScreenSize = Screen.ToVector(),
            TickSeconds = tickSeconds,
            Audio = sound,
            Tick = Tick,
        });
    }

    public GameSession Game { get; }

    /// <summary>The memory that the process holds now.</summary>
    public MemoryReading Memory() => MemoryReading.Now(window.TextureBytes);

    /// <summary>Asked after each tick whether to draw it.</summary>
    public Func<bool> Draws { get; set; } = () => false;

    /// <summary>Told the milliseconds that a tick and its drawing took.</summary>
    public Action<double>? Drawn { get; set; }

    /// <summary>How the last drawn frame spent its time.</summary>
    public FrameCost LastFrame { get; private set; }



    public void Dispose()
    {
        Game.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    private void Tick(GameLoop loop, float seconds)
    {
        var (paused, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
        var allocated = GC.GetTotalAllocatedBytes();
        var start = Stopwatch.GetTimestamp();

        // The window collects garbage and prepares the driver while the screen is still, as the game's own host has it do.
        var wasStill = stillSeconds;
        stillSeconds = loop.IsTweening || loop.Host.Input.IsWaiting ? 0 : stillSeconds + seconds;
        window.WorkWhileStill(wasStill, stillSeconds);
        loop.Tick(seconds);
        var ticking = Stopwatch.GetElapsedTime(start);
        if (!Draws()) return;

        var made = RasterCache.Made;
        start = Stopwatch.GetTimestamp();
        window.Draw();
        var drawing = Stopwatch.GetElapsedTime(start);
        var collecting = GC.GetTotalPauseDuration() - paused;
        var waitedToCompile = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        LastFrame = new(ticking.TotalMilliseconds, drawing.TotalMilliseconds, RasterCache.Made - made,
            collecting.TotalMilliseconds, waitedToCompile.TotalMilliseconds)
        { LacksArt = RasterCache.IsMaking, Allocated = GC.GetTotalAllocatedBytes() - allocated };
        Drawn?.Invoke((ticking + drawing).TotalMilliseconds);
    }
}

/// <summary>The milliseconds of a frame's tick and of its drawing, and the rasters that the drawing made.</summary>
/// <param name="Collecting">Of both, the milliseconds that the garbage collector held the game up.</param>
/// <param name="Compiling">Of both, the milliseconds that the game waited for code to be compiled.</param>
internal readonly record struct FrameCost(double Tick, double Draw, int Rasters, double Collecting, double Compiling)
{
    /// <summary>Some of the art that the frame asked for was not made in time, and is drawn by a later one.</summary>
    public bool LacksArt { get; init; }

    /// <summary>The bytes that the frame allocated on all threads; the more, the likelier a collection in it.</summary>
    public long Allocated { get; init; }

    public override string ToString() =>
        $"tick {Tick:0}, draw {Draw:0} with {Rasters} rasters; allocating {Allocated / 1e6:0.0} MB, collecting {Collecting:0}, "
        + $"compiling {Compiling:0}";
}
