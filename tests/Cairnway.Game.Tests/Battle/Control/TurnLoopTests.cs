/*
 * Checks how `TurnManager` and the battle's triggers pass control from unit to unit and from phase
 * to phase. Tests either drive turns with `EndTurn`, or call `LetTurnRun`, end units' actions and
 * wait for the loop to move on by itself. The usual evidence is the turn number together with the
 * health a hero has lost: one enemy strike costs 10, so 20 would mean that a phase ran twice.
 */
namespace Cairnway.Game.Tests.Battle;

public class TurnLoopTests
{
    private static TurnManager Turns => TurnManager.Current;

    [Fact]
    public void TurnWideEventsComeInOrderAndOnceEach()
    {
        using var board = new Board();
        board.Hero(1, 1);
        board.Enemy(8, 5);
        List<string> heard = [];
        foreach (var trigger in new[] { UnitBehaviorTrigger.BATTLE_START, UnitBehaviorTrigger.AFTER_TURN,
            UnitBehaviorTrigger.TURNCHANGE })
            board.Battle.AddEventTriggerListener(trigger, (fired, _, _) => heard.Add($"{fired} {Turns.currentTurn}"));

        board.Start();
        board.EndTurn();

        // `BATTLE_START` comes before the counter leaves 0. `AFTER_TURN` is heard once the counter
        // shows the new turn, which is why `AFTER_TURN 2` closes the list though only one turn was
        // ended.
        Assert.Equal(["BATTLE_START 0", "AFTER_TURN 1", "TURNCHANGE 1", "AFTER_TURN 2"], heard);
    }

    [Fact]
    public void ListenersChangedDuringADispatchCountFromTheNext()
    {
        using var board = new Board();
        const UnitBehaviorTrigger Trigger = UnitBehaviorTrigger.BEFORE_BATTLE;
        var calls = 0;
        void Count(UnitBehaviorTrigger trigger, MapUnit? source, MapUnit? target) => calls++;
        // Each dispatch removes one registration of `Count`, but the running dispatch still calls
        // it. The calls are therefore 2, then 1, then 0, and the last removal finds nothing and
        // must do no harm.
        board.Battle.AddEventTriggerListener(Trigger, (_, _, _) => board.Battle.RemoveEventTriggerListener(Trigger, Count));
        board.Battle.AddEventTriggerListener(Trigger, Count);
        board.Battle.AddEventTriggerListener(Trigger, Count);

        for (var dispatch = 0; dispatch < 3; dispatch++) board.Battle.CheckEventTrigger(Trigger, null, null);

        Assert.Equal(2 + 1 + 0, calls);
    }

    [Fact]
    public void TheQueueWaitsForHeldRoutinesAndPlaysWhatIsQueuedMeanwhile()
    {
        using var board = new Board();
        board.Hero(1, 1);
        board.Start();
        List<string> done = [];

        // Calling an iterator method only creates it; the body of `Opening` runs when the queue
        // plays it.
        Turns.actionList.Enqueue(Opening());
        Turns.StartAction(() => done.Add("completion"));
        board.Wait(3);

        // "queued" needs 0.1 seconds and "held" a full one, yet "held" comes first, because the
        // queue does not go on while a held routine runs. The completion waits for both.
        Assert.Equal(["held", "queued", "completion"], done);
        Assert.Equal((0, 0), (Turns.waitingForPlayAni, UIManager.Current.shieldCount));

        IEnumerator<Wait> Opening()
        {
            Turns.actionList.Enqueue(Note("queued", 0.1f));
            Turns.RunHeld(Note("held", 1));
            yield break;
        }

        IEnumerator<Wait> Note(string what, float seconds)
        {
            yield return Wait.Seconds(seconds);
            done.Add(what);
        }
    }

    [Fact]
    public void AHeldRoutineThatThrowsLetsGo()
    {
        using var board = new Board();
        board.Game.ExpectError("broken");
        Turns.RunHeld(Broken());
        board.Wait(0.1f);
        Assert.Equal(0, Turns.waitingForPlayAni);

        static IEnumerator<Wait> Broken()
        {
            // Yielding first makes the routine throw when it is resumed, after it has already been
            // counted as held.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void TwoActionsThatEndTogetherPassTheTurnOnce()
    {
        using var board = new Board();
        var (first, second) = (board.Hero(1, 1), board.Hero(1, 2));
        board.Enemy(2, 1, new() { AI = AIMode.STAND });
        board.LetTurnRun();

        // Both actions end with no frame between them, so the loop sees two endings at once and
        // must still hand over only once.
        first.SetTurnOver();
        second.SetTurnOver();
        board.Wait(15);

        Assert.Equal((2, 10), (Turns.currentTurn, first.Lost));
    }

    [Fact]
    public void AMonsterReadiedInTheMiddleOfItsPhaseActsAndThePhaseEnds()
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        var (sleeper, waker) = (board.Enemy(2, 1, new() { AI = AIMode.STAND }), board.Enemy(8, 5));
        board.Start();
        sleeper.unitData.actionable = false;
        // The sleeper was placed first and cannot act when the phase begins; the end of the
        // waker's action readies it. `|=` keeps the flag from being cleared by endings of other
        // units.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.ACTIONOVER,
            (_, source, _) => sleeper.unitData.actionable |= source == waker);

        board.EndTurn();

        Assert.Equal((2, 10), (board.Turn, hero.Lost));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExtraActionIsOfferedOnlyToAUnitStillOnTheMap(bool removed)
    {
        using var board = new Board();
        var (actor, repeater) = (board.Hero(1, 1), board.Hero(1, 2));
        board.LetTurnRun();

        // The three calls follow each other without a frame passing, so the extra action is
        // already claimed, and perhaps its unit already gone, when the loop next looks.
        actor.SetTurnOver();
        Turns.SetTurnLocked(repeater);
        if (removed) repeater.RemoveSelf();
        board.Wait(8);

        Assert.Equal(removed ? (null, 2) : (repeater, 1), (board.Map.mapInteractionLayer.curSelectedUnit, Turns.currentTurn));
    }

    [Fact]
    public void AnExtraActionOfAUnitThatTakesNoOrdersDoesNotHoldThePlayersPhase()
    {
        using var board = new Board();
        var (actor, foe) = (board.Hero(1, 1), board.Enemy(8, 5));
        board.LetTurnRun();

        actor.SetTurnOver();
        // The player cannot give orders to a foe, so nothing gets selected and the turn must pass
        // on to 2 instead of waiting for input.
        Turns.SetTurnLocked(foe);
        board.Wait(8);

        Assert.Equal((null, 2), (board.Map.mapInteractionLayer.curSelectedUnit, Turns.currentTurn));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(40)]
    public void AVictoryDuringTheHandOverOrItsBannerStopsTheEnemy(int framesAfterEndingTheTurn)
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        // This enemy stands next to the hero and would strike in its phase, so a loss of 0 proves
        // that the phase never got that far.
        board.Enemy(2, 1, new() { AI = AIMode.STAND });
        board.LetTurnRun();

        board.Battle.battleUI.OnClickBtnSkip();
        board.Game.Step(framesAfterEndingTheTurn);
        board.Battle.GMBattleWin();
        board.Wait(8);

        Assert.IsType<BattleVictoryUI>(UIManager.Current.GetTopUICanvas());
        Assert.Equal((0, 0), (hero.Lost, UIManager.Current.shieldCount));
    }
}
