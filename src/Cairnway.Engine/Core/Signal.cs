namespace Cairnway.Engine;

/// <summary>An event without arguments.</summary>
public sealed class Signal : ListenerList<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners) Guard.Run(listener);
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners) Guard.Run(listener, value);
    }
}
