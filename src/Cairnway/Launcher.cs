using System.Globalization;
using Cairnway.Engine.Scene;
using Cairnway.Engine.Storage;
using Cairnway.Game.Foundation;

namespace Cairnway;

/// <summary>Sets the game going on the desktop, or says in one line why it cannot.</summary>
public static class Launcher
{
    private const string LogName = "Cairnway.log";
    private const string LockName = "Cairnway.lock";

    /// <summary>
    /// Reads and writes numbers and dates the one way that the templates, the rows and the saves are written in, whatever
    /// the machine's culture. The build leaves cultures out, but the environment can bring them back
    /// (DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=0), and then an Arabic locale's minus sign no longer reads "-70".
    /// </summary>
    public static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// Opens the window, lets <paramref name="start"/> fill the scene, and plays on to the exit code. While another game
    /// plays from the same user folder, the window only says so, and nothing in the folder is touched.
    /// </summary>
    public static int Play(string userFolder, Action start)
    {
        if (!Directory.Exists(AssetLibrary.DataFolder)) return Refuse($"The data folder {Quoted.Path(AssetLibrary.DataFolder)} is missing.");
        if (string.IsNullOrWhiteSpace(userFolder)) return Refuse("--user-dir needs a folder.");

        if (!Typefaces.HaveTheLetters()) return Refuse("No font on this machine has the game's letters. Install one, such as DejaVu Sans.");

        var folder = Path.GetFullPath(userFolder);
        FolderLock? taken = null;
        try
        {
            var settings = GameSettings.PreferencesFile;
            UserFolder.Require(folder, files: [LogName, LogName + LogFile.OldSuffix, settings], folders: [SaveUtils.FolderName]);
            taken = FolderLock.Take(folder, LockName);
            // Settings that cannot be read would be taken for none and written over; while another game holds the folder,
            // this one reads nothing there.
            if (taken is not null) UserFolder.RequireOpen(folder, settings, FileAccess.Read);
        }
        catch (UnusableFolderException unusable)
        {
            taken?.Dispose();
            return Refuse($"{unusable.Message} Name another with --user-dir.");
        }

        using var hold = taken;
        if (hold is null)
        {
            Tell($"Another Cairnway is already running with the saves in {Quoted.Path(folder)}. Close it first, or give this one a folder "
                + "of its own with --user-dir.");
            start = () => new Node(nameof(GameEntry)).Add(new GameEntry { FolderInUse = true });
        }

        NativeHeap.KeepSmall();
        WarmUp.Begin(typeof(GameEntry).Assembly, typeof(Launcher).Assembly);
        using var log = hold is null ? null : new LogFile(Path.Combine(folder, LogName));
        Log.Written += ShowFault;
        try
        {
            using var host = new DesktopHost(folder);
            using var game = new GameLoop(host);
            start();
            host.Run(game);
            return hold is null ? 1 : 0;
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
        Tell(reason);
        return 1;
    }

    private static void Tell(string what) => Console.Error.WriteLine($"Cairnway: {what}");
}
