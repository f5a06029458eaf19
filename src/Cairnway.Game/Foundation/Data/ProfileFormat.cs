using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cairnway.Game.Foundation;

/// <summary>
/// The save file's content: the profile's fields as JSON under a checksum. Each value is read as its field's declared type,
/// so a file cannot choose what is created.
/// </summary>
internal sealed class ProfileFormat : DefaultContractResolver
{
    public const string Kind = "cairnway-profile-1";

    private static readonly ProfileFormat Contracts = new();
    private static readonly ConcurrentDictionary<FieldInfo, NullabilityInfo> FieldNullability = [];

    public static byte[] Write(UserData profile)
    {
        using var json = new MemoryStream();
        using (var writer = new StreamWriter(json, leaveOpen: true))
            NewSerializer().Serialize(writer, profile);
        return Checksum.Seal(Kind, json.GetBuffer().AsSpan(0, (int)json.Length));
    }

    public static UserData Read(byte[] file)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(Checksum.Unseal(Kind, file))));
        var profile = NewSerializer().Deserialize<UserData>(reader)
            ?? throw new InvalidDataException("The file holds no profile.");
        RequireWhole(profile, declared: null, [], nameof(UserData));
        return profile;
    }

    /// <summary>
    /// Builds the contracts of every type that a profile can hold, compiles their fields' readers and writers and writes
    /// an empty profile and a map of one entry of each kind that a profile holds, all of which the first save would otherwise
    /// do while a screen opens.
    /// </summary>
    [WarmsUp]
    internal static void Prepare()
    {
        var types = Contracts.Compile(typeof(UserData));
        Write(new UserData());
        foreach (var type in types)
        {
            if (type.IsAbstract || !type.IsAssignableTo(typeof(IDictionary))
                || type.GetGenericArguments() is not [{ IsValueType: true } key, var value]) continue;
            var map = (IDictionary)Activator.CreateInstance(type)!;
            map.Add(Activator.CreateInstance(key)!, value.IsValueType ? Activator.CreateInstance(value) : null);
            NewSerializer().Serialize(TextWriter.Null, map);
        }
    }

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) => [.. SavedFields(objectType)];

    private static FieldInfo[] SavedFields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    private static bool IsNullable(FieldInfo field) => Nullability(field).ReadState == NullabilityState.Nullable;

    private static NullabilityInfo Nullability(FieldInfo field) =>
        FieldNullability.GetOrAdd(field, known => new NullabilityInfoContext().Create(known));

    /// <summary>
    /// Fails on a null where the declared type allows none, in a field or among the items of a list or a map, at any
    /// depth: the field rules leave items alone, and a reference to an object that the file does not hold reads as null.
    /// </summary>
    /// <param name="declared">How the value is declared; null for the profile itself.</param>
    private static void RequireWhole(object? value, NullabilityInfo? declared, HashSet<object> seen, string where)
    {
        if (value is null)
        {
            if (declared?.ReadState == NullabilityState.Nullable) return;
            throw new InvalidDataException($"The profile lacks {where}.");
        }

        if (value is string || value.GetType().IsValueType || !seen.Add(value)) return;
        switch (value)
        {
            case IDictionary map when declared is not null:
                foreach (DictionaryEntry entry in map)
                    RequireWhole(entry.Value, declared.GenericTypeArguments[1], seen, $"{where}[{entry.Key}]");
                break;
            case IEnumerable items when declared is not null:
                var item = declared.ElementType ?? declared.GenericTypeArguments[0];
                foreach (var each in items) RequireWhole(each, item, seen, $"an item of {where}");
                break;
            default:
                foreach (var field in SavedFields(value.GetType()))
                    RequireWhole(field.GetValue(value), Nullability(field), seen, $"{value.GetType().Name}.{field.Name}");
                break;
        }
    }

    // A file in which a field is missing, or null where it cannot be, is not a whole profile.
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Required = IsNullable((FieldInfo)member) ? Required.AllowNull : Required.Always;
        return property;
    }

    // Constructors look rows up and parse texts; what is loaded is exactly what was saved.
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.DefaultCreator = () => RuntimeHelpers.GetUninitializedObject(objectType);
        return contract;
    }

    // Arrays and queues are built from their items, so nothing can refer to them while they are read.
    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.IsReference = !objectType.IsArray && objectType.IsAssignableTo(typeof(IList));
        return contract;
    }

    // A serializer numbers the references it meets, so each file needs its own.
    private static JsonSerializer NewSerializer() => new()
    {
        ContractResolver = Contracts,
        PreserveReferencesHandling = PreserveReferencesHandling.All,
        TypeNameHandling = TypeNameHandling.None,
    };
}
