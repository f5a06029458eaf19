/*
 * Resolves names from templates to component types and to setters on them by reflection, and
 * caches both in static tables. FindType searches the loaded assemblies only when a name is
 * absent, and FindSetting builds a type's table on first request. Type names match by exact case,
 * member names in any case.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cairnway.Engine.Templates;

/// <summary>Finds component classes, and their settable members, by the names that templates use.</summary>
internal static class ComponentCatalog
{
    private static readonly ConcurrentDictionary<string, Type> Types = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Setting>> Settings = new();

    /// <summary>
    /// A name that no search finds gives null and is searched for again on the next call.
    /// </summary>
    public static Type? FindType(string name)
    {
        // An assembly may have been loaded since the last search.
        if (!Types.ContainsKey(name)) Search();
        return Types.GetValueOrDefault(name);
    }

    public static Setting? FindSetting(Type component, string name) =>
        Settings.GetOrAdd(component, SettingsOf).GetValueOrDefault(name);

    private static void Search()
    {
        Assembly engine = typeof(Component).Assembly;
        IEnumerable<Type> components = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine.GetName().Name))
            .Prepend(engine)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)));
        // The engine's types come first and TryAdd keeps the first of a simple name, so an engine
        // component wins over a namesake elsewhere.
        foreach (Type type in components) Types.TryAdd(type.Name, type);
    }

    private static Dictionary<string, Setting> SettingsOf(Type component)
    {
        var settings = new Dictionary<string, Setting>(StringComparer.OrdinalIgnoreCase);
        foreach (MemberInfo member in component.GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            Setting? setting = member switch
            {
                PropertyInfo { SetMethod.IsPublic: true } property => new Setting(property.PropertyType, property.SetValue),
                FieldInfo { IsInitOnly: false } field => new Setting(field.FieldType, field.SetValue),
                _ => null,
            };
            if (setting is null) continue;
            settings.TryAdd(member.Name, setting);
            // The indexer overwrites where TryAdd does not, so an alias wins over a member of the
            // same name, whichever comes first.
            if (member.GetCustomAttribute<TemplateNameAttribute>() is { } alias) settings[alias.Name] = setting;
        }
        return settings;
    }

    internal sealed record Setting(Type Type, Action<object, object?> Set);
}
