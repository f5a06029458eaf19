namespace Cairnway.Engine.Storage;

/// <summary>
/// Keeps a folder for one process at a time, for as long as that process holds it. The lock is the operating system's own
/// on an open file, and it ends with the process however the process ends: the file that a killed program leaves behind
/// keeps nobody out.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Null while another holds the folder. A folder in which the lock file cannot be made at all (one that is read-only)
    /// is not kept from anybody, as nothing could be saved in it either.
    /// </summary>
    public static FolderLock? Take(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{folder} cannot be kept for this game alone: {e.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
