namespace Cairnway.Game.Foundation;

/// <summary>The column names of a sheet, each numbered once in the order that the rows first name them.</summary>
internal sealed class SheetColumns
{
    private readonly Dictionary<string, int> indexes;
    private readonly List<string> names;

    public SheetColumns() : this([], []) { }

    private SheetColumns(Dictionary<string, int> indexes, List<string> names) => (this.indexes, this.names) = (indexes, names);

    public string this[int index] => names[index];

    /// <summary>The number of a column, given it if it has none yet.</summary>
    public int Add(string name)
    {
        if (indexes.TryGetValue(name, out var index)) return index;
        indexes[name] = index = names.Count;
        names.Add(name);
        return index;
    }

    /// <summary>The number of a column, or -1 when no row names it.</summary>
    public int IndexOf(string name) => indexes.GetValueOrDefault(name, -1);

    /// <summary>Columns that number alike and grow apart: the rows of this sheet read the same through either.</summary>
    public SheetColumns Copy() => new(new(indexes), [.. names]);
}
