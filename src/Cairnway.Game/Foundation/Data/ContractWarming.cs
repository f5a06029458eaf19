using System.Runtime.CompilerServices;
using Newtonsoft.Json.Serialization;

namespace Cairnway.Game.Foundation;

internal static class ContractWarming
{
    /// <summary>
    /// Resolves the contract of the type and of every type that it holds, and compiles the accessors of their members by
    /// reading and writing back each member of an object made without its constructor, which nothing else sees.
    /// </summary>
    /// <returns>Every type that was met.</returns>
    public static IReadOnlyCollection<Type> Compile(this DefaultContractResolver resolver, Type root)
    {
        HashSet<Type> seen = [];
        Queue<Type> types = new([root]);
        while (types.TryDequeue(out var type))
        {
            if (!seen.Add(type)) continue;
            switch (resolver.ResolveContract(type))
            {
                case JsonObjectContract contract:
                    var sample = type is { IsClass: true, IsAbstract: false } ? RuntimeHelpers.GetUninitializedObject(type) : null;
                    foreach (var property in contract.Properties)
                    {
                        if (property.PropertyType is { } member) types.Enqueue(member);
                        if (sample is null || property.ValueProvider is not { } access || !property.Readable) continue;
                        var read = access.GetValue(sample);
                        if (property.Writable) access.SetValue(sample, read);
                    }
                    break;
                case JsonArrayContract { CollectionItemType: { } item }:
                    types.Enqueue(item);
                    break;
                case JsonDictionaryContract dictionary:
                    if (dictionary.DictionaryKeyType is { } key) types.Enqueue(key);
                    if (dictionary.DictionaryValueType is { } entry) types.Enqueue(entry);
                    break;
            }
        }
        return seen;
    }
}
