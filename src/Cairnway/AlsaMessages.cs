using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cairnway;

/// <summary>
/// Linux's sound library writes its own complaints to the console, eight lines of them on a machine without a sound card,
/// while the game goes on quietly without sound and its log says why. Its messages are given a handler that drops them.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Before the window library opens the sound library; a machine without that library has nothing to hush.</summary>
    public static void Hush()
    {
        // The library stays loaded, and with it the handler: one loaded anew would speak again.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        var handlerSetter = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        handlerSetter(&Drop);
    }

    // The library's handler also takes the arguments of its format, which are never read here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
