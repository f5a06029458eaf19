namespace Cairnway.Pack;

/// <summary>The recipe of one sound event.</summary>
/// <param name="Step">The seconds of one step.</param>
/// <param name="LoopSteps">The length of the loop, which shorter tracks repeat to fill; 0 for a sound that plays once.</param>
/// <param name="Room">How much of the room's echo is mixed in.</param>
/// <param name="Level">Decibels above or below the usual loudness of its kind.</param>
public sealed record Score(
    string Path, Origin Origin, float Step, int LoopSteps, string? Parameter, float Room, float Level, IReadOnlyList<Stave> Tracks)
{
    public bool Loops => LoopSteps > 0;

    public bool IsMusic => Path.StartsWith("Bgm/");

    /// <summary>Everything that decides how it sounds.</summary>
    public string Fingerprint => JsonConvert.SerializeObject(new { Path, Step, LoopSteps, Room, Level, Tracks });
}
