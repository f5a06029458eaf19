namespace Cairnway.Pack;

/// <summary>Writes only what differs, so that the build copies only what differs.</summary>
internal static class OutputFolder
{
    /// <summary>Makes <paramref name="folder"/> hold exactly these files.</summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (path, bytes) in files) Write(Path.Combine(folder, path), bytes);
        foreach (string path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/'))) File.Delete(path);
        }
    }

    public static void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).SequenceEqual(bytes)) return;
        file.Directory?.Create();

        // An interrupted build must not leave half a file that the next one trusts.
        string partial = path + ".partial";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, path, overwrite: true);
    }
}
