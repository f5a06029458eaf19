using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>The one way in which the game loads templates, assets and sprites by short name, and returns instances.</summary>
public sealed class ResourceManager : Component
{
    private const string TableFile = "AssetPathConfig.json";
    private const string AssetRoot = "Assets";

    /// <summary>The table of each data folder; it never changes, so it outlives a restart.</summary>
    private static readonly Dictionary<string, Dictionary<string, MyAssetInfo>> Tables = [];

    public static ResourceManager? instance;

    private Dictionary<string, MyAssetInfo> assetInfoDic = [];

    static ResourceManager() => Statics.OnReset(() => instance = null);

    public static ResourceManager Current => instance ?? throw new InvalidOperationException("There is no ResourceManager yet.");

    private static Bundles.ResourceManager Assets => Bundles.ResourceManager.Instance;

    public static ResourceManager CreateInstance()
    {
        if (instance is { IsAlive: true }) return instance;
        var node = new Node(nameof(ResourceManager));
        var recycleRoot = new Node("RecyclePool", node) { Active = false };
        GameRoot.AddToGameRoot(node);
        var created = instance = node.Add<ResourceManager>();
        created.Init(recycleRoot);
        return created;
    }

    public static string ParseString(JToken? token) => token?.ToString() ?? "";

    /// <summary>Reads the asset-name table. A missing or malformed one is logged and leaves every name unknown.</summary>
    public IEnumerator<Wait> LoadConfigAsync()
    {
        string path = TextAssetUtil.GetFullPath(TableFile);
        if (!Tables.ContainsKey(path) && ReadTable() is { } table) Tables[path] = table;
        assetInfoDic = Tables.GetValueOrDefault(path) ?? [];
        yield return Wait.NextFrame;
    }

    public bool Contains(string name) => assetInfoDic.ContainsKey(name);

    /// <summary>A new or reused instance of a template; null (logged) when unknown. Without a parent it stays hidden.</summary>
    public Node? LoadPrefab(string prefabName, Node? parent = null, bool bClear = true) =>
        FullPath(prefabName, "prefab") is { } path ? ObjectManager.Instance.InstantiateObject(path, parent, bClear) : null;

    /// <summary>Like <see cref="LoadPrefab"/>, for a template that the caller cannot do without.</summary>
    public Node Spawn(string prefabName, Node? parent) =>
        LoadPrefab(prefabName, parent) ?? throw new InvalidOperationException($"The template \"{prefabName}\" did not load.");

    public T? LoadAsset<T>(string path) where T : class => FullPath(path) is { } full ? Assets.LoadResource<T>(full) : null;

    public Sprite? LoadSprite(string? atlasName, string spriteName) =>
        string.IsNullOrEmpty(atlasName) ? null : LoadAsset<Atlas>(atlasName)?.GetSprite(spriteName);

    public Sprite? LoadSprite(SpriteName name) => LoadSprite(name.Atlas, name.Sprite);

    /// <summary>Returns an instance to the pool, which keeps at most so many of its template (any number if negative).</summary>
    public void RecyclePrefab(Node? go, int maxCacheCount, bool destroyCache = false) =>
        ObjectManager.Instance.ReleaseObject(go, maxCacheCount, destroyCache);

    /// <summary>
    /// Destroys an instance and, unless another one still uses it, lets go of its template, which is then read again when next
    /// wanted: for a large template that is seldom wanted twice.
    /// </summary>
    public void DropPrefab(Node instance, string prefabName)
    {
        RecyclePrefab(instance, 0, destroyCache: true);
        if (FullPath(prefabName, "prefab") is { } path) Assets.Forget(path);
    }

    public void RecycleAsset(object? obj) => Assets.ReleaseResource(obj, false);

    public void PreloadGameObject(string path, int count, bool clear = false)
    {
        if (FullPath(path, "prefab") is { } full) ObjectManager.Instance.PreloadGameObject(full, count, clear);
    }

    public void PreloadRes(string path)
    {
        if (FullPath(path) is { } full) Assets.PreloadRes(full);
    }

    /// <summary>Makes an instance in the background. The path is a full asset path, not a short name.</summary>
    public long InstantiateObjectAsync(string path, OnAsyncObjFinish? dealFinish, LoadResPriority priority, Node? parent = null,
        object? param1 = null, object? param2 = null, object? param3 = null, bool bClear = true) =>
        ObjectManager.Instance.InstantiateObjectAsync(path, dealFinish, priority, parent, param1, param2, param3, bClear);

    /// <summary>Loads an asset in the background. The path is a full asset path, not a short name.</summary>
    public void AsyncLoadResource(string path, OnAsyncObjFinish? dealFinish, LoadResPriority priority,
        object? param1 = null, object? param2 = null, object? param3 = null, uint crc = 0) =>
        Assets.AsyncLoadResource(path, dealFinish, priority, param1, param2, param3, crc);

    public void ClearCache()
    {
        Log.Info("开始清空缓存--");
        ObjectManager.Instance.ClearCache();
        Assets.ClearCache();
    }

    internal static Dictionary<string, MyAssetInfo> ParseTable(string json)
    {
        var table = new Dictionary<string, MyAssetInfo>();
        var rows = JObject.Parse(json)["AssetPathConfig"] as JArray ?? throw new JsonException("It holds no list of assets.");
        foreach (var row in rows.OfType<JObject>())
        {
            string name = ParseString(row["AssetName"]);
            if (name != "") table[name] = new MyAssetInfo(name, ParseString(row["AssetPath"]), ParseString(row["AssetType"]));
        }

        return table;
    }

    private static Dictionary<string, MyAssetInfo>? ReadTable()
    {
        try
        {
            return TextAssetUtil.ReadText(TableFile) is { } json ? ParseTable(json) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"Cannot read {TableFile}: {error.Message}");
            return null;
        }
    }

    private void Init(Node recycleRoot)
    {
        Bundles.AssetBundleManager.Instance.LoadAssetBundleConfig();
        Assets.Init(this);
        ObjectManager.Instance.Init(recycleRoot);
    }

    private string? FullPath(string name, string kind = "asset")
    {
        if (assetInfoDic.TryGetValue(name, out var info)) return AssetRoot + info.assetResourcesPath;
        Log.Error($"load {kind}: {name} is nil");
        return null;
    }
}
