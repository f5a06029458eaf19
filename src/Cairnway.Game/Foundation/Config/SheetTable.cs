using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>The rows of one sheet in file order, with the typed records already made from them.</summary>
internal sealed class SheetTable
{
    // A process may start the game many times; a file that has not changed is parsed once.
    private static readonly Dictionary<string, (DateTime Written, SheetTable Table)> Parsed = [];

    private readonly Dictionary<(Type, long), object> records = [];

    private SheetTable(SheetColumns columns) => Columns = columns;

    public OrderedDictionary<long, SheetRow> Rows { get; private init; } = [];

    /// <summary>What stopped the reading; the rows before it are kept.</summary>
    public string? Failure { get; private set; }

    private SheetColumns Columns { get; }

    public static SheetTable Load(string path)
    {
        var written = File.GetLastWriteTimeUtc(path);
        if (Parsed.TryGetValue(path, out var known) && known.Written == written) return known.Table;
        var table = Parse(path);
        if (table.Failure is null) Parsed[path] = (written, table);
        return table;
    }

    public static void ForgetParsedFiles() => Parsed.Clear();

    /// <summary>The row as a record of the caller's own.</summary>
    public T Record<T>(long id) where T : class
    {
        if (records.TryGetValue((typeof(T), id), out var known)) return (T)(object)((BaseConfig)known).Copy();
        using var reader = Rows[id].Read();
        var record = RowFormat.Serializer.Deserialize<T>(reader) ?? throw new InvalidDataException($"Row {id} is empty.");
        if (record is BaseConfig config) records[(typeof(T), id)] = config.Copy();
        return record;
    }

    /// <summary>A table like this one in which the row is added or replaced; this one stays as it was.</summary>
    public SheetTable With(JObject row)
    {
        var columns = Columns.Copy();
        var cells = new SheetCells();
        var added = new SheetRow(columns, [.. row.Properties().Select(cell => (columns.Add(cell.Name), cells.Of(cell.Value)))]);
        return new(columns) { Rows = new(Rows) { [IdOf(added)] = added } };
    }

    private static SheetTable Parse(string path)
    {
        var table = new SheetTable(new SheetColumns());
        var cells = new SheetCells();
        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            if (!Next(reader) || reader.TokenType != JsonToken.StartArray)
            {
                throw new FormatException("It holds no list of rows.");
            }

            while (Next(reader) && reader.TokenType != JsonToken.EndArray)
            {
                if (reader.TokenType != JsonToken.StartObject)
                {
                    throw new FormatException($"Row {table.Rows.Count + 1} is not an object.");
                }

                var row = ReadRow(reader, table.Columns, cells);
                if (!table.Rows.TryAdd(IdOf(row), row)) throw new FormatException($"The id {IdOf(row)} occurs twice.");
            }
            if (reader.TokenType != JsonToken.EndArray) throw new FormatException("The list of rows is not closed.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            table.Failure = e.Message;
        }
        return table;
    }

    /// <summary>Reads one object, from its opening brace to its closing one; a column named twice keeps its last value.</summary>
    private static SheetRow ReadRow(JsonReader reader, SheetColumns columns, SheetCells cells)
    {
        List<(int, JToken)> read = [];
        while (Next(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var column = columns.Add((string)reader.Value!);
            if (!Next(reader)) break;
            read.Add((column, cells.Read(reader)));
        }
        if (reader.TokenType != JsonToken.EndObject) throw new FormatException($"A row ends in {reader.TokenType}.");
        return new SheetRow(columns, read);
    }

    /// <summary>Moves to the next token that is not a comment.</summary>
    private static bool Next(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) return true;
        }
        return false;
    }

    private static long IdOf(SheetRow row) =>
        row[SheetRow.IdColumn] is JValue { Value: long id }
            ? id
            : throw new FormatException("A row has no whole-number configID.");
}
