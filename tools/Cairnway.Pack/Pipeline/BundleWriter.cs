/*
 * Turns the context's finished assets into zipped bundles in its output. Write first adds a list
 * for each atlas, then sorts and groups all assets into bundles, and last describes them in an
 * index bundle and a name table. Assets must be complete before it runs, since later ones would be
 * in none of these.
 */
using System.IO.Compression;
using System.Text;

namespace Cairnway.Pack;

/// <summary>Writes a bundle for each atlas and each kind of asset, the bundle index and the asset-name table.</summary>
internal static class BundleWriter
{
    private const string AssetRoot = "Assets";

    /// <summary>A fixed date, so that equal content gives equal files.</summary>
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(PackContext pack)
    {
        AddAtlases(pack);
        // Ordinal order makes the output independent of the order in which steps added their
        // assets.
        var assets = pack.Assets.Values.OrderBy(asset => asset.Entry, StringComparer.Ordinal).ToList();
        foreach (var bundle in assets.GroupBy(BundleOf))
            AddBundle(pack, bundle.Key, bundle.Select(asset => (asset.Entry, asset.Bytes)));

        // Keys are 32-bit checksums of paths, so two different names can share one, and the index
        // could not tell them apart.
        foreach (var clash in assets.GroupBy(KeyOf).Where(group => group.Count() > 1))
            pack.Error(clash.Last().Origin, $"\"{clash.Last().Name}\" has the same key as \"{clash.First().Name}\": rename one.");
        var index = new AssetBundleConfig(
            [.. assets.Select(asset => new ABBase(AssetRoot + PathOf(asset), KeyOf(asset), BundleOf(asset), asset.Entry, []))]);
        AddBundle(pack, AssetBundleConfig.BundleName,
            [(AssetBundleConfig.EntryName, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(index)))]);

        // Sprites are left out, but the atlas lists are in. These paths lack the root that the
        // index puts before them: "/Unit_Warg.xml" here is "Assets/Unit_Warg.xml" there.
        var table = assets.Where(asset => asset.Atlas is null)
            .Select(asset => new { AssetName = asset.Name, AssetPath = PathOf(asset), AssetType = asset.Kind });
        pack.AddFile("AssetPathConfig.json", JsonConvert.SerializeObject(new { AssetPathConfig = table }));
    }

    private static void AddAtlases(PackContext pack)
    {
        // ToList finishes reading the assets before the loop adds to the same dictionary.
        foreach (var atlas in pack.Assets.Values.GroupBy(asset => asset.Atlas).Where(group => group.Key is not null).ToList())
        {
            var names = atlas.Select(sprite => sprite.Entry).Order(StringComparer.Ordinal);
            pack.AddAsset(atlas.Key + AssetFile.AtlasExtension, string.Join('\n', names), atlas.First().Origin);
        }
    }

    private static string PathOf(PackedAsset asset) => "/" + asset.Entry;

    private static uint KeyOf(PackedAsset asset) => Crc32.GetCrc32(AssetRoot + PathOf(asset));

    private static string BundleOf(PackedAsset asset)
    {
        // A sprite goes by its atlas, an atlas list by its own name so that it joins its sprites,
        // and the rest by kind: "PropAtlas/Barrel.svg" lands in "propatlas.bundle",
        // "Unit_Warg.xml" in "xml.bundle".
        string name = asset.Atlas ?? (asset.Entry.EndsWith(AssetFile.AtlasExtension) ? asset.Name : asset.Kind);
        return name.ToLowerInvariant() + ".bundle";
    }

    private static void AddBundle(PackContext pack, string name, IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (entryName, content) in entries)
            {
                var entry = zip.CreateEntry(entryName, CompressionLevel.Fastest);
                // The time must be set before the entry is opened; after that the archive refuses
                // the change.
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        pack.AddFile($"{AssetBundleConfig.Folder}/{name}", bytes.ToArray());
    }
}
