using System.IO.Compression;
using System.Xml;
using Newtonsoft.Json;

namespace Cairnway.Engine.Assets;

/// <summary>A zip of assets. What it has decoded is kept until it is unloaded, even when the game starts afresh.</summary>
public sealed class Bundle
{
    private static readonly Dictionary<string, Bundle> Known = [];

    private readonly string path;
    private readonly Dictionary<string, object> decoded = [];
    private ZipArchive? archive;

    private Bundle(string path) => this.path = path;

    private ZipArchive Archive =>
        archive ??= new ZipArchive(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

    /// <summary>The bundle at <paramref name="path"/>; null when the file is missing or is no bundle.</summary>
    public static Bundle? Open(string path)
    {
        path = Path.GetFullPath(path);
        if (Known.TryGetValue(path, out var known)) return known;
        try
        {
            var bundle = new Bundle(path);
            _ = bundle.Archive.Entries;
            return Known[path] = bundle;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Contains(string entry) => Archive.GetEntry(entry) is not null;

    /// <summary>The asset in <paramref name="entry"/>; null when it is absent, of another kind or (logged) malformed.</summary>
    public T? Load<T>(string entry) where T : class
    {
        if (decoded.TryGetValue(entry, out object? asset)) return asset as T;
        if (!Contains(entry)) return null;
        try
        {
            var file = new AssetFile(this, entry);
            var decoder = AssetDecoders.For(entry);
            asset = decoder is null ? AssetDecoders.ReadPlain(file, typeof(T)) : decoder.Decode(file);

            // Plain JSON read without a type must not stand in the way of a later, typed request.
            if (asset is not null && (decoder is not null || typeof(T) != typeof(object))) decoded[entry] = asset;
            return asset as T;
        }
        catch (Exception error) when (error is JsonException or XmlException or FormatException or InvalidDataException)
        {
            Log.Error($"The asset {entry} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Lets go of what was decoded from one entry, which is decoded again if it is loaded again.</summary>
    public void Forget(string entry) => decoded.Remove(entry);

    /// <summary>Frees the file and all that was decoded from it; it is read again when next needed.</summary>
    public void Unload()
    {
        decoded.Clear();
        archive?.Dispose();
        archive = null;
    }

    internal byte[] Read(string entry)
    {
        var found = Archive.GetEntry(entry) ?? throw new FileNotFoundException($"{path} holds no {entry}.");
        using var stream = found.Open();
        byte[] bytes = new byte[found.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
