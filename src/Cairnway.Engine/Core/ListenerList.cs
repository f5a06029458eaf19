namespace Cairnway.Engine;

/// <summary>
/// The listeners of a signal, in the order added. Changes replace the array, so everyone who was listening when the
/// signal was raised hears it, even if an earlier listener clears the list or throws.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    public int Count => Listeners.Length;

    protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.IndexOf(Listeners, listener);
        if (index >= 0) Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }

    public void Clear() => Listeners = [];
}
