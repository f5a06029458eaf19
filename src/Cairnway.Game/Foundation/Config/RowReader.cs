/*
 * Plays a row's cells back as JSON tokens, one for each call of Read. Read first finishes a nested
 * cell through inner, then gives the value owed to the last column name, and only then moves on to
 * the opening brace, the next name or the closing brace. Null cells are columns that the row does
 * not name, and they yield no property.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>Reads the cells of a row as one JSON object, so that a record is made from them as they are held.</summary>
internal sealed class RowReader : JsonReader
{
    private readonly SheetColumns columns;
    private readonly JToken?[] cells;

    /// <summary>The column whose name comes next: -1 before the opening brace, past the last cell after the closing.</summary>
    private int next = -1;

    private JToken? valueDue;
    private JsonReader? inner;

    public RowReader(SheetColumns columns, JToken?[] cells)
    {
        (this.columns, this.cells) = (columns, cells);
        DateParseHandling = DateParseHandling.None;
    }

    public override bool Read()
    {
        if (inner is not null)
        {
            if (inner.Read()) return Relay(inner);
            inner = null;
        }

        if (valueDue is { } value)
        {
            valueDue = null;
            return Give(value);
        }

        if (next < 0)
        {
            next = 0;
            SetToken(JsonToken.StartObject);
            return true;
        }

        while (next < cells.Length && cells[next] is null) next++;
        if (next < cells.Length)
        {
            valueDue = cells[next];
            SetToken(JsonToken.PropertyName, columns[next++]);
            return true;
        }

        // Closing moves next one past the length, so for two cells it ends at 3 and further calls
        // return false.
        if (next > cells.Length) return false;
        next++;
        SetToken(JsonToken.EndObject);
        return true;
    }

    private bool Give(JToken value)
    {
        // Plain values need no reader of their own; objects, arrays and other kinds of value go
        // through a JTokenReader.
        if (value is JValue { Type: var type } plain && TokenOf(type) is { } token)
        {
            SetToken(token, plain.Value);
            return true;
        }

        inner = new JTokenReader(value);
        return inner.Read() && Relay(inner);
    }

    private bool Relay(JsonReader from)
    {
        // Setting the token here keeps this reader's own depth and path in step with the nested
        // one.
        SetToken(from.TokenType, from.Value);
        return true;
    }

    private static JsonToken? TokenOf(JTokenType type) => type switch
    {
        JTokenType.Integer => JsonToken.Integer,
        JTokenType.Float => JsonToken.Float,
        JTokenType.String => JsonToken.String,
        JTokenType.Boolean => JsonToken.Boolean,
        JTokenType.Null => JsonToken.Null,
        _ => null,
    };
}
