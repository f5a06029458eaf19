/*
 * Holds at most one live component of type T in a static field, on a node named after the class.
 * CreateInstance makes it, Instance logs and gives null when there is none, and Current throws
 * instead.
 */
namespace Cairnway.Game.Foundation;

/// <summary>A component with one shared instance on a node of its own, made only by <see cref="CreateInstance"/>.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? instance;

    static SingletonMono() => Statics.OnReset(() => instance = null);

    /// <summary>
    /// A component that was destroyed without Remove counts as absent, so the next CreateInstance
    /// builds a new node.
    /// </summary>
    public static bool Exists => instance is { IsAlive: true };

    public static T? Instance
    {
        get
        {
            if (Exists) return instance;
            Log.Info($"SingletonMono<{typeof(T).Name}> has not been created");
            return null;
        }
    }

    public static T Current => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T CreateInstance()
    {
        if (instance is { IsAlive: true }) return instance;
        var created = instance = new Node(typeof(T).Name).Add<T>();
        // The field is already set here, so an OnInit that asks for the instance gets this one.
        created.OnInit();
        return created;
    }

    public void Remove()
    {
        OnRemove();
        Node.Destroy();
        instance = null;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnRemove()
    {
    }
}
