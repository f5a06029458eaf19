namespace Cairnway.Game.Travel;

/// <summary>The core of a mode: one at a time, on a node of its own, for as long as its run is being played.</summary>
public abstract class RunCore<T> : Component where T : RunCore<T>, new()
{
    static RunCore() => Statics.OnReset(() => Instance = null);

    public static T? Instance { get; private set; }

    public static T Current => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T CreateInstance() => Instance ??= new Node(typeof(T).Name).Add<T>();

    /// <summary>Closes every screen and ends this core. The run itself stays in the profile.</summary>
    public void ExitTravel()
    {
        UIManager.Current.RemoveAllUICanvas();
        Enabled = false;
        Node.Destroy();
        Instance = null;
    }

    /// <summary>Adds this frame to the run's play time.</summary>
    protected static void AdvanceClock()
    {
        if (UserDataManager.Profile.campaign is { } run)
            run.collection.totalTime = Math.Min(run.collection.totalTime + Clock.Delta, SavedRange.MostSeconds);
    }
}
