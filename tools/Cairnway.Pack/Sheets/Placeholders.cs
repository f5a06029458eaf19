/*
 * Replaces each part of a text that stands in braces with a value from the text's own row, or from
 * a row which that value points to. Evaluate splits the placeholder by Grammar, reads the source,
 * follows it into another sheet if an alias is given, and lets Show format the result. The helpers
 * raise FormatException, which Fill turns into a mistake at the text's column.
 */
using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>Fills a text's placeholders from its row, so that a description cannot drift from the numbers it describes.</summary>
internal sealed partial class Placeholders(SheetSet sheets)
{
    private const string ParameterColumn = "parameter";

    public string Fill(Row row, string column, string text) => Braces().Replace(text, placeholder =>
    {
        try
        {
            return Evaluate(row, placeholder.Groups[1].Value);
        }
        catch (FormatException error)
        {
            throw row.Mistake(column, $"{placeholder.Value}: {error.Message}");
        }
    });

    private string Evaluate(Row row, string placeholder)
    {
        var parts = Grammar().Match(placeholder);
        if (!parts.Success) throw new FormatException("this is no placeholder.");

        string source = parts.Groups["source"].Value;
        // A source such as #12 is itself the id, so {#12:x} reads the name of row 12 in the sheet
        // whose alias is x. Without the # the source is a path into this row.
        string value = source.StartsWith('#') ? source[1..] : Read(row, source);
        if (parts.Groups["sheet"].Success)
        {
            var path = parts.Groups["path"];
            value = Read(Follow(parts.Groups["sheet"].Value, value), path.Success ? path.Value : "name");
        }

        return Show(value, parts.Groups["sign"].Success, parts.Groups["percent"].Success);
    }

    private Row Follow(string alias, string id)
    {
        var sheet = sheets.All.FirstOrDefault(sheet => sheet.Alias == alias)
            ?? throw new FormatException($"no sheet has the alias \"{alias}\".");
        return sheet.Rows.GetValueOrDefault(long.Parse(id)) ?? throw new FormatException($"{sheet.Name} has no row {id}.");
    }

    private string Read(Row row, string path)
    {
        string[] steps = path.Split('.');
        // A path that begins with a digit indexes the parameter column: with "5,0.25" there, {1}
        // gives 0.25 and {1%} gives 25%.
        bool isParameter = char.IsAsciiDigit(path[0]);
        string wanted = isParameter ? ParameterColumn : steps[0];
        var (name, column) =
            row.Sheet.Columns.FirstOrDefault(pair => pair.Key.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        if (name is null) throw new FormatException($"{row.Sheet.Name} has no column \"{wanted}\".");

        string value = row.Text(name);
        if (value == "") throw new FormatException($"{row} has no {name}.");
        // An integer in a text column is a language id and is looked up. Inline text comes back as
        // written, its own placeholders unfilled.
        if (column.Type == ColumnType.Text) return row[name]?.Type == JTokenType.Integer ? LanguageText(value) : value;
        // The first index cuts at commas alone, later ones at underscores and bars too, so 0.1 on
        // "1|2,3" takes "1|2" and then "2".
        if (isParameter) value = Item(value, steps[0], [',']);
        foreach (string step in steps.Skip(1))
            value = char.IsAsciiDigit(step[0]) ? Item(value, step, [',', '_', '|']) : PairValue(value, column.ReplaceNames(step));
        return value;
    }

    private string LanguageText(string id) =>
        sheets[SheetSet.Language].Rows.GetValueOrDefault(long.Parse(id))?.Text("text")
        ?? throw new FormatException($"there is no language text {id}.");

    private static string Item(string list, string index, char[] separators) =>
        list.Split(separators).ElementAtOrDefault(int.Parse(index))
        ?? throw new FormatException($"\"{list}\" has no item {index}.");

    /// <summary>
    /// On "3,10|4,20" the key 4 gives 20. Only the first comma divides a pair, so its value may
    /// hold commas.
    /// </summary>
    private static string PairValue(string pairs, string key) =>
        pairs.Split('|').Select(pair => pair.Split(',', 2)).FirstOrDefault(pair => pair.Length == 2 && pair[0] == key)?[1]
        ?? throw new FormatException($"\"{pairs}\" has no pair with the key {key}.");

    /// <summary>A sentence says "loses 2 armour", so the sign is shown only on request.</summary>
    private static string Show(string value, bool signed, bool percent)
    {
        if (!decimal.TryParse(value, System.Globalization.NumberStyles.Float, null, out decimal number))
            return signed || percent ? throw new FormatException($"\"{value}\" is no number.") : value;
        // Without the plus a negative number loses its sign: -2 shows as 2, while -0.25 with + and
        // % shows as -25%.
        string sign = !signed ? "" : number < 0 ? "-" : "+";
        return percent ? $"{sign}{Math.Abs(number) * 100:0.##}%" : $"{sign}{Math.Abs(number):0.###}";
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"^(?<source>#\d+|\w+(\.\w+)*)(:(?<sheet>\w+)(\.(?<path>\w+(\.\w+)*))?)?(?<sign>\+)?(?<percent>%)?$")]
    private static partial Regex Grammar();
}
