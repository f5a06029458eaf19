namespace Cairnway.Engine.Scene;

/// <summary>A behaviour attached to a node. It hears the frame callbacks only while it is enabled on an active node.</summary>
public abstract class Component : IMortal
{
    private Node? node;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool created;
    private bool started;

    /// <summary>The node it was attached to; still readable after either is destroyed.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>False while a component is being set up, before <see cref="Node.Add{T}(T)"/>.</summary>
    public bool IsAttached => node is not null;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Alive, enabled and on a node that is active in the tree.</summary>
    public bool IsAwake { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Starts a routine that ends with this component. It runs at once, up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        GameLoop.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        var running = routines;
        routines = null;
        running?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Destroys this component with its routines and tweens, and leaves the node as it is.</summary>
    public void DestroyNow()
    {
        if (!IsAlive) return;
        Dismantle();
        GameLoop.Current.Tweens.EndOrphans();
    }

    internal void Attach(Node owner) => node = owner;

    internal void Create()
    {
        if (!IsAlive) return;
        created = true;
        Guard.Run(static self => self.OnCreate(), this);
        RefreshActivity();
    }

    internal void Dismantle()
    {
        if (!IsAlive) return;
        IsAlive = false;
        node?.Detach(this);
        RefreshActivity();
        StopRoutines();
        Guard.Run(static self => self.OnDestroy(), this);
    }

    internal void RefreshActivity()
    {
        var awake = IsAlive && created && enabled && node is { IsActiveInTree: true };
        if (awake == IsAwake) return;
        IsAwake = awake;
        if (awake) GameLoop.Current.Components.Schedule(this);
        Guard.Run<Component>(awake ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }

    internal void Update()
    {
        if (!started)
        {
            started = true;
            Guard.Run(static self => self.OnStart(), this);
        }

        if (IsAwake) Guard.Run(static self => self.OnUpdate(), this);
    }

    internal void LateUpdate()
    {
        if (started) Guard.Run(static self => self.OnLateUpdate(), this);
    }

    internal void NotifyFocus(bool focused)
    {
        if (IsAwake) Guard.Run(OnFocus, focused);
    }

    internal void NotifyQuit()
    {
        if (IsAwake) Guard.Run(OnQuit);
    }

    /// <summary>Once, on being attached, whether or not the node is active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, just before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after updates, tweens and routines.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
