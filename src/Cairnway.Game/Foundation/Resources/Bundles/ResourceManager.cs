namespace Cairnway.Game.Foundation.Bundles;

/// <summary>The bundle layer's asset cache: loads assets out of bundles by full path and counts the references to each.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    public const int MaxCaCheCount = 500;

    private readonly CMapList<ResourceItem> x_NoRefrenceAssetMapList = new();

    public Dictionary<uint, ResourceItem> assetDic { get; } = [];

    /// <summary>Links the record to its template's entry, counting one reference.</summary>
    public ResourceObj LoadResource(string path, ResourceObj resObj)
    {
        resObj.x_ResItem = Load<Template>(path, resObj.x_Crc == 0 ? Crc32.GetCrc32(path) : resObj.x_Crc, 1);
        resObj.x_ResItem?.x_MClear = false;
        return resObj;
    }

    public T? LoadResource<T>(string path) where T : class
    {
        if (path == "" || Load<T>(path, Crc32.GetCrc32(path), 1) is not { } item) return null;

        // Plain data that was preloaded has not been given its type yet.
        if (item.x_MObj is not T && item.x_AssetBundle?.Load<T>(item.x_AssetName) is { } typed) item.x_MObj = typed;
        return item.x_MObj as T;
    }

    /// <summary>Loads an asset that then stays cached, unreferenced and never cleared.</summary>
    public void PreloadRes(string path)
    {
        uint crc = Crc32.GetCrc32(path);
        if (path == "" || GetCacheResourceItem(crc, 0) is not null || Load<object>(path, crc, 1) is not { } item) return;
        item.x_MClear = false;
        Release(item, destroyCache: false);
    }

    public ResourceItem? GetCacheResourceItem(uint crc, int addRefCount = 1)
    {
        if (!assetDic.TryGetValue(crc, out var item)) return null;
        item.RefCount += addRefCount;
        item.x_MLastUserTime = Clock.RealTime;
        return item;
    }

    /// <summary>Stores a loaded asset in its entry; false (logged) when either is missing.</summary>
    public bool CacheResource(string path, ResourceItem? item, object? obj, int addRefCount = 1)
    {
        if (item is null) Log.Error("ResourceItem is null ,path :" + path);
        if (obj is null) Log.Error("ResourceLoad Fail : " + path);
        if (item is null || obj is null) return false;

        item.x_MObj = obj;
        assetDic[item.x_Crc] = item;
        GetCacheResourceItem(item.x_Crc, addRefCount);
        return true;
    }

    public int IncreaseResourceRef(uint crc, int count = 1) => GetCacheResourceItem(crc, count)?.RefCount ?? 0;

    public int DecreaseResourceRef(uint crc, int count = 1) =>
        assetDic.TryGetValue(crc, out var item) ? item.RefCount -= count : 0;

    /// <summary>Releases one reference to a loaded asset.</summary>
    public bool ReleaseResource(object? obj, bool destroyObj)
    {
        if (obj is null) return false;
        var item = assetDic.Values.LastOrDefault(item => item.x_MObj == obj);
        if (item is null) Log.Info($"AssetDic里不存在改资源：{obj} 可能存在加载多次");
        return Release(item, destroyObj);
    }

    /// <summary>Destroys the record's instance and releases its reference to the template.</summary>
    public bool ReleaseResource(ResourceObj resObj, bool destroyObj)
    {
        if (!assetDic.TryGetValue(resObj.x_Crc, out var item))
            Log.Error($"AssetDic 里不存在该资源 ：{resObj.x_CloneObj?.Name} 可能存在多次释放");
        resObj.x_CloneObj?.Destroy();
        Release(item, destroyObj);
        return true;
    }

    public bool ReleaseResource(string path, bool destroyObj)
    {
        if (path == "") return false;
        if (!assetDic.TryGetValue(Crc32.GetCrc32(path), out var item))
            Log.Error($"AssetDic 里不存在改资源 ： {path} 可能存在释放了多次");
        return Release(item, destroyObj);
    }

    /// <summary>Sets an unreferenced asset aside or, with <paramref name="destroyCache"/>, drops it.</summary>
    public void DestroyResourceItem(ResourceItem? item, bool destroyCache)
    {
        if (item is null || item.RefCount > 0) return;
        if (!destroyCache)
        {
            x_NoRefrenceAssetMapList.InsertToHead(item);
        }
        else if (assetDic.Remove(item.x_Crc))
        {
            x_NoRefrenceAssetMapList.Remove(item);
            AssetBundleManager.Instance.ReleaseAsset(item);
            ObjectManager.Instance.ClearPoolObject(item.x_Crc);
            item.x_MObj = null;
        }
    }

    /// <summary>Has the bundle let go of an asset that is no longer cached here, so that nothing holds it any more.</summary>
    public void Forget(string path)
    {
        uint crc = Crc32.GetCrc32(path);
        if (assetDic.ContainsKey(crc)) return;
        if (AssetBundleManager.Instance.FindResourceItem(crc) is { x_AssetBundle: { } bundle } item) bundle.Forget(item.x_AssetName);
    }

    public void ClearCache()
    {
        foreach (var item in assetDic.Values.Where(item => item.x_MClear).ToList()) DestroyResourceItem(item, destroyCache: true);
    }

    /// <summary>While too many unreferenced assets are cached, drops the oldest, half the limit at a time.</summary>
    public void WashOut()
    {
        while (x_NoRefrenceAssetMapList.Size() >= MaxCaCheCount)
        {
            for (int i = 0; i < MaxCaCheCount / 2; i++)
            {
                // One that has been taken into use again only leaves the list.
                var oldest = x_NoRefrenceAssetMapList.Back();
                x_NoRefrenceAssetMapList.Pop();
                DestroyResourceItem(oldest, destroyCache: true);
            }
        }
    }

    private ResourceItem? Load<T>(string path, uint crc, int references) where T : class
    {
        if (GetCacheResourceItem(crc, references) is { } cached) return cached;
        var item = AssetBundleManager.Instance.LoadResourceAssetBundle(crc);
        return CacheResource(path, item, item?.x_AssetBundle?.Load<T>(item.x_AssetName), references) ? item : null;
    }

    private bool Release(ResourceItem? item, bool destroyCache)
    {
        if (item is null) return false;
        item.RefCount--;
        DestroyResourceItem(item, destroyCache);
        return true;
    }
}
