namespace Cairnway.Engine.Storage;

/// <summary>Tells a failed write's cause from the error that the system gave for it.</summary>
public static class WriteFailures
{
    public static WriteFailure CauseOf(Exception e) => e switch
    {
        UnauthorizedAccessException => WriteFailure.NotAllowed,
        IOException when OperatingSystem.IsWindows() => WindowsCause(e.HResult & 0xFFFF),
        IOException => UnixCause(e.HResult),
        _ => WriteFailure.Unknown,
    };

    /// <summary>
    /// The system's error number, which the runtime keeps for the errors it has no exception of its own for: no space, the
    /// user's quota on it spent (122 on Linux, 69 on macOS and the BSDs), a disk that takes no writing.
    /// </summary>
    private static WriteFailure UnixCause(int error) => error switch
    {
        28 => WriteFailure.DiskFull,
        122 when OperatingSystem.IsLinux() => WriteFailure.DiskFull,
        69 when !OperatingSystem.IsLinux() => WriteFailure.DiskFull,
        30 => WriteFailure.ReadOnlyDisk,
        _ => WriteFailure.Unknown,
    };

    /// <summary>The system's code below the facility: a full disk, a spent quota, a disk that takes no writing.</summary>
    private static WriteFailure WindowsCause(int code) => code switch
    {
        39 or 112 or 1295 => WriteFailure.DiskFull,
        19 => WriteFailure.ReadOnlyDisk,
        _ => WriteFailure.Unknown,
    };
}
