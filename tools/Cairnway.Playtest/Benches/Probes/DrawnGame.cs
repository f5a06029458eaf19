using System.Diagnostics;

namespace Cairnway.Playtest;

/// <summary>A session for the automatic player, drawn in the game's window and heard through its sound device.</summary>
internal sealed class DrawnGame : IDisposable
{
    public static readonly Coord Screen = new(1280, 720);

    private readonly Window window;
    private readonly SoundDevice sound;

    public DrawnGame(int seed, float tickSeconds = HeadlessHost.Step)
    {
        NativeHeap.KeepSmall();

        // A player spends longer than this on the first screen.
        WarmUp.Begin(typeof(GameEntry).Assembly).Wait();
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

    public void Dispose()
    {
        Game.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    private void Tick(GameLoop loop, float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        loop.Tick(seconds);
        var ticking = Stopwatch.GetElapsedTime(start);
        if (!Draws()) return;

        start = Stopwatch.GetTimestamp();
        window.Draw();
        Drawn?.Invoke((ticking + Stopwatch.GetElapsedTime(start)).TotalMilliseconds);
    }
}
