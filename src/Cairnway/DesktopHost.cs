/*
 * Drives the game loop and serves as its link to the window, sound and input. Each turn of Run
 * waits for the frame, updates the count of still seconds, reads the events, then ticks and draws.
 * That count and the focus flag, both changed by ReadEvents, set the frame rate of the next wait.
 */
namespace Cairnway;

/// <summary>Runs the game in a window, on the real clock, with the real mouse, keyboard and speakers.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>Enough for breathing figures and flickering fires, once the player and every tween have come to rest.</summary>
    public const int RestingFrameRate = 30;

    private const int BackgroundFrameRate = 20;

    // A screen that has been still this long comes to rest, and is drawn less often.
    private const float SecondsToRest = 3;

    private readonly Window window = new();
    private readonly SoundDevice sound = new();
    private bool focused = true;
    private bool quitting;
    private float stillSeconds;

    public DesktopHost(string userFolder) => UserFolder = userFolder;

    public string DataFolder => AssetLibrary.DataFolder;

    public string UserFolder { get; }

    public Vector2 ScreenSize => window.Size.ToVector();

    public InputQueue Input { get; } = new();

    public IAudioDevice Audio => sound;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// With a target of 60, a focused window runs at 60 and drops to 30 after more than 3 still
    /// seconds; a target below 30 is kept. Without focus the rate is 20, still or not.
    /// </summary>
    private int FrameRate =>
        !focused ? BackgroundFrameRate
        : stillSeconds > SecondsToRest ? Math.Min(RestingFrameRate, TargetFrameRate) : TargetFrameRate;

    public void Run(GameLoop game)
    {
        var pacer = new FramePacer();
        while (!quitting)
        {
            var seconds = pacer.WaitForFrame(FrameRate, window.RefreshSeconds);
            // Kept before a tween or an event can reset the count, so that WorkWhileStill sees
            // both the old and the new value.
            var wasStill = stillSeconds;
            stillSeconds = game.IsTweening ? 0 : stillSeconds + seconds;
            ReadEvents(game);
            window.WorkWhileStill(wasStill, stillSeconds);
            game.Tick(seconds);
            window.Draw();
        }

        // Quit only sets a flag, so the frame in hand is still ticked and drawn before the game is
        // told.
        game.NotifyQuit();
    }

    public void OpenUrl(Uri address)
    {
        if (address.Scheme is not ("http" or "https")) Log.Warning($"{address} is not a web address.");
        else if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Quit() => quitting = true;

    public void Dispose()
    {
        sound.Dispose();
        window.Dispose();
        // Last, because it shuts down the SDL subsystems that the sound and the window may still
        // need while closing.
        SDL_Quit();
    }

    private unsafe void ReadEvents(GameLoop game)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Whatever the event, it ends the rest, so the next wait is back at the full rate if
            // the window has focus.
            stillSeconds = 0;
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    window.Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    var gained = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    // The field is set before the game is told, and a repeated event of the same
                    // kind is not passed on.
                    if (gained != focused) game.NotifyFocus(focused = gained);
                    break;
                default:
                    InputEvents.Forward(happened, window, Input);
                    break;
            }
        }
    }
}
