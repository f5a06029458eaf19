namespace Cairnway.Game.Variants;

/// <summary>How an Endless run came to its settlement.</summary>
public enum EndlessEnding
{
    /// <summary>A battle was lost.</summary>
    Fell,

    /// <summary>The player gave the run up from the pause menu.</summary>
    GaveUp,

    /// <summary>The last level was won.</summary>
    Finished,
}
