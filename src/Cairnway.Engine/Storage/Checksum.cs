using System.Security.Cryptography;
using System.Text;

namespace Cairnway.Engine.Storage;

/// <summary>Puts a line with a kind and a hash before some content, so that damage and foreign files show on reading.</summary>
public static class Checksum
{
    public static byte[] Seal(string kind, ReadOnlySpan<byte> content) => [.. Header(kind, content), .. content];

    /// <exception cref="InvalidDataException">The bytes are not what <see cref="Seal"/> made for this kind.</exception>
    public static byte[] Unseal(string kind, ReadOnlySpan<byte> file)
    {
        var start = file.IndexOf((byte)'\n') + 1;
        return file[..start].SequenceEqual(Header(kind, file[start..]))
            ? file[start..].ToArray()
            : throw new InvalidDataException($"The file is damaged or is no {kind} file.");
    }

    private static byte[] Header(string kind, ReadOnlySpan<byte> content) =>
        Encoding.UTF8.GetBytes($"{kind} {Convert.ToHexStringLower(SHA256.HashData(content))}\n");
}
