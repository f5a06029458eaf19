using System.Runtime.InteropServices;
using System.Text;

namespace Cairnway.Engine.Storage;

/// <summary>
/// Keeps a folder for one process at a time, for as long as that process holds it. The lock is the operating system's own
/// on an open file, and it ends with the process however the process ends: the file that a killed program leaves behind
/// keeps nobody out.
/// </summary>
public sealed class FolderLock : IDisposable
{
    // Nearly every file system takes a name of up to 255 bytes, or on Windows 255 characters.
    private const int LongestName = 255;

    private readonly FileStream held;

    private FolderLock(FileStream held) => this.held = held;

    /// <summary>Null while another holds the folder.</summary>
    /// <exception cref="UnusableFolderException">The folder cannot be made, or nothing can be written in it.</exception>
    public static FolderLock? Take(string folder, string fileName)
    {
        UserFolder.RequireReadableName(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new UnusableFolderException(folder, "made", WhyNot(folder, e));
        }

        UserFolder.Require(folder, files: [fileName]);
        var path = Path.Combine(folder, fileName);
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (IsFileError(e))
        {
            // Taking the lock for reading alone tells a lock that another holds from a file that may not be written.
            if (IsHeldElsewhere(path)) return null;
            var reason = WhyNot(folder, e);
            throw new UnusableFolderException(folder, "written in", File.Exists(path) ? $"{fileName} there cannot be opened: {reason}" : reason);
        }
    }

    public void Dispose() => held.Dispose();

    private static bool IsHeldElsewhere(string path)
    {
        try
        {
            using var _ = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException) when (File.Exists(path))
        {
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return false;
        }
    }

    /// <summary>The reason in the system's own words, or a file that stands where a folder should, by name.</summary>
    private static string WhyNot(string folder, Exception e)
    {
        if (e is PathTooLongException) return HasOverlongName(folder) ? "a name in it is longer than the file system allows"
            : "the whole path is longer than the system allows";
        var above = folder;
        while (!Path.Exists(above) && Path.GetDirectoryName(above) is { } parent) above = parent;
        if (File.Exists(above)) return $"{Quoted.Path(above)} is a file, not a folder";
        if (e is UnauthorizedAccessException) return "permission is denied";
        // On Unix the system's error number, on Windows its code below the facility.
        var code = OperatingSystem.IsWindows() ? e.HResult & 0xFFFF : e.HResult;
        return code is > 0 and < 4096 ? Marshal.GetPInvokeErrorMessage(code) : e.Message;
    }

    /// <summary>
    /// Whether a name in the path is longer than file systems take one, counted in their own units: the system refuses
    /// such a name and a path of too many names alike.
    /// </summary>
    private static bool HasOverlongName(string path) => path.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar)
        .Any(name => (OperatingSystem.IsWindows() ? name.Length : Encoding.UTF8.GetByteCount(name)) > LongestName);

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}

/// <summary>A folder that cannot be made, written in or used; the message names it and says why.</summary>
/// <param name="what">What cannot be done with it: "made", "written in", "used".</param>
/// <param name="reason">Why, often in the system's own words, which may end a sentence of their own.</param>
public sealed class UnusableFolderException(string folder, string what, string reason)
    : IOException($"The folder {Quoted.Path(folder)} cannot be {what}: {reason}{(reason.EndsWith('.') ? "" : ".")}");
