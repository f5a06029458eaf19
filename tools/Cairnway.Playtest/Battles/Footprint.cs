namespace Cairnway.Playtest;

/// <summary>Counts of everything that a battle could leave running.</summary>
public sealed record Footprint(int Routines, int Tweens, int Shields, int PointerListeners, int ActiveNodes, float TimeScale)
{
    /// <summary>Long enough for the fade out of a battle and its last sounds to end.</summary>
    public const float SecondsToFade = 3;

    public static Footprint Take() => new(
        GameLoop.Current.RoutineCount,
        GameLoop.Current.TweenCount,
        UIManager.Current.shieldCount,
        Pointer.ForGestures.Count,
        GameLoop.Current.Root.SelfAndDescendants().Count(node => node.IsActiveInTree),
        Clock.Scale);
}
