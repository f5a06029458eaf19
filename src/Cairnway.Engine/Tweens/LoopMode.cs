namespace Cairnway.Engine.Tweens;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopMode
{
    /// <summary>It jumps back to the start.</summary>
    Restart,

    /// <summary>It runs back the way it came.</summary>
    Bounce,
}
