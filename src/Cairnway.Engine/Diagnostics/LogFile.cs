using Cairnway.Engine.Storage;

namespace Cairnway.Engine.Diagnostics;

/// <summary>Copies the log to a file. A full file becomes the ".old" one, so the two never exceed twice the limit.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Ends the name of the full file that the log moved aside.</summary>
    public const string OldSuffix = ".old";

    private readonly string path;
    private readonly long limit;
    private StreamWriter? writer;

    public LogFile(string path, long limit = 1 << 20)
    {
        this.path = path;
        this.limit = limit;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // Closing flushes once more, and the disk may be as full as it was before.
        }
    }

    private void Write(LogEntry entry)
    {
        try
        {
            if (writer?.BaseStream.Length > limit)
            {
                writer.Dispose();
                writer = null;
                File.Move(path, path + OldSuffix, overwrite: true);
            }

            writer ??= Open();
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no log is no reason to stop playing.
            Dispose();
        }
    }

    private StreamWriter Open()
    {
        // Opening a pipe to write waits for a reader, and a start must never wait on its log.
        if (PathKinds.Of(path) is not (PathKind.None or PathKind.File)) throw new IOException($"{path} is no plain file.");
        new FileInfo(path).Directory?.Create();
        return new StreamWriter(path, append: true) { AutoFlush = true };
    }
}
