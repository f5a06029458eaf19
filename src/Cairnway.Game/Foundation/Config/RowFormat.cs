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

    // Computed properties such as Name would otherwise claim the column "name".
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        base.GetSerializableMembers(objectType).FindAll(member => member is not PropertyInfo { CanWrite: false });
}
