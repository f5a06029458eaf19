using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Cairnway.Pack;

/// <summary>The results of slow steps, one file each, named by a hash of the recipe and of the code that cooks it.</summary>
internal sealed class StepCache(string folder)
{
    private readonly ConcurrentDictionary<string, string> codeVersions = [];
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];

    public byte[] Get(string key, string sourceFile, Func<byte[]> make)
    {
        string path = Path.Combine(folder, Hash(codeVersions.GetOrAdd(sourceFile, CodeVersion) + key));
        return used.GetOrAdd(path, new Lazy<byte[]>(() => ReadOrMake(path, make))).Value;
    }

    public void DropUnused()
    {
        if (!Directory.Exists(folder)) return;
        foreach (string path in Directory.GetFiles(folder).Except(used.Keys)) File.Delete(path);
    }

    private static byte[] ReadOrMake(string path, Func<byte[]> make)
    {
        if (File.Exists(path)) return File.ReadAllBytes(path);
        byte[] bytes = make();
        OutputFolder.Write(path, bytes);
        return bytes;
    }

    /// <summary>The packer is rebuilt with every change to the game, so its version would expire results needlessly.</summary>
    private static string CodeVersion(string sourceFile) =>
        Path.GetDirectoryName(sourceFile) is { } source && Directory.Exists(source)
            ? Hash(string.Concat(Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories).Order()
                .Select(File.ReadAllText)))
            : typeof(StepCache).Module.ModuleVersionId.ToString();

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
