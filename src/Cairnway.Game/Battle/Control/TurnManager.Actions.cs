namespace Cairnway.Game.Battle;

// The action queue, and the holds that make the turn loop wait for what is still playing.
public sealed partial class TurnManager
{
    private const float PauseAfterActions = 0.5f;

    /// <summary>The strikes and other routines of the current exchange, which play one after another.</summary>
    public readonly Queue<IEnumerator<Wait>> actionList = new();

    /// <summary>How many animations the turn loop is waiting for.</summary>
    public int waitingForPlayAni;

    private int queueRuns;

    public bool IsActionRunning => queueRuns > 0;

    public void SetTurnPauseForAni() => waitingForPlayAni++;

    public void SetTurnContinueForAni() => waitingForPlayAni--;

    /// <summary>Makes the turn loop wait until the result is disposed.</summary>
    public IDisposable Hold()
    {
        SetTurnPauseForAni();
        return new Release(SetTurnContinueForAni);
    }

    /// <summary>Starts a routine at once and makes the turn loop wait until it ends, however it ends.</summary>
    public Routine RunHeld(IEnumerator<Wait> routine) => Run(Held(routine));

    /// <summary>Plays the queued routines, then runs the completion.</summary>
    public void StartAction(Action? completion) => Run(PlayQueue(completion));

    private Wait UntilStill() => Wait.Until(() => waitingForPlayAni <= 0);

    private IEnumerator<Wait> Held(IEnumerator<Wait> routine)
    {
        using var hold = Hold();
        yield return Wait.For(routine);
    }

    private IEnumerator<Wait> PlayQueue(Action? completion)
    {
        using var block = Battle.BlockInput("单位战斗（开启）", "单位战斗（关闭）");
        queueRuns++;
        try
        {
            while (actionList.TryDequeue(out var action))
            {
                yield return Wait.For(action);
                yield return UntilStill();
            }

            yield return Wait.Seconds(PauseAfterActions);
        }
        finally
        {
            queueRuns--;
        }

        completion?.Invoke();
    }
}
