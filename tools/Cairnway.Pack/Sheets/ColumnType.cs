namespace Cairnway.Pack;

/// <summary>What a column holds.</summary>
public enum ColumnType
{
    Int,
    Number,
    Bool,

    /// <summary>Data written as text; a list or a list of lists is joined with commas and bars.</summary>
    String,

    /// <summary>English for the player, or a language id; packed as a language id.</summary>
    Text,

    /// <summary>A list of texts, packed as a comma list of language ids.</summary>
    Texts,

    /// <summary>A list of [speaker, text] pairs, packed as "speaker,languageId|...".</summary>
    Dialogue,

    /// <summary>Any JSON, for a packer step to make other columns and rows from.</summary>
    Recipe,
}
