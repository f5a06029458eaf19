/*
 * Converts attribute text into typed values for components and placements. Parse picks a reader by
 * the target type, and its last resort is a lookup by name in AssetLibrary. Vector and Edges build
 * on Words and Numbers, which split at spaces and ignore the machine's culture. A null from Parse
 * means that no fitting asset was found, while bad text throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cairnway.Engine.Templates;

/// <summary>Reads the values of attributes. Everything here throws <see cref="FormatException"/> on bad text.</summary>
internal static partial class Values
{
    /// <summary>The value that the text stands for; null if it names an asset that does not exist.</summary>
    public static object? Parse(string text, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return Text(text);
        if (type == typeof(Vector2)) return Vector(text);
        if (type == typeof(Rgba)) return Color(text);
        if (type == typeof(Insets)) return Edges(text);
        // The casts drop fractions, so "2.9 4" gives (2, 4), and one number serves both parts.
        if (type == typeof(Coord)) return new Coord((int)Vector(text).X, (int)Vector(text).Y);
        if (type.IsEnum) return Choice(text, type);
        if (type.IsPrimitive) return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type.GetElementType() is { } itemType) return Items(text, itemType);
        // Text that names no asset is read as a material description; a known name falls through
        // to the lookup below.
        if (type == typeof(Material) && !AssetLibrary.Contains(text)) return Material.Parse(text);
        // An asset of another type also gives null, so NodePlan reports it as missing.
        return AssetLibrary.Find<object>(text) is { } asset && type.IsInstanceOfType(asset) ? asset : null;
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. Words(text).Select(Number)];

    public static Vector2 Vector(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException("one or two numbers are expected"),
    };

    public static Insets Edges(string text) => Numbers(text) switch
    {
        [var all] => new Insets(all, all, all, all),
        [var x, var y] => new Insets(x, y, x, y),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw new FormatException("one, two or four numbers are expected"),
    };

    /// <summary>
    /// Hyphens and case are ignored, so "out-quad" gives Ease.OutQuad.
    /// </summary>
    public static object Choice(string text, Type type) => Enum.TryParse(type, text.Replace("-", ""), true, out object? value)
        ? value
        : throw new FormatException($"one of {string.Join(", ", Enum.GetNames(type))} is expected");

    /// <summary>
    /// "gold 0.5" looks up gold and then replaces its opacity with 0.5.
    /// </summary>
    private static Rgba Color(string text) => Words(text) switch
    {
        [['#', ..] hex] => Rgba.Parse(hex),
        [var name] => Theme.FindColor(name) ?? throw new FormatException("the theme has no such colour"),
        [var color, var alpha] => Color(color) with { A = Number(alpha) },
        _ => throw new FormatException("a colour and, at most, an opacity are expected"),
    };

    /// <summary>Angle brackets are awkward in XML, so rich text is written with square ones.</summary>
    private static string Text(string text) => SquareTag().Replace(text.Replace("\\n", "\n"), match =>
        match.Groups[2].Success ? $"<color={Hex(Color(match.Groups[2].Value))}>" : $"<{match.Groups[1].Value}>");

    /// <summary>
    /// Opacity is left out. A channel of 0.2 becomes 51 and is written as 33.
    /// </summary>
    private static string Hex(Rgba color) =>
        "#" + string.Concat(new[] { color.R, color.G, color.B }.Select(
            channel => Maths.RoundToInt(channel * 255).ToString("x2")));

    private static Array Items(string text, Type itemType)
    {
        // Empty entries are kept, so "1,,2" has three items and the middle one is parsed as empty
        // text.
        string[] items = text.Split(',', StringSplitOptions.TrimEntries);
        var array = Array.CreateInstance(itemType, items.Length);
        for (int i = 0; i < items.Length; i++) array.SetValue(Parse(items[i], itemType), i);
        return array;
    }

    /// <summary>
    /// Only these tags are converted; other bracketed text stays as written. Group 2 is set only by
    /// an opening color tag, whose colour Text turns into hex.
    /// </summary>
    [GeneratedRegex(@"\[(color=([#\w]+)|size=\d+|/color|/size|/?b|/?i)\]")]
    private static partial Regex SquareTag();
}
