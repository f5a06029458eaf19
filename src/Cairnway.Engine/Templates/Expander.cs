/*
 * Expands a template's element tree into the plain tags that NodePlan reads. The constructor lifts
 * Define tags out of the root's children into local styles, and Expand then walks down: a Use
 * pulls in another template, a tag that names a style becomes that style's body, and other tags
 * stay and have their children expanded. Children are repeated first, then filtered by condition,
 * then expanded.
 */
namespace Cairnway.Engine.Templates;

/// <summary>Replaces styles, includes, repeats and conditions until only nodes and components are left.</summary>
internal sealed class Expander
{
    /// <summary>
    /// Child levels, style uses and includes all add to one depth, also across nested expanders, so
    /// a cycle ends in a fault, as does plain nesting deeper than 100.
    /// </summary>
    private const int MaxDepth = 100;

    private readonly Element root;
    private readonly Dictionary<string, Element> localStyles;

    public Expander(Element root)
    {
        localStyles = StylesIn(root);
        this.root = root with { Children = [.. root.Children.Where(child => child.Tag != "Define")] };
    }

    public static Dictionary<string, Element> StylesIn(Element parent)
    {
        var styles = new Dictionary<string, Element>();
        foreach (Element style in parent.Children.Where(child => child.Tag == "Define"))
        {
            if (style.Children.Count != 1) throw style.Fault("a Define holds exactly one tag");
            if (!styles.TryAdd(style["tag"], style)) throw style.Fault($"{style["tag"]} is defined twice");
        }
        return styles;
    }

    public Element Expand(int depth = 0) => Expand(root, depth);

    private Element Expand(Element element, int depth)
    {
        if (depth > MaxDepth) throw element.Fault($"<{element.Tag}> contains itself");
        if (element.Tag == "Use") return Include(element, depth);
        // A local style hides a theme style of the same tag. The result is expanded again, so
        // styles may build on styles.
        if ((localStyles.GetValueOrDefault(element.Tag) ?? Theme.Style(element.Tag)) is { } style)
        {
            return Expand(Apply(style, element), depth + 1);
        }
        return element with { Children = ExpandChildren(element, depth) };
    }

    private Element[] ExpandChildren(Element parent, int depth) =>
    [
        .. parent.Children.SelectMany(Repeat).Where(IsWanted).Select(child => Expand(child.Without("if", "unless"), depth + 1)),
    ];

    private Element Include(Element use, int depth)
    {
        string name = use["template"];
        Template template = AssetLibrary.Find<Template>(name) ?? throw use.Fault($"there is no template \"{name}\"");
        Element included = new Expander(template.Source).Expand(depth + 1);
        // Without gives a fresh table, so the name is not written into the included template's own
        // Source. A name on the Use still wins, through Override.
        included = included.Without("name");
        included.Attributes["name"] = name;
        return Override(included, use.Without("template"))
            with
        { Children = [.. included.Children, .. ExpandChildren(use, depth)] };
    }

    private static IEnumerable<Element> Repeat(Element element)
    {
        if (element["repeat"] == "") return [element];
        if (!int.TryParse(element["repeat"], out int count)) throw element.Fault("repeat takes a whole number");
        return Enumerable.Range(0, count).Select(i =>
            element.Without("repeat").Substitute(new Dictionary<string, string> { ["i"] = $"{i}", ["n"] = $"{i + 1}" }));
    }

    /// <summary>
    /// Only emptiness counts: if="false" keeps the element, while if="{icon}" drops it once icon
    /// has been filled in as empty.
    /// </summary>
    private static bool IsWanted(Element element) =>
        element["unless"] == "" && (!element.Attributes.TryGetValue("if", out string? condition) || condition != "");

    private static Element Apply(Element style, Element use)
    {
        // The Define's attributes are parameters with defaults. With label="OK" there and
        // label="Go" pos="4" at the use, {label} becomes Go and pos goes onto the body.
        Dictionary<string, string> arguments = style.Without("tag").Attributes
            .ToDictionary(parameter => parameter.Key,
                parameter => use.Attributes.GetValueOrDefault(parameter.Key, parameter.Value));
        Element body = Override(style.Children[0].Substitute(arguments), use.Without([.. arguments.Keys]));
        return HasContentTag(body) ? Insert(body, use.Children) : body with { Children = [.. body.Children, .. use.Children] };
    }

    private static Element Override(Element body, Element use)
    {
        // A size given at the place of use means that the style's stretching is not wanted.
        Element result = (use["size"] == "" ? body.Without() : body.Without("fill", "span")) with { Origin = use.Origin };
        foreach ((string name, string value) in use.Attributes)
        {
            // Components add up while other attributes are replaced: with="A" on the body and
            // with="B" at the use give "A B".
            result.Attributes[name] = name == "with" ? $"{body[name]} {value}" : value;
        }
        return result;
    }

    private static bool HasContentTag(Element element) => element.Tag == "Content" || element.Children.Any(HasContentTag);

    private static Element Insert(Element element, IReadOnlyList<Element> content) => element with
    {
        Children = [.. element.Children.SelectMany(child => child.Tag == "Content" ? content : [Insert(child, content)])],
    };
}
