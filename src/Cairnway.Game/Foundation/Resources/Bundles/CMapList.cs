namespace Cairnway.Game.Foundation.Bundles;

/// <summary>
/// Values from the most recently used to the least, each found, moved and removed in constant time. The runtime's linked
/// list does the linking: a value that moves keeps its node, so only a value that leaves gives one up.
/// </summary>
public sealed class CMapList<T> where T : class
{
    private readonly LinkedList<T> mDlink = new();
    private readonly Dictionary<T, LinkedListNode<T>> mFindMap = [];

    public int Size() => mDlink.Count;

    public bool Find(T value) => mFindMap.ContainsKey(value);

    public T? Back() => mDlink.Last?.Value;

    public void InsertToHead(T value)
    {
        if (!Refresh(value)) mFindMap[value] = mDlink.AddFirst(value);
    }

    /// <summary>Moves a value to the head; false when it is absent.</summary>
    public bool Refresh(T value)
    {
        if (!mFindMap.TryGetValue(value, out var node)) return false;
        mDlink.Remove(node);
        mDlink.AddFirst(node);
        return true;
    }

    public void Remove(T value)
    {
        if (mFindMap.Remove(value, out var node)) mDlink.Remove(node);
    }

    public void Pop()
    {
        if (Back() is { } last) Remove(last);
    }

    public void Clear()
    {
        mDlink.Clear();
        mFindMap.Clear();
    }
}
