using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>A column as its sheet's schema describes it.</summary>
public sealed partial class Column
{
    private static readonly ILookup<string, Type> GameEnums = System.Reflection.Assembly.Load("Cairnway.Game")
        .GetTypes().Where(type => type.IsEnum).ToLookup(type => type.Name);

    public ColumnType Type { get; init; }

    public bool Required { get; init; }

    /// <summary>False for a column that only the packer's steps read.</summary>
    public bool Packed { get; init; } = true;

    /// <summary>The value of a row that leaves the column out; JSON null leaves it out of the packed row too.</summary>
    public JToken? Default { get; init; }

    /// <summary>Enumerations of the game, separated by spaces, whose member names may stand for their numbers.</summary>
    public string? Names { get; init; }

    public IReadOnlyList<ReferenceRule> Refers { get; init; } = [];

    public bool HoldsTexts => Type is ColumnType.Text or ColumnType.Texts or ColumnType.Dialogue;

    /// <summary>The value to use when a row gives none; null when the member is left out.</summary>
    public JToken? Fallback => Default switch
    {
        { Type: JTokenType.Null } => null,
        { } value => value,
        null => Type switch
        {
            ColumnType.Int or ColumnType.Number => 0,
            ColumnType.Bool => false,
            _ => "",
        },
    };

    /// <summary>Brings a written value into its run-time form, apart from texts.</summary>
    /// <exception cref="FormatException">The value does not suit the column.</exception>
    public JToken Normalize(JToken value) => (Type, value.Type) switch
    {
        (ColumnType.Int, JTokenType.Integer) => value,
        (ColumnType.Int, JTokenType.String) when Names is not null => long.Parse(ReplaceNames(value.ToString())),
        (ColumnType.Number, JTokenType.Integer or JTokenType.Float) => value,
        (ColumnType.Bool, JTokenType.Boolean) => value,
        (ColumnType.Recipe, _) => value,
        (ColumnType.String, _) => ReplaceNames(Join(value)),
        (ColumnType.Text or ColumnType.Texts, _) when IsText(value) => value,
        (ColumnType.Texts, JTokenType.Array) when value.All(IsText) => value,
        (ColumnType.Dialogue, JTokenType.Array) when value.All(IsLine) => value,
        (ColumnType.Dialogue, JTokenType.String) when value.ToString() == "" => value,
        _ => throw new FormatException($"{value.ToString(Formatting.None)} is no {Type.ToString().ToLowerInvariant()}."),
    };

    /// <summary>Writes the number of each enumeration member in place of its name.</summary>
    public string ReplaceNames(string text) => Names is null ? text : Word().Replace(text, word => NumberOf(word.Value));

    private string NumberOf(string name)
    {
        var types = (Names ?? "").Split(' ').SelectMany(typeName => GameEnums[typeName]).ToList();
        foreach (var type in types)
        {
            if (Enum.TryParse(type, name, ignoreCase: true, out object? member)) return Convert.ToInt64(member).ToString();
        }

        throw new FormatException($"{name} is not in {Names} ({string.Join(", ", types.SelectMany(Enum.GetNames))}).");
    }

    private static bool IsText(JToken value) => value.Type is JTokenType.String or JTokenType.Integer;

    private static bool IsLine(JToken value) => value is JArray and [{ Type: JTokenType.Integer }, { } text] && IsText(text);

    private static string Join(JToken value) => value switch
    {
        JArray list => string.Join(list.Any(item => item is JArray) ? '|' : ',', list.Select(Join)),
        { Type: JTokenType.Boolean } => value.ToString().ToLowerInvariant(),
        JValue => value.ToString(),
        _ => throw new FormatException("Expected a text, a number or a list."),
    };

    [GeneratedRegex(@"\b[A-Za-z]\w*")]
    private static partial Regex Word();
}
