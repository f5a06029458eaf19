namespace Cairnway.Playtest;

/// <summary>Counts of everything that a battle could leave running.</summary>
public sealed record Footprint(int Routines, int Tweens, int Shields, int PointerListeners, int ActiveNodes, float TimeScale)
{
    public static Footprint Take() => new(
        GameLoop.Current.RoutineCount,
        GameLoop.Current.TweenCount,
        UIManager.Current.shieldCount,
        Pointer.ForGestures.Count,
        GameLoop.Current.Root.SelfAndDescendants().Count(node => node.IsActiveInTree),
        Clock.Scale);
}
