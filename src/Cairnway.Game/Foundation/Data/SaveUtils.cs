using Newtonsoft.Json;

namespace Cairnway.Game.Foundation;

/// <summary>Writes the profile to its save file and backup, and reads it back.</summary>
public static class SaveUtils
{
    private const long SaveFailedText = 915101;

    private static readonly HashSet<string> Unreadable = [];

    static SaveUtils() => Statics.OnReset(Unreadable.Clear);

    private static string Folder => Path.Combine(GameLoop.Current.Host.UserFolder, "Save");

    public static string GetSavaPath() => Path.Combine(Folder, "SaveData.save");

    public static string GetBackUpPath() => Path.Combine(Folder, "Backup.save");

    public static void SaveGame(UserData saveObj) => Write(GetSavaPath(), saveObj);

    public static void SaveBackUpData(UserData saveObj) => Write(GetBackUpPath(), saveObj);

    /// <summary>The saved profile, the backup's when that is unreadable, or null on a first start or when both are.</summary>
    public static UserData? LoadGame()
    {
        if (!File.Exists(GetSavaPath())) return null;
        if (Read(GetSavaPath(), "当前存档已损坏，启用备份存档！") is { } profile) return profile;
        return File.Exists(GetBackUpPath()) ? Read(GetBackUpPath(), "The backup is unreadable too. ") : null;
    }

    private static UserData? Read(string path, string complaint)
    {
        try
        {
            return ProfileFormat.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (IsFileError(e) || e is InvalidDataException or JsonException)
        {
            Log.Error(complaint + e.Message);
            Unreadable.Add(path);
            return null;
        }
    }

    private static void Write(string path, UserData profile)
    {
        // A test battle, or a game that did not load the player's profile, must not replace it.
        if (!GameSettings.useSaveData || GameSettings.testMode) return;
        try
        {
            Directory.CreateDirectory(Folder);
            var content = ProfileFormat.Write(profile);
            if (Unreadable.Contains(path)) KeepAside(path);
            AtomicFile.Write(path, content);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"The game could not be saved: {e.Message}");
            UIManager.instance?.uiMsgControl.AddBubblingPopUp(Lang.Text(SaveFailedText));
        }
    }

    // Copied, not moved: with no main file the next start would count as the first and never try the backup.
    private static void KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        if (File.Exists(path)) File.Copy(path, aside);
        Unreadable.Remove(path);
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
