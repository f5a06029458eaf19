using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>
/// The cells of one sheet as they are read: rows that hold the same number or text share one cell, so a sheet of thousands of
/// rows holds each value once. Nothing changes a cell after it is read, and a cell belongs to no row object.
/// </summary>
internal sealed class SheetCells
{
    private readonly Dictionary<object, JValue> values = [];
    private readonly JValue nothing = JValue.CreateNull();

    /// <summary>The value at the reader, which is left on its last token.</summary>
    public JToken Read(JsonReader reader) => reader.TokenType switch
    {
        JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean => Of(reader.Value!),
        JsonToken.Null => nothing,
        _ => JToken.ReadFrom(reader),
    };

    /// <summary>A cell equal to the token that belongs to nothing else.</summary>
    public JToken Of(JToken token) => token switch
    {
        JValue { Type: JTokenType.Integer or JTokenType.Float or JTokenType.String or JTokenType.Boolean, Value: { } value } =>
            Of(value),
        JValue { Type: JTokenType.Null } => nothing,
        _ => token.DeepClone(),
    };

    private JValue Of(object value)
    {
        if (!values.TryGetValue(value, out var cell)) values[value] = cell = new JValue(value);
        return cell;
    }
}
