namespace Cairnway.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds > 0 ? seconds : 0;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame's late update and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds, and at least one frame. A negative time counts as zero.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds. It always yields once, even if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine; no frame is lost on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a routine started elsewhere has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}
