/*
 * Runs the whole conversion from content to data. Run compares a stamp of its inputs with the
 * stored one, then reads the sheets, lets the steps and writers fill a PackContext in memory, and
 * touches the Data folder only if no errors were gathered. The stamp file is deleted first and
 * written last, so its presence means that the output is complete.
 */
using System.Security.Cryptography;
using System.Text;

namespace Cairnway.Pack;

/// <summary>Turns the content folder into the data folder, unless nothing has changed since the last time.</summary>
public sealed class Packer(string contentFolder, string outputFolder)
{
    private string StampPath => Path.Combine(outputFolder, "stamp");

    /// <summary>The steps that make assets from recipes; by default all that this program has.</summary>
    public IReadOnlyList<IPackStep> Steps { get; init; } = FindSteps();

    /// <summary>Packs, and returns what is wrong with the content. With any error the data folder stays as it was.</summary>
    public IReadOnlyList<ContentException> Run()
    {
        // Ordinal order keeps the stamp and the order of work independent of how the file system
        // lists files.
        var files = Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Select(path => new ContentFile(contentFolder, path))
            .Where(file => !file.FileName.StartsWith('.') && !file.FileName.EndsWith(".md"))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .ToList();
        string stamp = Stamp(files);
        if (IsUpToDate(stamp)) return [];

        var cache = new StepCache(Path.Combine(outputFolder, "cache"));
        var pack = new PackContext(contentFolder, files, cache);
        // The order matters: steps read the sheets' rows and may change them, as IconStep does, so
        // the sheets are read before the steps and written after them.
        pack.Sheets.Read(pack);
        foreach (var step in Steps) pack.Attempt(() => step.Run(pack));
        SheetWriter.Write(pack);
        AddRemainingFiles(pack);
        DrawingRecorder.Write(pack);
        BundleWriter.Write(pack);
        if (pack.Errors.Count > 0) return pack.Errors;

        Directory.CreateDirectory(outputFolder);
        // If writing breaks off below, no stamp is left and the next run packs again.
        File.Delete(StampPath);
        OutputFolder.Mirror(Path.Combine(outputFolder, "Data"), pack.Output);
        OutputFolder.Write(Path.Combine(outputFolder, Reference.FileName),
            Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(pack.References)));
        cache.DropUnused();
        File.WriteAllText(StampPath, stamp);
        return [];
    }

    private bool IsUpToDate(string stamp) =>
        File.Exists(StampPath) && File.ReadAllText(StampPath) == stamp && Directory.Exists(Path.Combine(outputFolder, "Data"));

    private static void AddRemainingFiles(PackContext pack)
    {
        foreach (var file in pack.Files)
        {
            string[] parts = file.Path.Split('/');
            var origin = new Origin(file.FullPath, 1);
            // "a/TextAssets/b/c.txt" becomes "TextAssets/b/c.txt". This test comes first, so it
            // also wins for an atlas folder inside TextAssets.
            if (Array.IndexOf(parts, "TextAssets") is >= 0 and var start)
                pack.AddFile(string.Join('/', parts[start..]), file.Bytes);
            else if (parts is [.., var folder, _] && folder.EndsWith("Atlas"))
                pack.AddAsset($"{folder}/{file.FileName}", file.Bytes, origin);
            else
                pack.AddAsset(file.FileName, file.Bytes, origin);
            pack.Attempt(file.CheckForm);
        }
    }

    /// <summary>Covers the code too: the steps, the engine that they draw with, and the enumerations that rows name.</summary>
    private static string Stamp(IEnumerable<ContentFile> files)
    {
        // Path, length and time of writing stand for the content, which spares reading every file.
        var inputs = files.Select(file => new FileInfo(file.FullPath))
            .Concat(new DirectoryInfo(AppContext.BaseDirectory).EnumerateFiles("Cairnway.*.dll"))
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', inputs))));
    }

    /// <summary>
    /// Sorting is stable, so steps with the same Order run by type name. A step needs a constructor
    /// without parameters, which need not be public.
    /// </summary>
    private static List<IPackStep> FindSteps() =>
    [
        .. typeof(Packer).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IPackStep)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => Activator.CreateInstance(type, nonPublic: true))
            .OfType<IPackStep>()
            .OrderBy(step => step.Order),
    ];
}
