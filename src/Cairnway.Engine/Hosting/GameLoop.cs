namespace Cairnway.Engine;

/// <summary>One running game: its object tree and everything that advances it. A process runs one at a time.</summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? current;

    private readonly Queue<Node> doomed = new();

    public GameLoop(IHost host)
    {
        current?.Dispose();
        Statics.Reset();
        Host = host;
        current = this;
        Root = Node.CreateRoot();
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    /// <summary>The ancestor of every node.</summary>
    public Node Root { get; }

    /// <summary>Raised after the late update, when what changed in this tick can be laid out once.</summary>
    public Signal Settling { get; } = new();

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    /// <summary>Whether a tween that will come to an end is playing; endless loops do not count.</summary>
    public bool IsTweening => Tweens.AnyFinite;

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>The game's one component of a kind, made on the root at first use.</summary>
    public static T Service<T>() where T : Component, new() => Current.Root.GetOrAdd<T>();

    /// <summary>The <see cref="System.Diagnostics.Stopwatch"/> time at which the latest tick began.</summary>
    public long TickStarted { get; private set; }

    public void Tick(float seconds)
    {
        TickStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance(seconds);
        Host.Input.Deliver();
        Components.Update();
        Tweens.Advance();
        Routines.Resume();
        Components.LateUpdate();
        Settling.Raise();
        Routines.ResumeAtEndOfFrame();
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    public void NotifyFocus(bool focused)
    {
        foreach (var component in Root.GetAllInChildren<Component>()) component.NotifyFocus(focused);
    }

    /// <summary>Tells every component that the program is about to end.</summary>
    public void NotifyQuit()
    {
        foreach (var component in Root.GetAllInChildren<Component>()) component.NotifyQuit();
    }

    public void Dispose()
    {
        if (current != this) return;
        Root.DestroyNow();
        Statics.Reset();
        current = null;
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Enqueue(node);
}
