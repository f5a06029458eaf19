namespace Cairnway.Engine.Diagnostics;

/// <summary>One message of the log. <paramref name="Filter"/> names its channel, and is null for ordinary messages.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string? Filter = null)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => $"[{Filter ?? Level.ToString()}] {Text}";
}
