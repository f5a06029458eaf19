using System.Reflection;
using System.Text.RegularExpressions;

namespace Cairnway.Playtest;

/// <summary>Finds the tool's commands, checks, scenes and benchmarks, so that no list of them needs keeping.</summary>
internal static partial class Discovery
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static IEnumerable<Type> Types => typeof(Discovery).Assembly.GetTypes().OrderBy(type => type.Name);

    public static IEnumerable<T> Instances<T>() => Types
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => Activator.CreateInstance(type, nonPublic: true))
        .OfType<T>();

    /// <summary>The static methods that carry the attribute, each under its name in the form "battle-start".</summary>
    public static IEnumerable<(string Name, TAttribute Mark, Action<GameSession, TTool> Run)> Methods<TAttribute, TTool>()
        where TAttribute : Attribute =>
        from type in Types
        from method in type.GetMethods(AnyStatic)
        from mark in method.GetCustomAttributes<TAttribute>()
        let name = WordStart().Replace(method.Name, "-").ToLowerInvariant()
        select (name, mark, method.CreateDelegate<Action<GameSession, TTool>>());

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();
}
