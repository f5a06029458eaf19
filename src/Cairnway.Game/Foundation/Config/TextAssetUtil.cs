namespace Cairnway.Game.Foundation;

/// <summary>Locates and reads the files of the read-only data folder.</summary>
public static class TextAssetUtil
{
    public static string GetFilePathPrefix() => GameLoop.Current.Host.DataFolder + "/";

    public static string GetFullPath(string fileName) => GetFilePathPrefix() + fileName;

    /// <summary>The file's text, or null (logged) when it cannot be read.</summary>
    public static string? ReadText(string fileName)
    {
        try
        {
            return File.ReadAllText(GetFullPath(fileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {fileName}: {e.Message}");
            return null;
        }
    }
}
