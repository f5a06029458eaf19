namespace Cairnway.Playtest;

/// <summary>How a <see cref="GameSession"/> starts the game.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>The length of a tick. Longer ticks play faster, as on a slow machine.</summary>
    public float TickSeconds { get; init; } = HeadlessHost.Step;

    /// <summary>Runs each tick in place of the session, to time it or to draw after it.</summary>
    public Action<GameLoop, float> Tick { get; init; } = static (loop, seconds) => loop.Tick(seconds);

    /// <summary>Where sound goes; by default to a recorder.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Sign in and open the first screen, as the program does. Otherwise only the managers are built.</summary>
    public bool StartsGame { get; init; }

    /// <summary>Sets the start-up component's fields, as the command line would.</summary>
    public Action<GameEntry>? Configure { get; init; }

    /// <summary>Fragments of errors that starting is expected to log.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>The folder of saves and preferences; by default a temporary one, deleted with the session.</summary>
    public string? UserFolder { get; init; }
}
