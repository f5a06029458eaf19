using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>What a column's value names: rows of a sheet, an asset, a sound or a class.</summary>
public sealed class ReferenceRule
{
    private const string SheetKind = "sheet:";

    /// <summary>"sheet:Name", or a target in which {} stands for the value, such as "asset:Unit_{}".</summary>
    public string To { get; init; } = "";

    /// <summary>The rule holds only for rows in which each of these columns has one of the listed values.</summary>
    public IReadOnlyDictionary<string, string[]> When { get; init; } = new Dictionary<string, string[]>();

    /// <summary>A pattern whose first group picks the names out of the value.</summary>
    public string? Pick { get; init; }

    /// <summary>Values that stand for "none".</summary>
    public IReadOnlyList<string> Except { get; init; } = [];

    /// <summary>Lets a schema write a plain rule as its target alone.</summary>
    public static implicit operator ReferenceRule(string to) => new() { To = to };

    public IEnumerable<string> Targets(Row row, string value)
    {
        if (value == "" || When.Any(test => !test.Value.Contains(row.Text(test.Key)))) return [];
        bool isSheet = To.StartsWith(SheetKind);
        string? pick = Pick ?? (isSheet ? @"(-?\d+)" : null);
        var names = pick is null ? [value] : Regex.Matches(value, pick).Select(match => match.Groups[1].Value);
        return names.Except(Except).Select(name => isSheet ? $"{To}/{name}" : To.Replace("{}", name));
    }
}
