/*
 * Tests the game's XML templates and the classes that are filled from them. Templates instantiates
 * each template by name, while Bindings reflects over the game's assembly and asks UIElementSetter
 * for the widget of each required field. Both put their instances under the recycle pool and
 * destroy them right after use, and both wrap each item in findings.Attempt under its own name.
 */
using System.Reflection;

namespace Cairnway.Playtest;

/// <summary>Binding by name is silent about its misses, so every screen and widget class is held against its template.</summary>
internal static class ScreenChecks
{
    /// <summary>Every template can be made: its links lead somewhere and its language ids exist.</summary>
    [Check]
    private static void Templates(GameSession game, Findings findings)
    {
        foreach (var name in AssetLibrary.Names(".xml"))
        {
            findings.Attempt(name, () =>
            {
                (AssetLibrary.Find<object>(name) as Template)?.Instantiate(ObjectManager.Instance.RecyclePoolTrs).DestroyNow();
                game.Step(0);
            });
        }
    }

    /// <summary>Every widget field that may not be null finds its widget.</summary>
    [Check]
    private static void Bindings(GameSession game, Findings findings)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var type in typeof(UIBase).Assembly.GetTypes().Where(IsBoundByName))
        {
            // Readonly fields are left out, and so are those declared nullable, which may lack a
            // widget. A field without nullable annotations reads as Unknown, not Nullable, so it
            // is still checked.
            var fields = Array.FindAll(
                UIElementSetter.BindableFields(type),
                field => !field.IsInitOnly && nullability.Create(field).ReadState != NullabilityState.Nullable);
            if (fields.Length == 0) continue;

            // The class's own attributes come first; inherited ones count only if no asset bears
            // the class's name, and failing both the class name is the template. A subclass with a
            // template of its own name is thus not held against its base's. With several
            // attributes, each template must have a widget for every required field.
            var names = type.GetCustomAttributes<UsesTemplateAttribute>(inherit: false).ToList();
            if (names.Count == 0 && !AssetLibrary.Contains(type.Name))
            {
                names = [.. type.GetCustomAttributes<UsesTemplateAttribute>()];
            }
            foreach (var name in names.Select(attribute => attribute.Name).DefaultIfEmpty(type.Name))
            {
                findings.Attempt(type.Name, () => CheckBinding(type, fields, name, findings));
            }
        }
    }

    private static bool IsBoundByName(Type type) =>
        !type.IsAbstract && (type.IsSubclassOf(typeof(UIBase)) || type.IsDefined(typeof(UsesTemplateAttribute)));

    private static void CheckBinding(Type type, FieldInfo[] fields, string templateName, Findings findings)
    {
        if (AssetLibrary.Find<Template>(templateName) is not { } template)
        {
            findings.Add($"{type.Name}: there is no template {templateName}; name the right one with [UsesTemplate]");
            return;
        }

        var instance = template.Instantiate(ObjectManager.Instance.RecyclePoolTrs);
        foreach (var field in fields.Where(field => UIElementSetter.FindWidget(instance, field) is null))
        {
            findings.Add(
                $"{type.Name}.{field.Name}: {templateName} has no {field.FieldType.Name} on its first node of that name");
        }

        instance.DestroyNow();
    }
}
