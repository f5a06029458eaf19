using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>The rows of one sheet in file order, with the typed records already made from them.</summary>
internal sealed class SheetTable
{
    // A process may start the game many times; a file that has not changed is parsed once.
    private static readonly Dictionary<string, (DateTime Written, SheetTable Table)> Parsed = [];

    private readonly Dictionary<(Type, long), object> records = [];

    public OrderedDictionary<long, JObject> Rows { get; private init; } = [];

    /// <summary>What stopped the reading; the rows before it are kept.</summary>
    public string? Failure { get; private set; }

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
        var record = Rows[id].ToObject<T>(RowFormat.Serializer) ?? throw new InvalidDataException($"Row {id} is empty.");
        if (record is BaseConfig config) records[(typeof(T), id)] = config.Copy();
        return record;
    }

    /// <summary>A table like this one in which the row is added or replaced.</summary>
    public SheetTable With(JObject row) => new() { Rows = new(Rows) { [IdOf(row)] = row } };

    private static SheetTable Parse(string path)
    {
        var table = new SheetTable();
        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            foreach (var token in JArray.Load(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Ignore }))
            {
                if (token is not JObject row) throw new FormatException($"Row {table.Rows.Count + 1} is not an object.");
                if (!table.Rows.TryAdd(IdOf(row), row)) throw new FormatException($"The id {IdOf(row)} occurs twice.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            table.Failure = e.Message;
        }
        return table;
    }

    private static long IdOf(JObject row) =>
        row["configID"] is JValue { Value: long id } ? id : throw new FormatException("A row has no whole-number configID.");
}
