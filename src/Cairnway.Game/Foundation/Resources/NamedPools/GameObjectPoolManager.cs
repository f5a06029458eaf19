namespace Cairnway.Game.Foundation;

/// <summary>Named pools of one template each, for objects that are taken and returned very often.</summary>
public sealed class GameObjectPoolManager : SingletonMono<GameObjectPoolManager>
{
    private readonly Dictionary<string, GameObjectPool> poolDict = [];

    public void InitPool(string prefabName, int size, PoolInflationType type)
    {
        if (AssetLibrary.Find<Template>(prefabName) is { } template) InitPool(prefabName, template, size, type);
        else Log.Error("[GameObjectPoolManager] Invalide prefab name for pooling :" + prefabName);
    }

    public void InitPool(string poolName, Template? source, int size, PoolInflationType type)
    {
        if (source is null) Log.Error("[GameObjectPoolManager] source 为空！");
        else if (poolDict.ContainsKey(poolName)) Log.Info($"已存在相同的对象池名称！(poolName:{poolName})");
        else poolDict[poolName] = new GameObjectPool(poolName, source, Node, size, type);
    }

    /// <summary>An object of the pool; with <paramref name="autoCreate"/> above 0 a missing pool is made at that size.</summary>
    public Node? GetObjectFromPool(string poolName, bool autoActive = true, int autoCreate = 0)
    {
        if (autoCreate > 0 && !poolDict.ContainsKey(poolName)) InitPool(poolName, autoCreate, PoolInflationType.INCREMENT);
        return poolDict.GetValueOrDefault(poolName)?.NextAvailableObject(autoActive);
    }

    public void ReturnObjectToPool(Node? go)
    {
        if (go?.Get<PoolObject>() is { } po) poolDict.GetValueOrDefault(po.poolName)?.ReturnObjectToPool(po);
    }

    protected override void OnInit() => GameRoot.AddToGameRoot(Node);
}
