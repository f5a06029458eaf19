namespace Cairnway.Pack;

/// <summary>A sheet: its schema, and the rows gathered from every topic in the order of their ids.</summary>
public sealed class SheetTable
{
    [JsonIgnore]
    public string Name { get; set; } = "";

    /// <summary>The word by which a placeholder asks for a row of this sheet.</summary>
    public string? Alias { get; init; }

    /// <summary>What a row needs by its id alone, such as an icon named after it.</summary>
    public IReadOnlyList<ReferenceRule> Refers { get; init; } = [];

    public Dictionary<string, Column> Columns { get; } = [];

    [JsonIgnore]
    public SortedDictionary<long, Row> Rows { get; } = [];
}
