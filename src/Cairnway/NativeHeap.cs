using System.Runtime.InteropServices;

namespace Cairnway;

/// <summary>Left to itself, the C library of Linux keeps hundreds of megabytes of freed pictures, in a pool per thread.</summary>
internal static unsafe class NativeHeap
{
    private const int OwnMappingFrom = -3;
    private const int MostPools = -8;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);
    private static Timer? trimmer;

    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (setOption is null || trim is null) return;
        setOption(OwnMappingFrom, 128 << 10);
        setOption(MostPools, 4);
        trimmer ??= new Timer(_ => trim(0), null, TrimInterval, TrimInterval);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
