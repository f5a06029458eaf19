namespace Cairnway.Engine.Timing;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>. However it ends, its finally blocks run.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private long waitFrame;
    private double waitStart;
    private bool stepping;

    internal Routine(IEnumerator<Wait> steps) => stack.Push(steps);

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => IsRunning && wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself, or destroys its owner, runs on to its next wait and is unwound there.
        if (stepping) return;
        while (stack.Count > 0) Pop();
    }

    internal void ResumeIfDue()
    {
        if (!IsRunning || waitFrame == Clock.Frame) return;
        try
        {
            if (!IsDue()) return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Pop();
        }

        Step();
    }

    internal void Step()
    {
        stepping = true;
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!TryMoveNext(steps))
            {
                Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is not IEnumerator<Wait> nested) break;
            stack.Push(nested);
        }

        stepping = false;
        waitFrame = Clock.Frame;
        waitStart = wait.Kind == WaitKind.RealSeconds ? Clock.RealTime : Clock.Time;
        if (!IsRunning || stack.Count == 0) Stop();
    }

    // Steps that throw have ended, but the steps that wait for them go on: one bad strike must not stall the turn.
    private static bool TryMoveNext(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => false,
        WaitKind.Seconds => Clock.Time - waitStart + Clock.Tolerance >= wait.Duration,
        WaitKind.RealSeconds => Clock.RealTime - waitStart + Clock.Tolerance >= wait.Duration,
        _ => wait.Subject is not Func<bool> condition || condition(),
    };

    private void Pop() => Guard.Run(static steps => steps.Dispose(), stack.Pop());
}
