namespace Cairnway.Playtest;

/// <summary>Something went wrong in the game under test.</summary>
public sealed class PlaytestFault(string message) : Exception(message)
{
    /// <summary>A fault speaks for itself; any other exception is shown with its stack.</summary>
    public static string Describe(Exception error) => error is PlaytestFault ? error.Message : error.ToString();
}
