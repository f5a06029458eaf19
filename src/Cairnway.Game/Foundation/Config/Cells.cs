using Newtonsoft.Json.Linq;

namespace Cairnway.Game.Foundation;

/// <summary>Reads a raw cell of a sheet, which may be a number or a text; a missing or empty one is 0, false or "".</summary>
public static class Cells
{
    public static string AsText(this JToken? cell) => cell?.ToString() ?? "";

    public static int AsInt(this JToken? cell) => IsEmpty(cell) ? 0 : (int)cell;

    public static long AsLong(this JToken? cell) => IsEmpty(cell) ? 0 : (long)cell;

    public static bool AsBool(this JToken? cell) => !IsEmpty(cell) && (bool)cell;

    private static bool IsEmpty([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] JToken? cell) =>
        cell is null or JValue { Value: null or "" };
}
