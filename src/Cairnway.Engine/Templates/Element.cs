/*
 * Turns template XML into a tree of elements, each with its tag, attributes, children and the file
 * and line it was read from. Parse builds the tree through From, while Without and Substitute
 * return changed copies. The attribute table itself is mutable, so code that writes to it must
 * first have its own copy. Origin survives copying, which lets Fault name the template line long
 * after parsing.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cairnway.Engine.Templates;

/// <summary>One tag of a template, which remembers where it was written however often it is copied.</summary>
internal sealed partial record Element(
    string Tag, OrderedDictionary<string, string> Attributes, IReadOnlyList<Element> Children, string Origin)
{
    public string this[string attribute] => Attributes.GetValueOrDefault(attribute, "");

    public static Element Parse(string fileName, string xml)
    {
        try
        {
            return From(XElement.Parse(xml, LoadOptions.SetLineInfo), fileName);
        }
        catch (XmlException error)
        {
            throw new TemplateException($"{fileName}({error.LineNumber})", error.Message);
        }
    }

    /// <summary>
    /// Builds a new table even when no names are given, so the caller may write to the result
    /// without touching this element.
    /// </summary>
    public Element Without(params string[] names) =>
        this with { Attributes = Table(Attributes.Where(pair => !names.Contains(pair.Key))) };

    /// <summary>Fills in <c>{name}</c> and <c>{name|fallback}</c>, here and below. Other braces are left as they are.</summary>
    public Element Substitute(IReadOnlyDictionary<string, string> values)
    {
        // An unknown name stays as written, and a known but empty value takes the fallback: with
        // size empty, {size|4} gives 4 and {size} gives nothing.
        string Fill(Match match) => !values.TryGetValue(match.Groups[1].Value, out string? value) ? match.Value
            : value.Length > 0 ? value
            : match.Groups[2].Value;

        // A nested repeat counts for itself.
        bool counting = values.ContainsKey("i");
        return this with
        {
            Attributes = Table(Attributes.Select(pair => KeyValuePair.Create(pair.Key, Placeholder().Replace(pair.Value, Fill)))),
            Children = [.. Children.Select(child => counting && child["repeat"] != "" ? child : child.Substitute(values))],
        };
    }

    public TemplateException Fault(string problem) => new(Origin, problem);

    private static Element From(XElement xml, string fileName) => new(
        xml.Name.LocalName,
        Table(xml.Attributes().Select(attribute => KeyValuePair.Create(attribute.Name.LocalName, attribute.Value))),
        [.. xml.Elements().Select(child => From(child, fileName))],
        $"{fileName}({((IXmlLineInfo)xml).LineNumber})");

    private static OrderedDictionary<string, string> Table(IEnumerable<KeyValuePair<string, string>> pairs) =>
        new(pairs, StringComparer.OrdinalIgnoreCase);

    [GeneratedRegex(@"\{(\w+)(?:\|(\w*))?\}")]
    private static partial Regex Placeholder();
}
