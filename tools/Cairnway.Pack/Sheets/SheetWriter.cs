/*
 * Turns rows into JSON objects, adds a file for each sheet to the pack and gathers the texts into
 * a language file. WriteAll takes the language sheet first, so that its ids are in the shared
 * texts map before IdOf hands out new ones, and writes it last, when the other sheets have added
 * theirs. Packed values go into new objects and not back into the rows, so placeholders read the
 * same wording whichever sheet is packed first.
 */
namespace Cairnway.Pack;

/// <summary>Writes the sheets in their run-time form, moving inline texts to the language sheet.</summary>
internal sealed class SheetWriter(PackContext pack)
{
    /// <summary>Inline texts get ids above all that are written by hand, and within 32 bits.</summary>
    private const long FirstInlineId = 1_000_000_000;
    private const long InlineIdCount = 1_000_000_000;

    private readonly Placeholders placeholders = new(pack.Sheets);
    private readonly SortedDictionary<long, string> texts = [];

    public static void Write(PackContext pack) => new SheetWriter(pack).WriteAll();

    private void WriteAll()
    {
        foreach (var sheet in pack.Sheets.All.OrderBy(sheet => sheet.Name != SheetSet.Language))
        {
            // ToList makes the checks and references run for the language rows too, although their
            // packed objects are not used.
            var rows = sheet.Rows.Values.Select(Pack).ToList();
            if (sheet.Name != SheetSet.Language) AddSheet($"SheetConfig/{sheet.Name}.json", rows);
            else foreach (var row in sheet.Rows.Values) texts[row.Id] = row.Text("text");
        }

        AddSheet($"SheetConfig_SC/{SheetSet.Language}.json",
            texts.Select(text => new JObject { [Row.IdColumn] = text.Key, ["text"] = text.Value }));
    }

    private void AddSheet(string path, IEnumerable<JObject> rows) =>
        pack.AddFile(path, $"[\n{string.Join(",\n", rows.Select(row => row.ToString(Formatting.None)))}\n]\n");

    private JObject Pack(Row row)
    {
        var packed = new JObject { [Row.IdColumn] = row.Id };
        Refer(row, Row.IdColumn, row.Sheet.Refers, row.Id.ToString());
        foreach (var (name, column) in row.Sheet.Columns)
        {
            pack.Attempt(() =>
            {
                // Has does not count defaults, so a Default cannot satisfy Required.
                if (column.Required && !row.Has(name)) throw row.Mistake(name, "a value is required.");
                if (row[name] is not { } value) return;
                if (column.HoldsTexts) value = PackTexts(row, name, column.Type, value);
                if (column.Packed) packed[name] = value;
                // The rules see the packed value, so those of a text column are given language
                // ids, not wording.
                Refer(row, name, column.Refers, value.ToString());
            });
        }

        return packed;
    }

    private void Refer(Row row, string column, IEnumerable<ReferenceRule> rules, string value)
    {
        foreach (string target in rules.SelectMany(rule => rule.Targets(row, value)))
            pack.Refer(row.OriginOf(column), target, $"{row}, {column}");
    }

    /// <summary>
    /// An empty text takes no id. A Text becomes a number, while Texts become a string even when
    /// there is just one. Dialogue has to come before the general list case, because it is a list
    /// too.
    /// </summary>
    private JToken PackTexts(Row row, string column, ColumnType type, JToken value) => (type, value) switch
    {
        (_, JValue { Value: "" }) => value,
        (ColumnType.Text, _) => IdOf(row, column, 0, value),
        (ColumnType.Dialogue, _) =>
            string.Join('|', value.Select((line, index) => $"{line.First()},{IdOf(row, column, index, line.Last())}")),
        (_, JArray) => string.Join(',', value.Select((text, index) => IdOf(row, column, index, text))),
        _ => IdOf(row, column, 0, value).ToString(),
    };

    /// <summary>The id comes from the text's place, not its wording: a saved run holds ids and outlives a rewording.</summary>
    private long IdOf(Row row, string column, int index, JToken text)
    {
        if (text.Type == JTokenType.Integer)
        {
            Refer(row, column, [new ReferenceRule { To = $"sheet:{SheetSet.Language}", Except = ["0"] }], text.ToString());
            return (long)text;
        }

        string filled = placeholders.Fill(row, column, text.ToString());
        // A checksum of 3,456,789,012 gives the id 1,456,789,012. If that is taken, the loop below
        // moves on to the next free id, so no text replaces another.
        long id = FirstInlineId + Crc32.GetCrc32($"{row} {column} {index}") % InlineIdCount;
        while (!texts.TryAdd(id, filled)) id++;
        return id;
    }
}
