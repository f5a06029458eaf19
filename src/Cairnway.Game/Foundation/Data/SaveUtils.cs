using Cairnway.Engine.Storage;
using Newtonsoft.Json;

namespace Cairnway.Game.Foundation;

/// <summary>Writes the profile to its save file and backup, and reads it back.</summary>
public static class SaveUtils
{
    private const long SaveFailedText = 915101;
    private const long LastSaveUnharmedText = 915102;
    private const string DamagedComplaint = "当前存档已损坏，启用备份存档！";
    private const string BackupComplaint = "The backup is unreadable too. ";
    private const string DamagedSuffix = ".unreadable-";
    private const string EarlierSuffix = ".earlier-";

    /// <summary>A backup that the profile in use does not come from: it is kept, not replaced, at the first backup.</summary>
    private static bool backupPredatesProfile;

    /// <summary>What the last load found damaged, until the player has been told; null when the save was sound.</summary>
    private static SaveDamage? lastDamage;

    /// <summary>Damaged files that stayed where they were: the next write there would destroy what they hold.</summary>
    private static readonly HashSet<string> heldInPlace = [];

    static SaveUtils() => Statics.OnReset(() =>
    {
        (lastDamage, backupPredatesProfile) = (null, false);
        heldInPlace.Clear();
    });

    /// <summary>The save folder's name in the user's folder.</summary>
    public const string FolderName = "Save";

    private static string Folder => Path.Combine(GameLoop.Current.Host.UserFolder, FolderName);

    // A test battle, or a game that did not load the player's profile, must not change the player's files.
    private static bool MayWrite => GameSettings.useSaveData && !GameSettings.testMode;

    public static string GetSavaPath() => Path.Combine(Folder, "SaveData.save");

    public static string GetBackUpPath() => Path.Combine(Folder, "Backup.save");

    public static void SaveGame(UserData saveObj) => Write(GetSavaPath(), saveObj);

    public static void SaveBackUpData(UserData saveObj)
    {
        // The backup stands in for a damaged save, so it never takes a profile that a start would refuse.
        if (ProfileCheck.Fault(saveObj) is { } fault)
        {
            Log.Error($"The backup was kept as it was, as the profile is unusable: {fault}");
            return;
        }

        if (!backupPredatesProfile)
        {
            Write(GetBackUpPath(), saveObj);
            return;
        }

        if (Write(GetBackUpPath(), saveObj, () => KeepAside(GetBackUpPath(), EarlierSuffix, copyFile: true)))
            backupPredatesProfile = false;
    }

    /// <summary>
    /// The saved profile; the backup's when the save is damaged or cannot be used; null on a first start or when the
    /// backup cannot stand in. A damaged file is moved aside, and a recovered profile written over it at once.
    /// </summary>
    public static UserData? LoadGame()
    {
        var (main, backup) = (GetSavaPath(), GetBackUpPath());
        var (profile, fault) = Read(main);
        if (profile is not null) return profile;
        if (fault is null)
        {
            backupPredatesProfile = Path.Exists(backup);
            return null;
        }

        Log.Error(DamagedComplaint + fault);
        var (recovered, backupFault) = Read(backup);
        if (backupFault is not null) Log.Error(BackupComplaint + backupFault);

        List<string> keptAt = [main];
        if (recovered is not null)
        {
            // A damaged file is copied, so that the save's place is never empty: a start that found it so would be a first.
            Write(main, recovered, () => keptAt[0] = KeepAside(main, DamagedSuffix, copyFile: true));
        }
        else if (MayWrite)
        {
            keptAt[0] = TryKeepAside(main);
            if (backupFault is not null) keptAt.Add(TryKeepAside(backup));
        }
        else if (backupFault is not null)
        {
            keptAt.Add(backup);
        }

        if (MayWrite)
        {
            if (keptAt[0] == main) heldInPlace.Add(main);
            if (backupFault is not null && keptAt[^1] == backup) heldInPlace.Add(backup);
        }

        lastDamage = new SaveDamage(recovered is not null, keptAt);
        return recovered;
    }

    /// <summary>Hands over what the last load found damaged, once.</summary>
    public static SaveDamage? TakeDamage()
    {
        var damage = lastDamage;
        lastDamage = null;
        return damage;
    }

    /// <summary>The profile in a file, or why the file cannot give one; neither when there is no file.</summary>
    private static (UserData? Profile, string? Fault) Read(string path)
    {
        switch (PathKinds.Of(path))
        {
            case PathKind.None: return (null, null);
            case PathKind.Folder: return (null, "A folder stands in its place.");
            case not PathKind.File and var kind: return (null, $"It is {kind.Described()}, not a file.");
        }

        try
        {
            var profile = ProfileFormat.Read(File.ReadAllBytes(path));
            return ProfileCheck.Fault(profile) is { } fault ? (null, fault) : (profile, null);
        }
        catch (Exception e) when (IsFileError(e) || e is InvalidDataException or JsonException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>Writes a file; false, and the player told, when it could not be.</summary>
    private static bool Write(string path, UserData profile, Action? beforeReplacing = null)
    {
        if (!MayWrite) return false;
        try
        {
            // A damaged file that could be neither read nor moved aside is the only copy of what it holds.
            if (heldInPlace.Contains(path))
                throw new IOException($"The damaged {Path.GetFileName(path)} could not be moved aside, so it is not written over.");
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(path, ProfileFormat.Write(profile), beforeReplacing);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            // The system's words name the whole path, which may be of any length.
            Log.Error($"The game could not be saved: {Quoted.PathIn(e.Message, Folder)}");
            string[] unharmed = File.Exists(path) ? [Lang.Text(LastSaveUnharmedText)] : [];
            UIManager.instance?.uiMsgControl.AddBubblingPopUp(
                WriteFailureWords.Told(WriteFailures.CauseOf(e), Lang.Text(SaveFailedText), unharmed));
            return false;
        }
    }

    /// <summary>
    /// Moves whatever stands at the path, file, folder, pipe or link, to a free name beside it, and gives that name. A file
    /// with content may be copied instead, when it can be read; anything else is moved whole, as a pipe would wait for ever
    /// to be read, a link that loops or leads nowhere cannot be read at all, and a move needs no reading.
    /// </summary>
    private static string KeepAside(string path, string suffix, bool copyFile = false)
    {
        if (!Path.Exists(path)) return path;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}{suffix}{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else if (copyFile && new FileInfo(path) is { LinkTarget: null, Length: > 0 } && TryCopy(path, aside)) return aside;
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Copies a file whole, or leaves no part of the copy.</summary>
    private static bool TryCopy(string path, string copy)
    {
        try
        {
            File.Copy(path, copy);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (File.Exists(copy)) File.Delete(copy);
            return false;
        }
    }

    /// <summary>The damaged file's new place, or its old one when it cannot be moved.</summary>
    private static string TryKeepAside(string path)
    {
        try
        {
            return KeepAside(path, DamagedSuffix);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"The damaged {Path.GetFileName(path)} could not be moved aside: {e.Message}");
            return path;
        }
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
