namespace Cairnway.Game.Foundation;

/// <summary>The player-facing texts by language id; an unknown id is logged and gives the empty text.</summary>
public static class Lang
{
    public static string Text(long id) => ConfigDataStore.GetLanguageText(id) ?? "";

    public static string Format(long id, params object?[] args) => string.Format(Text(id), args);
}
