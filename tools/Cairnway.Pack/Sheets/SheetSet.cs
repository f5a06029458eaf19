/*
 * Builds the tables in memory in three passes: schemas, then rows, then inheritance. A row needs
 * its sheet's columns before a value can be checked, and it may name a model from a file read
 * later, so the passes cannot change places. ReadRow notes each model in a shared map, which
 * Inherit resolves once the rows files are read. A row made through AddRow alone has no entry
 * there and inherits nothing.
 */
namespace Cairnway.Pack;

/// <summary>All sheets, read from the schemas and the rows files.</summary>
public sealed class SheetSet
{
    public const string Language = "LanguageConfig";

    private const string LikeKey = "like";

    /// <summary>
    /// A schema member that the classes do not know raises an error instead of being skipped, so a
    /// misspelt setting is reported.
    /// </summary>
    private static readonly JsonSerializer SchemaReader = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly Dictionary<string, SheetTable> sheets = [];
    private readonly Dictionary<Row, long> models = [];

    public IEnumerable<SheetTable> All => sheets.Values;

    public SheetTable this[string name] => sheets[name];

    /// <summary>Adds a row, for a step that makes rows from recipes; its columns are set afterwards.</summary>
    public Row AddRow(string sheetName, long id, Origin origin)
    {
        var sheet = sheets.GetValueOrDefault(sheetName) ?? throw new ContentException(origin, $"There is no sheet {sheetName}.");
        var row = new Row(sheet, id, origin);
        return sheet.Rows.TryAdd(id, row)
            ? row
            : throw new ContentException(origin, $"{row} is already defined at {sheet.Rows[id].Origin}.");
    }

    internal void Read(PackContext pack)
    {
        foreach (var file in pack.Take(".sheet.json")) pack.Attempt(() => ReadSchema(file));
        foreach (var file in pack.Take(".rows.json")) pack.Attempt(() => ReadRows(pack, file));
        foreach (var row in models.Keys.ToList()) pack.Attempt(() => Inherit(row, []));
    }

    private void ReadSchema(ContentFile file)
    {
        try
        {
            var sheet = file.ReadJson().ToObject<SheetTable>(SchemaReader) ?? new SheetTable();
            sheet.Name = file.Name;
            if (!sheets.TryAdd(sheet.Name, sheet)) throw new ContentException(file.At(1), $"{sheet.Name} has two schemas.");
        }
        catch (JsonException error)
        {
            int line = (error as JsonSerializationException)?.LineNumber ?? (error as JsonReaderException)?.LineNumber ?? 1;
            throw new ContentException(file.At(line), error.Message);
        }
    }

    private void ReadRows(PackContext pack, ContentFile file)
    {
        if (file.ReadJson() is not JObject root) throw new ContentException(file.At(1), "Expected an object of sheets.");
        foreach (var section in root.Properties())
        {
            if (section.Value is not JArray rows) throw new ContentException(file.At(section), "Expected a list of rows.");
            foreach (var row in rows) pack.Attempt(() => ReadRow(pack, file, section.Name, row));
        }
    }

    private void ReadRow(PackContext pack, ContentFile file, string sheetName, JToken written)
    {
        if (written is not JObject members || members[Row.IdColumn] is not { Type: JTokenType.Integer } id)
            throw new ContentException(file.At(written), $"A row needs a whole number as its \"{Row.IdColumn}\".");

        var row = AddRow(sheetName, (long)id, file.At(written));
        foreach (var member in members.Properties().Where(member => member.Name != Row.IdColumn))
        {
            // Only a whole number under "like" names a model, by its id in the same sheet. Any
            // other value there is set as an ordinary column.
            if (member is { Name: LikeKey, Value.Type: JTokenType.Integer }) models[row] = (long)member.Value;
            else pack.Attempt(() => row.Set(member.Name, member.Value, file.At(member)));
        }
    }

    /// <summary>
    /// The model is completed first, so values pass down a chain: with 3 like 2 and 2 like 1, row 2
    /// takes from 1 before 3 takes from 2. Values already present stay, a written null among them,
    /// so reaching a row again through another heir changes nothing. The set holds the rows of the
    /// current chain, and coming back to one of them means a circle.
    /// </summary>
    private void Inherit(Row row, HashSet<Row> heirs)
    {
        if (!models.TryGetValue(row, out long modelId)) return;
        if (!heirs.Add(row)) throw row.Mistake(LikeKey, "the row is, in the end, like itself.");
        var model = row.Sheet.Rows.GetValueOrDefault(modelId) ?? throw row.Mistake(LikeKey, $"there is no row {modelId}.");
        Inherit(model, heirs);
        row.Inherit(model);
    }
}
