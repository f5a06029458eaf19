using System.Reflection;

namespace Cairnway.Game.Abilities;

/// <summary>Makes an ability of the class that its row names. A missing class is logged and gives null.</summary>
public static class AbilityFactory
{
    /// <summary>Every ability class of the game, by name.</summary>
    public static IReadOnlyDictionary<string, Type> Classes { get; } = typeof(AbilityBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbilityBase)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static AbilityBase? Create(MapUnit unit, AbilityConfig config) => Create(config, [unit, config]);

    public static AbilityBase? Create(MapElement element, AbilityConfig config) => Create(config, [element, config]);

    /// <summary>Makes a side ability, which has no holder.</summary>
    public static AbilityBase? Create(AbilityConfig config) => Create(config, [config]);

    private static AbilityBase? Create(AbilityConfig config, object[] arguments)
    {
        if (!Classes.TryGetValue(config.CSScript, out var type))
        {
            Log.Error($"The Script {config.CSScript} is Not Find In CSharp!");
            return null;
        }
        if (type.GetConstructor(Array.ConvertAll(arguments, argument => argument.GetType())) is not { } constructor)
        {
            Log.Error($"Ability {config.configID} ({config.CSScript}) was given to the wrong kind of holder.");
            return null;
        }
        return (AbilityBase)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
