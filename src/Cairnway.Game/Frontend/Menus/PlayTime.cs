namespace Cairnway.Game.Frontend;

/// <summary>How long a run has lasted, in whole seconds.</summary>
public readonly record struct PlayTime(int Seconds)
{
    public static PlayTime Of(float seconds) => new((int)seconds);

    /// <summary>Fills in hours, minutes and seconds, each of at least two digits.</summary>
    public string Format(string format) =>
        string.Format(format, $"{Seconds / 3600:00}", $"{Seconds / 60 % 60:00}", $"{Seconds % 60:00}");
}
