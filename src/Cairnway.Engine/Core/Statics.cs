namespace Cairnway.Engine;

/// <summary>The one place where static state is reset, so that a process can start the game many times.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset for the life of the process. Call it from a static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
