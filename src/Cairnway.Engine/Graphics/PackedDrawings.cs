using System.Buffers.Binary;
using System.IO.Compression;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Cairnway.Engine.Graphics;

/// <summary>
/// The SVG drawings of the content as the pictures that reading them makes, recorded when the game is packed. Reading a
/// picture back takes a hundredth of the time that reading its SVG takes, and makes next to no garbage: a new screen's
/// art was four fifths reading SVG.
/// </summary>
/// <remarks>
/// The file holds the number of drawings, then for each, in the order of its key, the key, the place of its picture and
/// the picture's packed and full lengths, then the pictures, each deflated.
/// </remarks>
public sealed class PackedDrawings : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "Drawings.bin";

    private const int EntryBytes = 8 + 8 + 4 + 4;

    private static readonly Lazy<PackedDrawings?> Packed =
        new(() => Open(Path.Combine(AssetLibrary.DataFolder, FileName)), LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly SafeFileHandle file;
    private readonly ulong[] keys;
    private readonly (long Offset, int Packed, int Length)[] places;

    private PackedDrawings(SafeFileHandle file, ulong[] keys, (long, int, int)[] places) =>
        (this.file, this.keys, this.places) = (file, keys, places);

    /// <summary>The drawings packed with the game, or null if there are none.</summary>
    public static PackedDrawings? OfGame => Packed.Value;

    public int Count => keys.Length;

    /// <summary>
    /// What names a drawing: a hash of its text, and never 0. It is computed here rather than by a cryptographic hash,
    /// whose library would be loaded, at some 5 MB and a tenth of a second, for the first sprite of all.
    /// </summary>
    public static ulong KeyOf(string svg)
    {
        const ulong Basis = 14695981039346656037, Prime = 1099511628211;
        var hash = Basis;
        foreach (var letter in svg) hash = (hash ^ letter) * Prime;
        return Math.Max(hash ^ ((ulong)svg.Length << 40), 1);
    }

    /// <summary>The file's bytes for these drawings, given as their text and the serialised picture that reading it made.</summary>
    public static byte[] Write(IEnumerable<(string Svg, byte[] Picture)> drawings)
    {
        var entries = drawings.Select(drawing => (Key: KeyOf(drawing.Svg), drawing.Picture))
            .DistinctBy(drawing => drawing.Key).OrderBy(drawing => drawing.Key).ToList();
        var packed = entries.ConvertAll(entry => Deflate(entry.Picture));
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(entries.Count);
        long offset = 4 + ((long)EntryBytes * entries.Count);
        foreach (var (entry, deflated) in entries.Zip(packed))
        {
            writer.Write(entry.Key);
            writer.Write(offset);
            writer.Write(deflated.Length);
            writer.Write(entry.Picture.Length);
            offset += deflated.Length;
        }
        foreach (var deflated in packed) writer.Write(deflated);
        writer.Flush();
        return bytes.ToArray();
    }

    /// <summary>Opens the file and reads its table; null, and logged, if it cannot be read.</summary>
    public static PackedDrawings? Open(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var file = File.OpenHandle(path);
            Span<byte> count = stackalloc byte[4];
            RandomAccess.Read(file, count, 0);
            var table = new byte[(long)EntryBytes * Math.Max(BinaryPrimitives.ReadInt32LittleEndian(count), 0)];
            if (RandomAccess.Read(file, table, 4) != table.Length) throw new InvalidDataException("its table is cut short");
            var (keys, places) = (new ulong[table.Length / EntryBytes], new (long, int, int)[table.Length / EntryBytes]);
            for (var i = 0; i < keys.Length; i++)
            {
                var entry = table.AsSpan(i * EntryBytes, EntryBytes);
                keys[i] = BinaryPrimitives.ReadUInt64LittleEndian(entry);
                places[i] = (BinaryPrimitives.ReadInt64LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[16..]),
                    BinaryPrimitives.ReadInt32LittleEndian(entry[20..]));
            }
            return new PackedDrawings(file, keys, places);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Without them every drawing is read from its SVG, which only takes longer.
            Log.Error($"The packed drawings in {path} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>The picture recorded for the drawing of this key, or null if none was; any thread may ask.</summary>
    public SKPicture? Find(ulong key)
    {
        var index = Array.BinarySearch(keys, key);
        if (index < 0) return null;
        var (offset, packed, length) = places[index];
        var (deflated, picture) = (new byte[packed], new byte[length]);
        try
        {
            if (RandomAccess.Read(file, deflated, offset) != packed) return null;
            using var inflate = new DeflateStream(new MemoryStream(deflated), CompressionMode.Decompress);
            inflate.ReadExactly(picture);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            // A damaged picture is read from its SVG instead.
            return null;
        }
        return SKPicture.Deserialize(picture);
    }

    public void Dispose() => file.Dispose();

    private static byte[] Deflate(byte[] picture)
    {
        using var bytes = new MemoryStream();
        using (var deflate = new DeflateStream(bytes, CompressionLevel.Optimal)) deflate.Write(picture);
        return bytes.ToArray();
    }
}
