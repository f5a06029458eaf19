/*
 * Walks an object by reflection and writes its contents into one StringBuilder. Format makes a new
 * formatter for each call, and FormatInternal writes the top label and starts Print. Print picks a
 * form by the value's actual type and hands collections to PrintItems and other objects to
 * PrintFields, which both call Print again one level deeper. The set beingPrinted holds the
 * objects whose fields are now being written, so that a reference back to one of them ends there.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Cairnway.Game.Foundation;

/// <summary>Spells out an object graph as indented text for the debug log.</summary>
public sealed class ObjectFormatter
{
    private const int IndentWidth = 4;
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly StringBuilder text = new();
    /// <summary>
    /// Compares by identity, so two distinct objects that count as equal are not mistaken for a
    /// cycle.
    /// </summary>
    private readonly HashSet<object> beingPrinted = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<FieldInfo>? fieldFilter;
    private readonly Func<string, string>? nameProcessor;

    private ObjectFormatter(Predicate<FieldInfo>? fieldFilter, Func<string, string>? nameProcessor) =>
        (this.fieldFilter, this.nameProcessor) = (fieldFilter, nameProcessor);

    /// <summary>Prints at nesting level <paramref name="indent"/>, leaving out the fields that the filter accepts.</summary>
    public static string Format(
        object? o, int indent = 0, Predicate<FieldInfo>? fieldFilter = null, Func<string, string>? processor = null) =>
        new ObjectFormatter(fieldFilter, processor).FormatInternal(o, indent);

    public static string getNickName(string typeName) => typeName switch
    {
        "Int16" => "short",
        "UInt16" => "ushort",
        "Int32" => "int",
        "UInt32" => "uint",
        "Int64" => "long",
        "UInt64" => "ulong",
        "Single" => "float",
        "Boolean" => "bool",
        "SByte" or "Byte" or "Char" or "Double" or "Decimal" or "String" or "Object" => typeName.ToLowerInvariant(),
        _ => typeName,
    };

    /// <summary>
    /// The count appears only for lists and maps; a HashSet, for example, is neither and gets its
    /// type name alone.
    /// </summary>
    private static string LabelOf(object? value, Type type) =>
        value is ICollection collection and (IList or IDictionary)
            ? $"<{NameOf(type)}> ({collection.Count}) : "
            : $"<{NameOf(type)}> : ";

    /// <summary>
    /// Works from the outside in: an array names its element type first, so int[][] becomes "int[]"
    /// plus "[]". A generic name is cut at its backtick, so Dictionary`2 becomes
    /// "Dictionary&lt;string,int&gt;".
    /// </summary>
    private static string NameOf(Type type)
    {
        if (type.GetElementType() is { } element) return NameOf(element) + "[]";
        if (!type.IsGenericType) return getNickName(type.Name);
        return $"{type.Name.Split('`')[0]}<{string.Join(',', type.GetGenericArguments().Select(NameOf))}>";
    }

    /// <summary>The top object: its label, then its value.</summary>
    private string FormatInternal(object? o, int level)
    {
        if (o is null) return "null";
        text.Append(LabelOf(o, o.GetType()));
        Print(o, level);
        return text.ToString();
    }

    private void Print(object? value, int level)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case string or Enum:
                text.Append($"\"{value}\"");
                break;
            // Only maps with two type arguments and a primitive or string key are itemised, with
            // string keys in quotes. A Dictionary with an enum key falls to the default case and
            // is printed by its ToString.
            case IDictionary map when map.GetType().GenericTypeArguments is [var key, _]
                && (key.IsPrimitive || key == typeof(string)):
                PrintItems([.. map.Keys.Cast<object>().Select(k => (key.IsPrimitive ? $"{k}" : $"\"{k}\"", map[k]))], level);
                break;
            case IList list:
                PrintItems([.. list.Cast<object?>().Select((item, index) => ($"{index}", item))], level);
                break;
            default:
                var type = value.GetType();
                // Other generic sequences, such as a HashSet, are written by ToString, so their
                // items are not listed.
                if (type.IsPrimitive || (type.IsGenericType && value is IEnumerable)) text.Append(value);
                else PrintFields(value, level);
                break;
        }
    }

    private void PrintItems(List<(string Key, object? Value)> items, int level)
    {
        text.Append(items.Count == 0 ? "{" : "{\n");
        for (var i = 0; i < items.Count; i++)
        {
            Indent(level + 1).Append($"[{items[i].Key}] = ");
            Print(items[i].Value, level + 1);
            text.Append(i < items.Count - 1 ? ",\n" : "\n");
        }
        // An empty collection has no line break after its brace, so it gets no indent either and
        // prints as "{}".
        Indent(items.Count == 0 ? 0 : level).Append('}');
    }

    private void PrintFields(object value, int level)
    {
        var type = value.GetType();
        var fields = type.GetFields(AllFields);
        // An object with a field, static ones included, that could hold its own type is written by
        // ToString, which keeps linked nodes from unrolling. This test comes first, so such an
        // object never enters the set. Add returns false for an object that is already being
        // printed further up.
        if (fields.Any(field => field.FieldType.IsAssignableTo(type)) || !beingPrinted.Add(value))
        {
            text.Append($"\"{value}\"");
            return;
        }

        text.Append(fields.Length == 0 ? "{" : "{\n");
        foreach (var field in fields.Where(field => fieldFilter?.Invoke(field) != true))
        {
            var fieldValue = field.GetValue(value);
            // A processor that returns null leaves the field's own name in place.
            var name = nameProcessor?.Invoke(field.Name) ?? field.Name;
            // The label shows the declared type while Print goes by the actual value, so a list of
            // 3 in an object field reads "<object> (3) : " and is still itemised.
            Indent(level + 1).Append($"{name} - {LabelOf(fieldValue, field.FieldType)}");
            Print(fieldValue, level + 1);
            text.Append('\n');
        }
        Indent(fields.Length == 0 ? 0 : level).Append('}');
        // Taken out again so that an object shared by two fields is written in full both times;
        // only a reference from within itself is cut short.
        beingPrinted.Remove(value);
    }

    /// <summary>
    /// Returns the builder so that the caller can append to the same line; level 0 adds nothing.
    /// </summary>
    private StringBuilder Indent(int level) => text.Append(' ', level * IndentWidth);
}
