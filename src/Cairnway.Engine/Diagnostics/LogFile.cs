namespace Cairnway.Engine.Diagnostics;

/// <summary>Copies the log to a file. A full file becomes the ".old" one, so the two never exceed twice the limit.</summary>
public sealed class LogFile : IDisposable
{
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
                File.Move(path, path + ".old", overwrite: true);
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
        new FileInfo(path).Directory?.Create();
        return new StreamWriter(path, append: true) { AutoFlush = true };
    }
}
