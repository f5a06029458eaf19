namespace Cairnway.Game.Foundation;

/// <summary>Recycles small bookkeeping objects. It starts full; a limit of 0 or less keeps any number.</summary>
public sealed class ClassObjectPool<T>(int maxCount) where T : class, new()
{
    private readonly Stack<T> pool = new(Enumerable.Range(0, Math.Max(maxCount, 0)).Select(_ => new T()));

    /// <summary>Objects handed out and not yet returned.</summary>
    public int NoRecycleCount { get; private set; }

    public T Spawn()
    {
        NoRecycleCount++;
        return pool.TryPop(out var idle) ? idle : new T();
    }

    public T? Spawn(bool creatIfPoolEmpty) => creatIfPoolEmpty || pool.Count > 0 ? Spawn() : null;

    /// <summary>Takes an object back; false when the pool is full and drops it.</summary>
    public bool Recycle(T? obj)
    {
        if (obj is null) return false;
        NoRecycleCount--;
        if (maxCount > 0 && pool.Count >= maxCount) return false;
        pool.Push(obj);
        return true;
    }
}
