namespace Cairnway.Engine.Storage;

/// <summary>Why a file could not be written, as far as the system says so plainly.</summary>
public enum WriteFailure
{
    /// <summary>The system gives no cause that its user could mend: the log holds its own words.</summary>
    Unknown,
    DiskFull,
    ReadOnlyDisk,
    NotAllowed,
}
