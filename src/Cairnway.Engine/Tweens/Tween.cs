namespace Cairnway.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the next tick on, ends with its target, and completes even when its duration is
/// zero, negative or not a number. Its options are set through <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private double elapsed;
    private long round = -1;

    protected Tween(IMortal target, float seconds)
    {
        Target = target;
        Duration = seconds > 0 ? seconds : 0;
        GameLoop.Current.Tweens.Add(this);
    }

    public IMortal Target { get; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; protected set; }

    /// <summary>True from its making, through its delay, until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A timeline plays it, not the scheduler.</summary>
    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    /// <summary>The seconds from its making to its completion; one round's worth for an endless tween.</summary>
    internal float Span => Delay + Duration * Math.Max(Loops, 1);

    public static ValueTween<float> To(IMortal target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, Maths.Lerp);

    public static ValueTween<Vector2> To(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(target, get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Rgba> To(IMortal target, Func<Rgba> get, Action<Rgba> set, Rgba end, float seconds) =>
        new(target, get, set, end, seconds, Rgba.Lerp);

    /// <summary>Reports its progress from 0 to 1, evenly unless given an ease.</summary>
    public static ValueTween<float> Progress(IMortal target, float seconds, Action<float> report) =>
        To(target, static () => 0f, report, 1, seconds).WithEase(Ease.Linear);

    /// <summary>Calls an action later, unless the target is gone by then.</summary>
    public static Tween After(IMortal target, float seconds, Action action) => new Timeline(target).Pause(seconds).OnComplete(action);

    public static void KillAll(IMortal target) => GameLoop.Current.Tweens.Kill(tween => tween.Target == target);

    /// <summary>Kills the tweens of a node, of all below it and of their components; a pool does so before reusing it.</summary>
    public static void KillAllWithin(Node root) => GameLoop.Current.Tweens.Kill(tween =>
        (tween.Target as Node ?? (tween.Target as Component)?.Node)?.IsWithin(root) == true);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Release();
        Guard.Run(Ended);
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (IsPlaying && Loops != Forever) PlayTo(Span);
        Kill();
    }

    internal void Advance() => PlayTo(elapsed += IsUnscaled ? Clock.RealDelta : Clock.Delta);

    /// <summary>Plays forward to a time since its making; true once it has reached its end.</summary>
    internal bool PlayTo(double time)
    {
        if (!IsPlaying) return true;
        if (time + Clock.Tolerance < Delay) return false;

        var (newRound, inRound, finished) = Locate(time);
        if (newRound != round)
        {
            var isFirst = round < 0;
            if (!isFirst && !RunsBackwards(round)) Apply(Duration);
            round = newRound;
            if (isFirst || !RunsBackwards(round)) BeginRound();
        }

        if (RunsBackwards(round)) Pose(Duration - inRound);
        else Apply(inRound);
        Guard.Run(Updated);
        if (!finished || !IsPlaying) return finished;

        // A nested tween lives as long as its timeline, which may loop.
        IsPlaying = IsNested;
        round = -1;
        Release();
        Guard.Run(Completed);
        if (!IsNested) Guard.Run(Ended);
        return true;
    }

    /// <summary>Shows a moment that has been played before, without callbacks.</summary>
    internal void PoseAt(double time)
    {
        var (atRound, inRound, _) = Locate(time);
        Pose(RunsBackwards(atRound) ? Duration - inRound : inRound);
    }

    protected abstract void BeginRound();

    /// <summary>Plays forward to a time within the round.</summary>
    protected abstract void Apply(float time);

    protected abstract void Pose(float time);

    /// <summary>It has reached its end or was killed.</summary>
    protected abstract void Release();

    private bool RunsBackwards(long index) => LoopMode == LoopMode.Bounce && index % 2 == 1;

    private (long Round, float InRound, bool Finished) Locate(double time)
    {
        if (Duration == 0) return (0, 0, true);
        if (Loops != Forever && time + Clock.Tolerance >= Span) return (Loops - 1, Duration, true);
        var played = Math.Max(time - Delay, 0);
        return ((long)(played / Duration), (float)(played % Duration), false);
    }
}
