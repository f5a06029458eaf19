namespace Cairnway.Pack;

/// <summary>Something that the content names and the content check must find, such as "sheet:BuffConfig/3301".</summary>
/// <param name="Origin">Where it is named.</param>
/// <param name="Place">The row and column, if a row names it.</param>
/// <param name="Target">A kind (sheet, asset, sound or class), a colon and a name.</param>
public sealed record Reference(Origin Origin, string Place, string Target)
{
    /// <summary>The list of all references. It lies beside the data folder and is not shipped.</summary>
    public const string FileName = "references.json";
}
