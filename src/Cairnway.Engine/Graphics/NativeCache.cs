namespace Cairnway.Engine.Graphics;

/// <summary>Keeps small native objects that are cheap to remake; when it is full it simply starts again.</summary>
internal sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int Capacity = 1024;

    private readonly Dictionary<TKey, TValue> held = [];

    public TValue this[TKey key]
    {
        get
        {
            if (held.TryGetValue(key, out var value)) return value;
            if (held.Count >= Capacity)
            {
                foreach (var old in held.Values) old.Dispose();
                held.Clear();
            }

            return held[key] = make(key);
        }
    }
}
