namespace Cairnway.Engine;

/// <summary>What the engine takes from the world outside: a window on the desktop, or nothing at all under test.</summary>
public interface IHost
{
    /// <summary>The read-only folder that the packer made.</summary>
    string DataFolder { get; }

    /// <summary>The writable folder of saves, preferences and the log.</summary>
    string UserFolder { get; }

    /// <summary>The size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Pointer and key events that wait for the next tick.</summary>
    InputQueue Input { get; }

    IAudioDevice Audio { get; }

    int TargetFrameRate { get; set; }

    void OpenUrl(Uri address);

    /// <summary>Asks the host to stop after this tick.</summary>
    void Quit();
}
