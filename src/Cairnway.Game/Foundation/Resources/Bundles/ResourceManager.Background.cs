using System.Diagnostics;

namespace Cairnway.Game.Foundation.Bundles;

// Background loading: requests wait by priority and are worked off in slices of a frame.
public sealed partial class ResourceManager
{
    private static readonly TimeSpan MaxLoadResTime = TimeSpan.FromMilliseconds(20);

    private readonly List<AsyncLoadResParam>[] MLoadingAssetList =
        [.. Enumerable.Range(0, (int)LoadResPriority.RES_NUM).Select(_ => new List<AsyncLoadResParam>())];

    private readonly Dictionary<uint, AsyncLoadResParam> MLoadingAssetDic = [];
    private long x_Guid;

    public void Init(Component mono) => mono.Run(AsyncLoadCor());

    public long CreatGuid() => x_Guid++;

    /// <summary>Asks for an asset. The answer comes at once when it is cached, and is null when it cannot be loaded.</summary>
    public void AsyncLoadResource(string path, OnAsyncObjFinish? dealFinish, LoadResPriority priority,
        object? param1 = null, object? param2 = null, object? param3 = null, uint crc = 0) =>
        Ask(path, crc == 0 ? Crc32.GetCrc32(path) : crc, priority,
            new AsyncCallBack(item => dealFinish?.Invoke(path, item?.x_MObj, param1, param2, param3)));

    /// <summary>Asks for the template of an instance record.</summary>
    public void AsyncLoadResource(string path, ResourceObj resObj, OnAsyncFinish? dealFinish, LoadResPriority priority) =>
        Ask(path, resObj.x_Crc, priority, new AsyncCallBack(item =>
        {
            resObj.x_ResItem = item;
            dealFinish?.Invoke(path, resObj);
        }, resObj));

    /// <summary>Withdraws a record's request; true when nobody else waits for the asset, so that the load is off.</summary>
    public bool CancelLoad(ResourceObj resObj)
    {
        if (!MLoadingAssetDic.TryGetValue(resObj.x_Crc, out var request)) return false;
        request.x_CallBackList.RemoveAll(waiter => waiter.x_ResObj == resObj);
        if (request.x_CallBackList.Count > 0) return false;
        Dequeue(request);
        return true;
    }

    private void Ask(string path, uint crc, LoadResPriority priority, AsyncCallBack waiter)
    {
        if (GetCacheResourceItem(crc) is { } cached)
        {
            waiter.Answer(cached);
            return;
        }

        if (!MLoadingAssetDic.TryGetValue(crc, out var request))
        {
            request = MLoadingAssetDic[crc] = new AsyncLoadResParam(crc, path, priority);
            MLoadingAssetList[(int)priority].Add(request);
        }

        request.x_CallBackList.Add(waiter);
    }

    private void Dequeue(AsyncLoadResParam request)
    {
        MLoadingAssetList[(int)request.x_Priority].Remove(request);
        MLoadingAssetDic.Remove(request.x_Crc);
    }

    private IEnumerator<Wait> AsyncLoadCor()
    {
        Func<bool> hasWork = () => MLoadingAssetDic.Count > 0;
        while (true)
        {
            yield return Wait.Until(hasWork);
            long sliceStart = Stopwatch.GetTimestamp();
            while (hasWork() && Stopwatch.GetElapsedTime(sliceStart) <= MaxLoadResTime)
            {
                var request = MLoadingAssetList.First(queue => queue.Count > 0)[0];
                Dequeue(request);
                var item = Load<object>(request.x_Path, request.x_Crc, request.x_CallBackList.Count);
                foreach (var waiter in request.x_CallBackList) Guard.Run(waiter.Answer, item);
            }
        }
    }
}
