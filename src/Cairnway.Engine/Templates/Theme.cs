/*
 * Holds the colours and styles read from the theme's XML and serves them through static lookups.
 * Each lookup asks AssetLibrary for the current theme; without one, FindColor and Style give null
 * and Color throws.
 */
namespace Cairnway.Engine.Templates;

/// <summary>The named colours and styles that every template may use: the asset "Theme".</summary>
public sealed class Theme
{
    private const string AssetName = "Theme";

    private readonly Dictionary<string, Rgba> colors;
    private readonly Dictionary<string, Element> styles;

    internal Theme(Element root)
    {
        styles = Expander.StylesIn(root);
        // Several Colors tags are merged, and a name given twice makes ToDictionary throw.
        colors = root.Children.Where(child => child.Tag == "Colors").SelectMany(child => child.Attributes)
            .ToDictionary(pair => pair.Key, pair => Rgba.Parse(pair.Value));
    }

    private static Theme? Current => AssetLibrary.Find<Theme>(AssetName);

    public static Rgba Color(string name) =>
        FindColor(name) ?? throw new ArgumentException($"The theme has no colour \"{name}\".");

    internal static Rgba? FindColor(string name) =>
        Current is { } theme && theme.colors.TryGetValue(name, out Rgba color) ? color : null;

    internal static Element? Style(string tag) => Current?.styles.GetValueOrDefault(tag);
}
