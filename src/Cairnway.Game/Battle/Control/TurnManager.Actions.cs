namespace Cairnway.Game.Battle;

// The action queue, and the holds that make the turn loop wait for what is still playing.
public sealed partial class TurnManager
{
    private const float PauseAfterActions = 0.5f;

    /// <summary>The strikes and other routines of the current exchange, which play one after another.</summary>
    public readonly Queue<IEnumerator<Wait>> actionList = new();

    /// <summary>How many animations the turn loop is waiting for.</summary>
    public int waitingForPlayAni;

    /// <summary>The runs of the queue under way, oldest first. An ability's extra strike may start one inside another.</summary>
    private readonly List<QueueRun> runs = [];

    public bool IsActionRunning => runs.Count > 0;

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
    /// <param name="completion">What to do when the queue has run dry.</param>
    /// <param name="holdsTurn">Holds the turn loop meanwhile, for strikes that are no unit's action of their own.</param>
    public void StartAction(Action? completion, bool holdsTurn = false) => Run(PlayQueue(new QueueRun(holdsTurn), completion));

    /// <summary>Forgets what was queued since the queue had this length, for an exchange that is called off.</summary>
    public void DropActionsAfter(int count)
    {
        var kept = actionList.Take(count).ToList();
        actionList.Clear();
        kept.ForEach(actionList.Enqueue);
    }

    private Wait UntilStill() => Wait.Until(() => waitingForPlayAni <= 0);

    private IEnumerator<Wait> Held(IEnumerator<Wait> routine)
    {
        using var hold = Hold();
        yield return Wait.For(routine);
    }

    private IEnumerator<Wait> PlayQueue(QueueRun run, Action? completion)
    {
        using var block = Battle.BlockInput("单位战斗（开启）", "单位战斗（关闭）");
        using var hold = run.HoldsTurn ? Hold() : null;
        runs.Add(run);
        try
        {
            while (actionList.TryDequeue(out var action))
            {
                yield return Wait.For(action);
                yield return Wait.Until(() => waitingForPlayAni <= HoldsUpTo(run));
            }

            yield return Wait.Seconds(PauseAfterActions);
        }
        finally
        {
            runs.Remove(run);
        }

        completion?.Invoke();
    }

    /// <summary>A run cannot wait for its own hold, nor for those of older runs, which are waiting for it.</summary>
    private int HoldsUpTo(QueueRun run) => runs.Take(runs.IndexOf(run) + 1).Count(older => older.HoldsTurn);

    private sealed class QueueRun(bool holdsTurn)
    {
        public bool HoldsTurn => holdsTurn;
    }
}
