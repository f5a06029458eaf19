using System.Runtime.InteropServices;

namespace Cairnway;

/// <summary>The console of whoever started the program, on Windows, where the game is not a console program.</summary>
internal static partial class ParentConsole
{
    private const int OfParent = -1;

    public static void Attach() => AttachConsole(OfParent);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
