using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cairnway.Game.Foundation;

/// <summary>Turns rows into records: constructor parameters and writable members take the columns of their name.</summary>
internal sealed class RowFormat : DefaultContractResolver
{
    public static JsonSerializer Serializer { get; } = new()
    {
        ContractResolver = new RowFormat(),
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>Compiles the readers of every kind of record, which the first row of each would otherwise do on a screen.</summary>
    [WarmsUp]
    internal static void Prepare()
    {
        var resolver = (RowFormat)Serializer.ContractResolver!;
        var records = typeof(BaseConfig).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(BaseConfig)));
        foreach (var record in records) resolver.Compile(record);
    }

    // Computed properties such as Name would otherwise claim the column "name".
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        base.GetSerializableMembers(objectType).FindAll(member => member is not PropertyInfo { CanWrite: false });
}
