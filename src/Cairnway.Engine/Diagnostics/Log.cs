namespace Cairnway.Engine.Diagnostics;

/// <summary>The debug log. It keeps nothing itself: hosts and tests listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>Whether anything listens, so that costly texts need not be built otherwise.</summary>
    public static bool IsOn => Written is not null;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(LogLevel.Exception, exception.ToString()));

    /// <summary>Writes to a named channel, such as "Battle".</summary>
    public static void Filtered(string filter, string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text, filter));
}
