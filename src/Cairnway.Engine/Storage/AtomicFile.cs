namespace Cairnway.Engine.Storage;

/// <summary>
/// Writes a file so that a crash at any moment leaves either its old or its new content, and a write that fails leaves
/// nothing of its own behind.
/// </summary>
public static class AtomicFile
{
    public const string DraftSuffix = ".tmp";

    /// <param name="beforeReplacing">Runs once the new content is safely on disk, just before it takes the path.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, Action? beforeReplacing = null)
    {
        var draft = path + DraftSuffix;
        // What a killed write left goes first; so does anything else standing there, as opening a pipe would wait for ever.
        if (File.Exists(draft)) File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            beforeReplacing?.Invoke();
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting.
        }
    }
}
