using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>One row of a sheet: a cell for each column it names, found by the sheet's column names.</summary>
internal sealed class SheetRow
{
    public const string IdColumn = "configID";

    private readonly SheetColumns columns;
    private readonly JToken?[] cells;

    public SheetRow(SheetColumns columns, IReadOnlyCollection<(int Column, JToken Cell)> named)
    {
        this.columns = columns;
        cells = new JToken?[named.Count == 0 ? 0 : named.Max(cell => cell.Column) + 1];
        foreach (var (column, cell) in named) cells[column] = cell;
    }

    /// <summary>The cell of a column, or null when the row does not name it.</summary>
    public JToken? this[string column] =>
        columns.IndexOf(column) is var index && (uint)index < (uint)cells.Length ? cells[index] : null;

    /// <summary>The row as one JSON object, its columns in the order that the sheet first named them.</summary>
    public JsonReader Read() => new RowReader(columns, cells);
}
