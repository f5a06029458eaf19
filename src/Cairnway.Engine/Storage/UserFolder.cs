namespace Cairnway.Engine.Storage;

/// <summary>
/// Checks, before anything in it is opened, that each name a program keeps in its folder holds what the program needs
/// there, or nothing yet: a file where a file goes, a folder that can be looked into where a folder goes.
/// </summary>
public static class UserFolder
{
    /// <summary>What the runtime reads in place of each byte of a name that is not UTF-8.</summary>
    private const char Unreadable = '\uFFFD';

    /// <exception cref="UnusableFolderException">
    /// Names the folder when its own name cannot be read, or else the first name that holds something else, and what that is.
    /// </exception>
    public static void Require(string folder, IEnumerable<string>? files = null, IEnumerable<string>? folders = null)
    {
        RequireReadableName(folder);
        foreach (var name in files ?? [])
        {
            var kind = PathKinds.Of(Path.Combine(folder, name));
            if (kind is not (PathKind.None or PathKind.File)) throw Misfit(folder, name, kind, "a file");
        }

        foreach (var name in folders ?? [])
        {
            var path = Path.Combine(folder, name);
            var kind = PathKinds.Of(path);
            if (kind is PathKind.None) continue;
            if (kind is not PathKind.Folder) throw Misfit(folder, name, kind, "a folder");
            try
            {
                // A folder that may not be looked into would hide what it holds, and the program would take it for empty.
                using var entries = Directory.EnumerateFileSystemEntries(path).GetEnumerator();
                entries.MoveNext();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new UnusableFolderException(folder, "used", $"{name} there cannot be read: {Reason(e, path)}");
            }
        }
    }

    /// <summary>
    /// The name as the program was given it names the folder that was meant. Outside Windows a name comes as bytes, which the
    /// runtime reads as UTF-8; a byte that is not UTF-8 comes as U+FFFD, and the name then leads to another folder, which
    /// would be made and used in its place, as if the saves were lost.
    /// </summary>
    /// <exception cref="UnusableFolderException">The name holds a letter that could not be read.</exception>
    public static void RequireReadableName(string folder)
    {
        if (!OperatingSystem.IsWindows() && folder.Contains(Unreadable))
            throw new UnusableFolderException(folder, "used", "its name cannot be read (it holds U+FFFD, which stands for bytes that are not UTF-8)");
    }

    /// <summary>A file that the program opens there, when it is there at all, opens as the program needs it.</summary>
    /// <exception cref="UnusableFolderException">Names the file and says why it does not open.</exception>
    public static void RequireOpen(string folder, string file, FileAccess access)
    {
        var path = Path.Combine(folder, file);
        if (PathKinds.Of(path) is not PathKind.File) return;
        try
        {
            using var _ = new FileStream(path, FileMode.Open, access, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var done = access == FileAccess.Read ? "read" : "written";
            throw new UnusableFolderException(folder, "used", $"{file} there cannot be {done}: {Reason(e, path)}");
        }
    }

    // The system's own words name the whole path, which may be of any length: it is repeated only in part.
    private static string Reason(Exception e, string path) =>
        e is UnauthorizedAccessException ? "permission is denied" : Quoted.PathIn(e.Message, path);

    private static UnusableFolderException Misfit(string folder, string name, PathKind kind, string wanted) =>
        new(folder, "used", $"{name} there is {kind.Described()}, not {wanted}");
}
