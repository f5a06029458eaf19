namespace Cairnway.Engine.Scene;

/// <summary>An object of the scene: a name, a place in the tree, a transform and components.</summary>
public partial class Node : IMortal
{
    private static int lastId;

    private readonly List<Node> children = [];
    private bool active = true;
    private bool dying;

    static Node() => Statics.OnReset(() => lastId = 0);

    /// <summary>Without a <paramref name="parent"/> the node hangs from the root.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent.IfLive() ?? GameLoop.Current.Root;
        Parent.children.Add(this);
        IsActiveInTree = Parent.IsActiveInTree;
        Parent.OnChildrenChanged();
    }

    private Node()
    {
        Name = "Root";
        IsActiveInTree = true;
    }

    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Null for the root and for a destroyed node.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It takes part in the game only while every ancestor's is on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    }

    public bool IsActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this node the last child of another, or of the root if that one is missing.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent = parent.IfLive() ?? GameLoop.Current.Root;
        if (Parent is not { } former || former == parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, scale, rotation) = keepWorld ? (Position, WorldScale, WorldRotation) : default;
        former.children.Remove(this);
        parent.children.Add(this);
        Parent = parent;
        former.OnChildrenChanged();
        parent.OnChildrenChanged();
        OnParentChanged();
        if (keepWorld) PlaceInWorld(position, scale, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name: depth first, this one first, inactive ones included.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
        {
            if (child.Find(name) is { } found) return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that the template must have.</summary>
    public Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"{Path} has no \"{name}\".");

    /// <summary>This node and all below it, depth first, inactive ones included.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    /// <summary>Destroys the node at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsAlive) GameLoop.Current.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys the node, its components and all below it, with their routines and tweens.</summary>
    public void DestroyNow()
    {
        if (dying) return;
        Dismantle();
        GameLoop.Current.Tweens.EndOrphans();
    }

    public override string ToString() => Name;

    internal static Node CreateRoot() => new();

    /// <summary>A child was added, removed, moved or switched. An added child may still be under construction.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    private void Dismantle()
    {
        dying = true;

        // The callbacks may add and remove children, so neither list can be walked.
        while (children.Count > 0 || components.Length > 0)
        {
            foreach (var component in components) component.Dismantle();
            if (children.Count == 0) continue;
            var child = children[^1];
            if (child.dying) children.RemoveAt(children.Count - 1);
            else child.Dismantle();
        }

        IsAlive = false;
        IsActiveInTree = false;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshActivity()
    {
        var activeInTree = IsAlive && active && (Parent?.IsActiveInTree ?? true);
        if (activeInTree == IsActiveInTree) return;
        IsActiveInTree = activeInTree;
        foreach (var component in components) component.RefreshActivity();
        for (var i = 0; i < children.Count; i++) children[i].RefreshActivity();
    }
}
