/*
 * Compiles an expanded element tree once into a plan from which many instances are built. The
 * constructor finds component types, parses values and reads the placement, so unreadable values
 * surface before any node exists. Build then works in three passes: Assemble makes nodes and
 * components, SetValues fills in settings, and Create is called last. Links to nodes are resolved
 * only in the second pass, because their targets must exist by then. Building does not change the
 * plan, so instances can share it.
 */
namespace Cairnway.Engine.Templates;

/// <summary>How to make one node of a template and all below it, with every name and value already looked up.</summary>
internal sealed class NodePlan
{
    private static readonly string[] NodeAttributes = ["name", "with", "hidden", "scale", "rot", "pos"];
    /// <summary>
    /// Reserved on UI nodes only; elsewhere size, for instance, is looked up as a component
    /// setting.
    /// </summary>
    private static readonly string[] UiAttributes = [.. Placement.Attributes, "loose", "alpha"];

    private readonly Element element;
    private readonly Type[] types;
    private readonly List<Assignment> assignments = [];
    private readonly NodePlan[] children;
    private readonly Placement? placement;
    private readonly Vector2? position;
    private readonly Vector2 scale;
    private readonly float rotation;
    private readonly bool hidden;
    private readonly bool loose;

    /// <param name="missingAssets">Receives a line for each asset that is named and does not exist.</param>
    public NodePlan(Element element, string name, bool underUi, List<string> missingAssets)
    {
        this.element = element;
        Name = name;
        // The tag comes before the words of with, and this order fixes both the indexes in
        // assignments and which component Assign tries first.
        types = [.. Values.Words($"{element.Tag} {element["with"]}").Where(tag => tag is not ("Node" or "Group"))
            .Select(FindType)];
        var isUi = underUi || element.Tag == "Group" || types.Any(type => type.IsSubclassOf(typeof(Widget)));
        if (isUi && element["alpha"] != "")
        {
            // The group must be in types before Assign runs, which searches that list.
            if (!types.Contains(typeof(UiGroup))) types = [.. types, typeof(UiGroup)];
            Assign("UiGroup.alpha", element["alpha"], missingAssets);
        }

        foreach (var (attribute, text) in element.Attributes)
        {
            if (text == "" || NodeAttributes.Contains(attribute) || (isUi && UiAttributes.Contains(attribute))) continue;
            Assign(attribute, text, missingAssets);
        }

        // Null records that pos is absent, which Assemble treats differently from a zero position.
        position = Read<Vector2?>("pos", text => Values.Vector(text), null);
        scale = Read("scale", Values.Vector, Vector2.One);
        rotation = Read("rot", Values.Number, 0);
        hidden = Read("hidden", bool.Parse, false);
        loose = Read("loose", bool.Parse, false);
        // NaturalSize looks through assignments for a sprite, so the rectangle can be read only
        // after the loop above.
        if (isUi) placement = Checked("its rectangle", () => Placement.Read(element, NaturalSize()));
        children = [.. element.Children.Select(child =>
            new NodePlan(child, child["name"] == "" ? child.Tag : child["name"], isUi, missingAssets))];
    }

    public string Name { get; }

    public Node MakeNode(Node? parent) => placement is null ? new Node(Name, parent) : new UiNode(Name, parent);

    /// <summary>
    /// Gives an empty node its transform, components and children. No callback runs until all of them are set up.
    /// </summary>
    public void Build(Node root)
    {
        List<(NodePlan Plan, Component[] Components)> made = [];
        Assemble(root, made);
        // Values wait until the whole tree stands, since a link may name a node that is assembled
        // later.
        foreach (var (plan, components) in made) plan.SetValues(components, root);
        foreach (var (_, components) in made) Array.ForEach(components, static component => component.Create());
    }

    private void Assemble(Node node, List<(NodePlan, Component[])> made)
    {
        (node.Name, node.Active, node.Scale, node.Rotation) = (Name, !hidden, scale, rotation);
        if (node is UiNode rect && placement is not null)
        {
            rect.LeaveLayout();
            rect.Loose = loose;
            placement.ApplyTo(rect);
        }

        // On a UI node pos overrides the placement's position, and without it the placement
        // stands. Other nodes go back to zero, which matters when Template.Restore builds on a
        // used root.
        if (position is not null || placement is null) node.LocalPosition = position ?? Vector2.Zero;

        var components = Array.ConvertAll(types, Construct);
        Array.ForEach(components, node.Attach);
        foreach (var child in children) child.Assemble(child.MakeNode(node), made);
        // Added after its children, so values are set and Create runs from the bottom up: for A
        // holding B, B comes first.
        made.Add((this, components));
    }

    private void SetValues(Component[] components, Node root)
    {
        foreach (var (index, setting, value) in assignments)
        {
            // Arrays are cloned so that an instance that changes its elements does not change the
            // plan's, which later instances copy.
            setting.Set(components[index], value switch
            {
                Link link => Follow(link, setting.Type, components[index].Node, root),
                Array array => array.Clone(),
                _ => value,
            });
        }
    }

    private object Follow(Link link, Type type, Node from, Node root)
    {
        // A node found from the component's own node wins over one of the same name found from the
        // root.
        var target = from.Find(link.NodeName) ?? root.Find(link.NodeName)
            ?? throw element.Fault($"no node is named {link.NodeName}");
        return type.IsInstanceOfType(target)
            ? target
            : Array.Find(target.Components.ToArray(), type.IsInstanceOfType)
                ?? throw element.Fault($"{target} has no {type.Name}");
    }

    private void Assign(string attribute, string text, List<string> missingAssets)
    {
        // "UiGroup.alpha" looks only at that component, while a name without a dot goes to the
        // first component in types with such a setting.
        var (owner, member) = attribute.Split('.') is [var first, var second] ? (first, second) : (null, attribute);
        for (var index = 0; index < types.Length; index++)
        {
            if (owner is not null && types[index].Name != owner) continue;
            if (ComponentCatalog.FindSetting(types[index], member) is not { } setting) continue;

            var value = setting.Type.IsAssignableTo(typeof(IMortal))
                ? new Link(text)
                : Checked(attribute, () => Values.Parse(text, setting.Type), text);
            // A missing asset is noted rather than thrown, and the setting is left unassigned.
            if (value is null) missingAssets.Add($"{element.Origin}: there is no {setting.Type.Name} \"{text}\"");
            else assignments.Add(new Assignment(index, setting, value));
            return;
        }

        throw element.Fault($"<{element.Tag}> has nothing called {attribute}");
    }

    private Vector2 NaturalSize() => types.Contains(typeof(Picture))
        ? assignments.Select(assignment => assignment.Value).OfType<Sprite>().FirstOrDefault()?.Size ?? UiNode.DefaultSize
        : UiNode.DefaultSize;

    private Type FindType(string name) =>
        ComponentCatalog.FindType(name) ?? throw element.Fault($"{name} is no style or component");

    private Component Construct(Type type) =>
        Activator.CreateInstance(type) as Component ?? throw element.Fault($"cannot make {type}");

    /// <summary>
    /// Empty text counts as absent, so parse is not called with it.
    /// </summary>
    private T Read<T>(string attribute, Func<string, T> parse, T fallback) =>
        element[attribute] == "" ? fallback : Checked(attribute, () => parse(element[attribute]));

    // The text is named only in a fault: a stage's pieces run to some 50,000 letters.
    private T Checked<T>(string attribute, Func<T> read, string? text = null)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw element.Fault($"{(text is null ? attribute : $"{attribute}=\"{text}\"")}: {error.Message}");
        }
    }

    private sealed record Assignment(int Component, ComponentCatalog.Setting Setting, object Value);

    /// <summary>A node or component of the same instance, known by the node's name.</summary>
    private sealed record Link(string NodeName);
}
