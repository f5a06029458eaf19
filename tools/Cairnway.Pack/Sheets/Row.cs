namespace Cairnway.Pack;

/// <summary>A row as it was written, with its defaults filled in. Its texts are still English.</summary>
public sealed class Row(SheetTable sheet, long id, Origin origin)
{
    public const string IdColumn = "configID";

    private readonly Dictionary<string, JToken?> values = [];
    private readonly Dictionary<string, Origin> origins = [];

    public SheetTable Sheet => sheet;

    public long Id => id;

    public Origin Origin => origin;

    /// <summary>A column's value; null when the packed row will not have the member.</summary>
    public JToken? this[string column]
    {
        get => column == IdColumn ? id : values.TryGetValue(column, out var value) ? value : ColumnNamed(column).Fallback;
        set => Set(column, value, OriginOf(column));
    }

    public string Text(string column) => this[column]?.ToString() ?? "";

    /// <summary>Whether the row, or the one it is like, gives the column a value.</summary>
    public bool Has(string column) => values.GetValueOrDefault(column) is not null;

    public Origin OriginOf(string column) => origins.GetValueOrDefault(column, origin);

    public ContentException Mistake(string column, string message) => new(OriginOf(column), $"{this}, {column}: {message}");

    public override string ToString() => $"{sheet.Name} {id}";

    internal void Set(string column, JToken? value, Origin at)
    {
        origins[column] = at;
        try
        {
            values[column] = value is null or { Type: JTokenType.Null } ? null : ColumnNamed(column).Normalize(value);
        }
        catch (FormatException error)
        {
            throw Mistake(column, error.Message);
        }
    }

    /// <summary>Takes over what <paramref name="model"/> gives and this row does not.</summary>
    internal void Inherit(Row model)
    {
        foreach (var (column, value) in model.values) values.TryAdd(column, value);
    }

    private Column ColumnNamed(string column) =>
        sheet.Columns.GetValueOrDefault(column) ?? throw Mistake(column, $"{sheet.Name}.sheet.json has no such column.");
}
