using System.Reflection;

namespace Cairnway.Game.Foundation;

/// <summary>Random picks from lists and arrays, drawn from the rules' random source.</summary>
public static class TypeExtends
{
    /// <summary>One element, or the type's default when there is none.</summary>
    public static T? GetRandomObj<T>(this IReadOnlyList<T>? o) =>
        o is { Count: > 0 } ? o[Rng.Rules.Range(0, o.Count)] : default;

    /// <summary>That many elements without replacement, in drawing order; null when there are not enough.</summary>
    public static List<T>? GetRandomObj<T>(this IReadOnlyList<T> o, int count)
    {
        if (o.Count < count) return null;
        List<T> left = [.. o], drawn = [];
        while (drawn.Count < count)
        {
            var pick = left[Rng.Rules.Range(0, left.Count)];
            left.Remove(pick);
            drawn.Add(pick);
        }
        return drawn;
    }

    /// <summary>Removes one element at random and returns it, or the type's default when there is none.</summary>
    public static T? TakeRandomObj<T>(this List<T> o)
    {
        if (o.Count == 0) return default;
        var pick = o[Rng.Rules.Range(0, o.Count)];
        o.Remove(pick);
        return pick;
    }

    public static int GetRandomValue(this int[] o) => o.GetRandomObj();

    public static long GetRandomValue(this long[] o) => o.GetRandomObj();

    public static string GetRandomValue(this string[] o) => o.GetRandomObj() ?? "";

    public static T[]? GetRandomValue<T>(this T[] o, int count) => o.GetRandomObj(count)?.ToArray();

    /// <summary>The object spelled out for the debug log; empty while that log is off.</summary>
    public static string ToStringEx(this object? o, int indent = 0, Predicate<FieldInfo>? fieldFilter = null) =>
        Log.IsOn ? ObjectFormatter.Format(o, indent, fieldFilter) : "";
}
