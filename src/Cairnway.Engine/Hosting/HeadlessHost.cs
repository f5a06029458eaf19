namespace Cairnway.Engine;

/// <summary>A host without a window: input is injected, and what the game asks of the desktop is only recorded.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    /// <summary>The fixed length of a headless tick, in seconds.</summary>
    public const float Step = 1f / 60;

    private readonly bool ownsUserFolder;

    /// <summary>Without a <paramref name="userFolder"/> the host uses a temporary one and deletes it when disposed.</summary>
    public HeadlessHost(string dataFolder = "", string? userFolder = null)
    {
        DataFolder = dataFolder;
        ownsUserFolder = userFolder is null;
        UserFolder = userFolder ?? Directory.CreateTempSubdirectory("cairnway-").FullName;
    }

    public string DataFolder { get; }

    public string UserFolder { get; }

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public InputQueue Input { get; } = new();

    public IAudioDevice Audio { get; init; } = new AudioRecorder();

    public int TargetFrameRate { get; set; } = 60;

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        if (ownsUserFolder && Directory.Exists(UserFolder)) Directory.Delete(UserFolder, recursive: true);
    }
}
