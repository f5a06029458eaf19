namespace Cairnway.Engine.Scene;

public partial class Node
{
    // Replaced on every change, so that a walk is never disturbed by the callbacks it makes.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that was set up beforehand. It is created, and enabled if this node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A component that the template must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component at or below this node, depth first, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>All such components at or below this node, depth first, inactive nodes included.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
            {
                if (component is T match) found.Add(match);
            }

            foreach (var child in node.children) Collect(child);
        }
    }

    /// <summary>The nearest such component at or above this node.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Attaches without creating, so that a template can set up a whole tree before any callback runs.</summary>
    internal void Attach(Component component)
    {
        if (!IsAlive) throw new InvalidOperationException($"{Name} is destroyed and takes no {component.GetType().Name}.");
        components = [.. components, component];
        component.Attach(this);
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
