using System.Runtime.InteropServices;

namespace Cairnway.Engine;

/// <summary>Left to itself, the C library of Linux keeps hundreds of megabytes of freed pictures, in a pool per thread.</summary>
public static unsafe class NativeHeap
{
    private const int SpareKept = -1;
    private const int OwnMappingFrom = -3;
    private const int MostPools = -8;

    /// <summary>Returns the free pages inside the heap to the system, which it does not do by itself.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)) return;
        ((delegate* unmanaged<nuint, int>)address)(0);
    }

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(OwnMappingFrom, 128 << 10);
        setOption(SpareKept, 16 << 20);
        setOption(MostPools, 2);
    }
}
