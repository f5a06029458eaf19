using System.Runtime.InteropServices;

namespace Cairnway.Engine.Storage;

/// <summary>
/// Tells a plain file from what only looks like one. A pipe or a device has the length of an empty file, and opening one
/// waits for ever for the other end; a link that leads nowhere exists and cannot be opened. So whatever opens a file that
/// the player's folder may hold asks first what stands there.
/// </summary>
public static partial class PathKinds
{
    private const int TypeMask = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int FileType = 0x8000;
    private const int SocketType = 0xC000;

    /// <summary>Room for the runtime's portable status record, which is smaller.</summary>
    private const int StatusSize = 256;

    private static bool nativeStatusMissing;

    public static PathKind Of(string path)
    {
        if (!OperatingSystem.IsWindows() && !nativeStatusMissing)
        {
            try
            {
                return OfUnix(path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A runtime bundled into one file may keep its helpers to itself; the portable answer below then serves.
                nativeStatusMissing = true;
            }
        }

        if (Directory.Exists(path)) return PathKind.Folder;
        var file = new FileInfo(path);
        if (!file.Exists) return PathKind.None;
        if (file.LinkTarget is null) return PathKind.File;
        try
        {
            return file.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? PathKind.File : PathKind.LinkToNothing;
        }
        catch (IOException)
        {
            return PathKind.LinkToNothing;
        }
    }

    /// <summary>The kind as a player would name it: "a pipe".</summary>
    public static string Described(this PathKind kind) => kind switch
    {
        PathKind.None => "nothing",
        PathKind.File => "a file",
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a pipe",
        PathKind.Device => "a device",
        PathKind.Socket => "a socket",
        _ => "a link that leads nowhere",
    };

    private static PathKind OfUnix(string path)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (Stat(path, status) != 0) return LinkStatus(path, status) == 0 ? PathKind.LinkToNothing : PathKind.None;
        // The mode follows the flags, in the runtime's own numbering of the kinds, which is the same on every system.
        return (BitConverter.ToInt32(status[4..]) & TypeMask) switch
        {
            FileType => PathKind.File,
            FolderType => PathKind.Folder,
            PipeType => PathKind.Pipe,
            CharacterDeviceType or BlockDeviceType => PathKind.Device,
            SocketType => PathKind.Socket,
            _ => PathKind.None,
        };
    }

    // The runtime's own status calls, which its file classes use: one record for every Unix, unlike the C library's.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, Span<byte> status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStatus(string path, Span<byte> status);
}
