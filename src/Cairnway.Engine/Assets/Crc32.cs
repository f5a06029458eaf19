/*
 * Hashes the UTF-8 bytes of a string, top bit first, through a table built once from the
 * polynomial.
 */
using System.Text;

namespace Cairnway.Engine.Assets;

/// <summary>CRC-32/MPEG-2, the key of asset paths and bundle names.</summary>
public static class Crc32
{
    private const uint Polynomial = 0x04C11DB7;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint GetCrc32(string text)
    {
        uint crc = uint.MaxValue;
        // The index is one byte XORed with another, so it stays within the table's 256 entries.
        foreach (byte next in Encoding.UTF8.GetBytes(text)) crc = (crc << 8) ^ Table[(crc >> 24) ^ next];
        return crc;
    }

    private static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        for (int bit = 0; bit < 8; bit++) entry = (entry & 0x80000000) != 0 ? (entry << 1) ^ Polynomial : entry << 1;
        return entry;
    }
}
