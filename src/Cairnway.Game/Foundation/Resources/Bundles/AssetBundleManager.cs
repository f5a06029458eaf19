/*
 * Two tables work together here: the index maps an asset's CRC to its entry, and the other maps
 * the CRC of a bundle's name to the open bundle and its count. LoadAssetBundleConfig must succeed
 * before any asset can be found. LoadResourceAssetBundle then takes one count on the asset's own
 * bundle and one on each it depends on, and ReleaseAsset gives the same counts back, so the two
 * calls must be paired.
 */
namespace Cairnway.Game.Foundation.Bundles;

/// <summary>Reads the bundle index, and keeps each bundle file loaded for as long as it has users.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    private readonly Dictionary<uint, ResourceItem> x_ResourceItemDic = [];
    private readonly Dictionary<uint, AssetBundleItem> x_AssetBundleItemDic = [];
    private readonly ClassObjectPool<AssetBundleItem> x_AssetBundleItemPool =
        ObjectManager.Instance.GetOrCreatClassPool<AssetBundleItem>(500);

    public string ABLoadPath => TextAssetUtil.GetFullPath(AssetBundleConfig.Folder + "/");

    public bool LoadAssetBundleConfig()
    {
        // Cleared before the file is opened, so a failed load leaves an empty index, not the
        // previous one.
        x_ResourceItemDic.Clear();
        var bundle = Bundle.Open(ABLoadPath + AssetBundleConfig.BundleName);
        if (bundle is null || !bundle.Contains(AssetBundleConfig.EntryName))
        {
            Log.Error("AssetBundleConfig is no exist!");
            return false;
        }

        if (AssetBundleConfig.ReadFrom(bundle) is not { } index) return false;
        x_ResourceItemDic.EnsureCapacity(index.AbList.Count);
        foreach (var record in index.AbList)
        {
            // On a duplicate CRC the first record stays; the later one is logged and skipped, and
            // the load still succeeds.
            if (!x_ResourceItemDic.TryAdd(record.Crc, new ResourceItem(record)))
                Log.Error($"重复的crc ：ab包名{record.AbName}  资源名：{record.AssetName}");
        }

        return true;
    }

    public ResourceItem? FindResourceItem(uint crc) => x_ResourceItemDic.GetValueOrDefault(crc);

    /// <summary>The asset's entry, after counting one more user of its bundle and of each that it depends on.</summary>
    public ResourceItem? LoadResourceAssetBundle(uint crc)
    {
        if (FindResourceItem(crc) is not { } item)
        {
            Log.Error($"LoadResourceAssetBundle error : can not find crc {crc} in AssetBundleConfig ");
            return null;
        }

        // Null if the bundle cannot be opened, yet the entry is still returned, so callers must
        // check x_AssetBundle.
        item.x_AssetBundle = LoadAssetBundle(item.x_ABName);
        foreach (string name in item.x_ABDepend) LoadAssetBundle(name);
        return item;
    }

    public void ReleaseAsset(ResourceItem item)
    {
        foreach (string name in item.x_ABDepend) UnLoadAssetBundle(name);
        UnLoadAssetBundle(item.x_ABName);
    }

    public Bundle? LoadAssetBundle(string name)
    {
        uint key = Crc32.GetCrc32(name);
        if (!x_AssetBundleItemDic.TryGetValue(key, out var item))
        {
            string path = ABLoadPath + name;
            if (Bundle.Open(path) is not { } bundle)
            {
                Log.Error("ABConsole____Load AssetBundle Error :" + path);
                return null;
            }

            Log.Info("ABConsole____Load AssetBundle Success :" + path);
            item = x_AssetBundleItemDic[key] = x_AssetBundleItemPool.Spawn();
            item.assetBundle = bundle;
        }

        // Reached only with an open bundle; a failed open leaves no entry and no count.
        item.RefCount++;
        return item.assetBundle;
    }

    public void UnLoadAssetBundle(string name)
    {
        uint key = Crc32.GetCrc32(name);
        // With two users the first call lowers the count to 1 and stops; the second reaches 0 and
        // unloads. An unknown name is ignored.
        if (!x_AssetBundleItemDic.TryGetValue(key, out var item) || --item.RefCount > 0) return;
        item.assetBundle?.Unload();
        // Reset before recycling, because LoadAssetBundle counts up from whatever a spawned item
        // holds.
        item.Rest();
        x_AssetBundleItemPool.Recycle(item);
        x_AssetBundleItemDic.Remove(key);
        Log.Info("ABConsole____UnLoad AssetBundle Success :" + name);
    }
}
