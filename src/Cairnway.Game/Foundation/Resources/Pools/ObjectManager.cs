namespace Cairnway.Game.Foundation;

/// <summary>The instance pool: parks returned instances, and hands them out again as their template first made them.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    private const int RecordPoolSize = 1000;
    private const int FirstSweep = 256;

    private readonly Dictionary<uint, List<ResourceObj>> x_ObjectPoolDic = [];
    private readonly Dictionary<int, ResourceObj> x_ResourceObjDic = [];
    private readonly Dictionary<long, ResourceObj> x_AsyncResObjs = [];
    private readonly Dictionary<Type, object> ClassObjectDic = [];
    private int nextSweep = FirstSweep;

    /// <summary>The inactive node under which parked instances wait.</summary>
    public Node? RecyclePoolTrs { get; private set; }

    /// <summary>How many instances the pool knows, parked or live.</summary>
    public int InstanceCount => x_ResourceObjDic.Count;

    private static Bundles.ResourceManager Assets => Bundles.ResourceManager.Instance;

    private ClassObjectPool<ResourceObj> Records => GetOrCreatClassPool<ResourceObj>(RecordPoolSize);

    public void Init(Node recycleTrs) => RecyclePoolTrs = recycleTrs;

    public ClassObjectPool<T> GetOrCreatClassPool<T>(int maxCount) where T : class, new()
    {
        if (!ClassObjectDic.TryGetValue(typeof(T), out object? pool))
            pool = ClassObjectDic[typeof(T)] = new ClassObjectPool<T>(maxCount);
        return (ClassObjectPool<T>)pool;
    }

    public bool IsObjectManagerCreat(Node obj) => x_ResourceObjDic.ContainsKey(obj.Id);

    /// <summary>Whether the instance has been returned and not handed out since.</summary>
    public bool IsParked(Node obj) => x_ResourceObjDic.TryGetValue(obj.Id, out var record) && record.x_Already;

    public Node? InstantiateObject(string path, Node? parent, bool bClear = true)
    {
        uint crc = Crc32.GetCrc32(path);
        return GetObjectFromPool(crc) is { } parked
            ? Place(parked, parent)
            : Instantiate(Assets.LoadResource(path, NewRecord(crc, bClear)), parent);
    }

    /// <summary>Takes the template's oldest parked instance, restored; null when there is none.</summary>
    public ResourceObj? GetObjectFromPool(uint crc)
    {
        while (x_ObjectPoolDic.GetValueOrDefault(crc) is [var record, ..] parked)
        {
            parked.RemoveAt(0);
            if (record.x_CloneObj is not { IsAlive: true } instance)
            {
                Forget(record);
                continue;
            }

            Assets.IncreaseResourceRef(crc);
            Tween.KillAllWithin(instance);
            record.x_Already = false;
            Template.Restore(instance);
            return record;
        }

        return null;
    }

    /// <summary>Parks an instance, or destroys it when so many of its template are parked (never, if negative).</summary>
    public void ReleaseObject(Node? obj, int maxCacheCount, bool destroyCache = false, bool recycleParent = true)
    {
        if (obj is not { IsAlive: true }) return;
        if (!x_ResourceObjDic.TryGetValue(obj.Id, out var record))
        {
            Log.Error(obj.Name + " + 对象不是ObjectManager创建的！");
            return;
        }

        if (record.x_Already)
        {
            Log.Error("该对象已经放回对象池，请检查自己是否清除引用  name :" + obj.Name);
            return;
        }

        if (recycleParent) obj.SetParent(RecyclePoolTrs);
        else obj.Active = false;

        if (!x_ObjectPoolDic.TryGetValue(record.x_Crc, out var parked)) parked = x_ObjectPoolDic[record.x_Crc] = [];
        if (maxCacheCount < 0 || parked.Count < maxCacheCount)
        {
            parked.Add(record);
            record.x_Already = true;
            Assets.DecreaseResourceRef(record.x_Crc);
        }
        else
        {
            Assets.ReleaseResource(record, destroyCache);
            Forget(record);
        }
    }

    public void PreloadGameObject(string path, int count, bool clear = false)
    {
        var instances = Enumerable.Range(0, count).Select(_ => InstantiateObject(path, null, clear)).ToList();
        foreach (var instance in instances) ReleaseObject(instance, -1);
    }

    public void ClearCache()
    {
        foreach (uint crc in x_ObjectPoolDic.Keys.ToList()) ClearPoolObject(crc);
    }

    /// <summary>Destroys the template's parked instances, apart from those that were asked to stay.</summary>
    public void ClearPoolObject(uint crc)
    {
        if (!x_ObjectPoolDic.TryGetValue(crc, out var parked)) return;
        foreach (var record in parked.FindAll(record => record.x_BClear))
        {
            parked.Remove(record);
            record.x_CloneObj?.Destroy();
            Forget(record);
        }

        if (parked.Count == 0) x_ObjectPoolDic.Remove(crc);
    }

    /// <summary>Makes an instance once its template has loaded in the background, and returns the id of that load.</summary>
    public long InstantiateObjectAsync(string path, OnAsyncObjFinish? dealFinish, LoadResPriority priority, Node? parent = null,
        object? param1 = null, object? param2 = null, object? param3 = null, bool bClear = true)
    {
        if (path == "") return 0;
        uint crc = Crc32.GetCrc32(path);
        if (GetObjectFromPool(crc) is { } parked)
        {
            var instance = Place(parked, parent);
            dealFinish?.Invoke(path, instance, param1, param2, param3);
            return parked.x_Guid;
        }

        var record = NewRecord(crc, bClear);
        long guid = record.x_Guid = Assets.CreatGuid();
        x_AsyncResObjs[guid] = record;
        Assets.AsyncLoadResource(path, record, OnLoadResourceObjFinish, priority);
        return guid;

        void OnLoadResourceObjFinish(string loadedPath, ResourceObj loaded)
        {
            // Withdrawn after its load had begun: it gives back the reference it was counted and makes nothing.
            if (!x_AsyncResObjs.Remove(guid))
            {
                if (loaded.x_ResItem is not null) Assets.DecreaseResourceRef(crc);
                Forget(loaded);
                return;
            }

            var instance = Instantiate(loaded, parent);
            dealFinish?.Invoke(loadedPath, instance, param1, param2, param3);
        }
    }

    public bool IsIngAsyncLoad(long guid) => x_AsyncResObjs.ContainsKey(guid);

    /// <summary>Withdraws a background instantiation; its callback will not run.</summary>
    public void CancelLoad(long guid)
    {
        // Its record is reused only when nothing can answer it: once the whole load is off, or when a load that had begun
        // answers. One taken out of a shared load is simply dropped.
        if (x_AsyncResObjs.Remove(guid, out var record) && Assets.CancelLoad(record)) Forget(record);
    }

    private ResourceObj NewRecord(uint crc, bool bClear)
    {
        var record = Records.Spawn();
        (record.x_Crc, record.x_BClear) = (crc, bClear);
        return record;
    }

    private Node? Instantiate(ResourceObj record, Node? parent)
    {
        if (record.x_ResItem?.x_MObj is not Template template)
        {
            Forget(record);
            return null;
        }

        if (x_ResourceObjDic.Count >= nextSweep) SweepDestroyed();
        var instance = record.x_CloneObj = template.Instantiate(RecyclePoolTrs);
        x_ResourceObjDic[instance.Id] = record;
        return Place(record, parent);
    }

    private Node? Place(ResourceObj record, Node? parent)
    {
        record.x_CloneObj?.SetParent(parent.IsLive() ? parent : RecyclePoolTrs);
        return record.x_CloneObj;
    }

    /// <summary>Instances that die with their parent, as those of a battle do, are never returned.</summary>
    private void SweepDestroyed()
    {
        foreach (var record in x_ResourceObjDic.Values.Where(record => !record.x_Already && !record.x_CloneObj.IsLive()).ToList())
        {
            Assets.DecreaseResourceRef(record.x_Crc);
            Forget(record);
        }

        nextSweep = Math.Max(FirstSweep, 2 * x_ResourceObjDic.Count);
    }

    private void Forget(ResourceObj record)
    {
        if (record.x_CloneObj is { } instance) x_ResourceObjDic.Remove(instance.Id);
        record.Reset();
        Records.Recycle(record);
    }
}
