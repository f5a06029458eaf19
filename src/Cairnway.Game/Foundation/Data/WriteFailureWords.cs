namespace Cairnway.Game.Foundation;

/// <summary>Tells the player that a file could not be written, and why only where the system said why.</summary>
public static class WriteFailureWords
{
    private const long DiskFullText = 915109;
    private const long ReadOnlyDiskText = 915110;
    private const long NotAllowedText = 915111;

    /// <summary>The sentences, with the cause after the first one; a cause that is not known is left unsaid, not guessed.</summary>
    public static string Told(WriteFailure failure, string first, params string[] rest) =>
        string.Join(' ', new[] { first, Cause(failure) }.OfType<string>().Concat(rest));

    private static string? Cause(WriteFailure failure) => failure switch
    {
        WriteFailure.DiskFull => Lang.Text(DiskFullText),
        WriteFailure.ReadOnlyDisk => Lang.Text(ReadOnlyDiskText),
        WriteFailure.NotAllowed => Lang.Text(NotAllowedText),
        _ => null,
    };
}
