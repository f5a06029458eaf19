using Cairnway.Game.Foundation;

namespace Cairnway;

/// <summary>Sets the game going on the desktop, or says in one line why it cannot.</summary>
public static class Launcher
{
    private const string LogName = "Cairnway.log";

    /// <summary>Opens the window, lets <paramref name="start"/> fill the scene, and plays on to the exit code.</summary>
    public static int Play(string userFolder, Action start)
    {
        if (!Directory.Exists(AssetLibrary.DataFolder)) return Refuse($"The data folder {AssetLibrary.DataFolder} is missing.");
        if (string.IsNullOrWhiteSpace(userFolder)) return Refuse("--user-dir needs a folder.");

        NativeHeap.KeepSmall();
        WarmUp.Begin(typeof(GameEntry).Assembly, typeof(Launcher).Assembly);
        using var log = new LogFile(Path.Combine(userFolder, LogName));
        Log.Written += ShowFault;
        try
        {
            using var host = new DesktopHost(Path.GetFullPath(userFolder));
            using var game = new GameLoop(host);
            start();
            host.Run(game);
            return 0;
        }
        catch (NotSupportedException lack)
        {
            return Refuse(lack.Message);
        }
    }

    private static void ShowFault(LogEntry entry)
    {
        if (entry.IsFault) Console.Error.WriteLine(entry);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Cairnway: {reason}");
        return 1;
    }
}
