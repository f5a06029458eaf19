using System.Globalization;
using System.Runtime.InteropServices;

namespace Cairnway.Playtest;

/// <summary>Where the process's memory is at one moment, in megabytes, as the system and the libraries count it.</summary>
/// <param name="Resident">All the pages the process holds in memory: its own, the driver's and the libraries' code.</param>
/// <param name="Files">Of those, the pages of mapped files: mostly the code of the runtime, Skia and the driver.</param>
/// <param name="Managed">What the collector holds for its heap, in use or not.</param>
/// <param name="Live">What was still in use on that heap after the last collection.</param>
/// <param name="CInUse">What the C library has handed out: the driver's textures and shaders, Skia, the sound.</param>
/// <param name="CFree">What the C library holds freed, for reuse.</param>
/// <param name="Sprites">The pixels of sprites, in the driver or on the processor; part of <paramref name="CInUse"/>.</param>
/// <param name="Textures">The textures that Skia keeps in the driver; part of <paramref name="CInUse"/>.</param>
internal readonly record struct MemoryReading(
    double Resident, double Files, double Managed, double Live, double CInUse, double CFree, double Sprites, double Textures)
{
    private const string Status = "/proc/self/status";
    private const double Mega = 1e6;

    /// <summary>What none of the counts covers: compiled code, thread stacks, the shared buffers of the display.</summary>
    public double Rest => Resident - Files - Managed - CInUse - CFree;

    public static MemoryReading Now(long textureBytes)
    {
        var kilobytes = ReadStatus();
        var collector = GC.GetGCMemoryInfo();
        var heap = CHeap.Read();
        return new(
            kilobytes.GetValueOrDefault("VmRSS") * 1e3 / Mega,
            kilobytes.GetValueOrDefault("RssFile") * 1e3 / Mega,
            collector.TotalCommittedBytes / Mega,
            collector.HeapSizeBytes / Mega,
            (double)(heap.InChunks + heap.InMappings) / Mega,
            heap.FreeChunks / Mega,
            RasterCache.Bytes / Mega,
            textureBytes / Mega);
    }

    /// <summary>The most that the process has ever held, whether or not a reading saw it.</summary>
    public static double Peak() => ReadStatus().GetValueOrDefault("VmHWM") * 1e3 / Mega;

    private static Dictionary<string, long> ReadStatus() => !File.Exists(Status) ? [] : File.ReadLines(Status)
        .Select(line => line.Split(':', 2))
        .Where(pair => pair.Length == 2 && pair[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal))
        .ToDictionary(pair => pair[0], pair => long.Parse(pair[1].Trim()[..^3], CultureInfo.InvariantCulture));

    /// <summary>The C library's own count of its heap, on Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CHeap
    {
        public readonly nuint Arena, Chunks, FastChunks, Mappings, InMappings, Unused, FastFree, InChunks, FreeChunks, Top;

        public static unsafe CHeap Read() =>
            OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var address)
                ? ((delegate* unmanaged<CHeap>)address)()
                : default;
    }
}
