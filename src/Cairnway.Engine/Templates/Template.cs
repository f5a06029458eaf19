using System.Runtime.CompilerServices;

namespace Cairnway.Engine.Templates;

/// <summary>A tree of nodes and components, described in XML (see docs/templates.md), from which instances are made.</summary>
public sealed class Template
{
    private static readonly ConditionalWeakTable<Node, Template> Origins = [];

    private readonly List<string> missingAssets = [];
    private readonly Lazy<NodePlan> plan;

    internal Template(string name, Element source)
    {
        Name = name;
        Source = source;
        plan = new Lazy<NodePlan>(() => new NodePlan(new Expander(source).Expand(), name, underUi: false, missingAssets));
    }

    public string Name { get; }

    internal Element Source { get; }

    public static Template Parse(string name, string xml) => new(name, Element.Parse($"{name}.xml", xml));

    /// <summary>
    /// Makes a used instance exactly as it was when new. Only its root node lives on: components and children are remade,
    /// so whatever still refers to the old ones finds them dead instead of changing their next user's.
    /// </summary>
    public static void Restore(Node instance)
    {
        if (!Origins.TryGetValue(instance, out var template))
        {
            throw new ArgumentException($"{instance.Path} is from no template.");
        }
        Tween.KillAll(instance);
        foreach (var component in instance.Components) component.Dismantle();
        while (instance.Children.Count > 0) instance.Children[^1].DestroyNow();
        GameLoop.Current.Tweens.EndOrphans();
        template.plan.Value.Build(instance);
    }

    public Node Instantiate(Node? parent = null)
    {
        var instance = plan.Value.MakeNode(parent);
        Origins.Add(instance, this);
        plan.Value.Build(instance);
        return instance;
    }

    /// <summary>The sprites and other assets that it names and that do not exist. Instances go without them.</summary>
    public IReadOnlyList<string> MissingAssets()
    {
        _ = plan.Value;
        return missingAssets;
    }
}
