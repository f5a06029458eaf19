using System.Runtime.CompilerServices;
using System.Text;

namespace Cairnway.Pack;

/// <summary>What a step reads from and adds to.</summary>
public sealed class PackContext
{
    private readonly List<ContentFile> files;
    private readonly StepCache cache;
    private readonly Dictionary<string, PackedAsset> assets = [];

    internal PackContext(string contentFolder, List<ContentFile> files, StepCache cache)
    {
        ContentFolder = contentFolder;
        this.files = files;
        this.cache = cache;
    }

    public string ContentFolder { get; }

    /// <summary>The files that no step has taken yet. Those left at the end become assets as they are.</summary>
    public IReadOnlyList<ContentFile> Files => files;

    public SheetSet Sheets { get; } = new();

    /// <summary>The assets added so far, by name.</summary>
    public IReadOnlyDictionary<string, PackedAsset> Assets => assets;

    internal Dictionary<string, byte[]> Output { get; } = [];

    internal List<Reference> References { get; } = [];

    internal List<ContentException> Errors { get; } = [];

    /// <summary>Takes the files whose name has this ending, so that they do not become assets.</summary>
    public IReadOnlyList<ContentFile> Take(string ending) => Take(file => file.FileName.EndsWith(ending));

    public IReadOnlyList<ContentFile> Take(Predicate<ContentFile> wanted)
    {
        var taken = files.FindAll(wanted);
        files.RemoveAll(wanted);
        return taken;
    }

    public IReadOnlyList<Row> Rows(string sheet) => [.. Sheets[sheet].Rows.Values];

    public void AddAsset(string entry, string text, Origin origin) => AddAsset(entry, Encoding.UTF8.GetBytes(text), origin);

    /// <summary>Adds an asset under a file name such as "Unit_Warg.xml" or "SomeAtlas/Name.svg".</summary>
    public void AddAsset(string entry, byte[] bytes, Origin origin)
    {
        var asset = new PackedAsset(entry, bytes, origin);
        if (!assets.TryAdd(asset.Name, asset))
            Error(origin, $"There is already an asset named \"{asset.Name}\", from {assets[asset.Name].Origin}.");
    }

    public void AddFile(string path, string text) => AddFile(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a loose file at a path within the data folder.</summary>
    public void AddFile(string path, byte[] bytes) => Output[path] = bytes;

    /// <summary>Notes something for the content check to find: "asset:Name", "sound:event:/...", "sheet:Name/id".</summary>
    public void Refer(Origin origin, string target, string place = "") => References.Add(new Reference(origin, place, target));

    public void Error(Origin origin, string message) => Errors.Add(new ContentException(origin, message));

    /// <summary>Runs <paramref name="work"/>, noting a mistake in the content instead of stopping at it.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            Errors.Add(error);
        }
    }

    /// <summary>
    /// Bytes that are slow to make, kept between builds until the key or the code in the caller's folder changes.
    /// It may be called from several threads.
    /// </summary>
    public byte[] Cached(string key, Func<byte[]> make, [CallerFilePath] string caller = "") => cache.Get(key, caller, make);
}
