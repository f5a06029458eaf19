/*
 * Checks when an extra turn given to an AI unit is played, and that the battle goes on if a unit
 * is gone when its turn comes. Turns are queued through AIManager.InsertAITurn from battle event
 * listeners, or with the board's Think while the battle is at rest. Other listeners record who
 * struck or finished, so the tests can compare the order as well as the damage.
 */
namespace Cairnway.Game.Tests;

public sealed class AIManagerTests
{
    private static readonly Stats Fighter = new() { AI = AIMode.DEFAULT };

    [Theory]
    [InlineData(UnitBehaviorTrigger.BATTLE_START)]
    [InlineData(UnitBehaviorTrigger.AFTER_TURN)]
    [InlineData(UnitBehaviorTrigger.TURNCHANGE)]
    public void ATurnGivenBetweenThePhasesWaitsForItsSideAndComesFirst(UnitBehaviorTrigger moment)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        var (first, second) = (board.Enemy(4, 3, Fighter), board.Enemy(2, 3, Fighter));
        List<MapUnit?> strikers = [];
        // The unit placed second gets the extra turn, so its coming first in the list shows that
        // the inserted turn went ahead of the usual order.
        board.Battle.AddEventTriggerListener(moment, (_, _, _) => AIManager.Current.InsertAITurn(second));
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.BEFORE_BATTLE, (_, source, _) => strikers.Add(source));

        board.Start();
        // For a turn given at the battle's start, this shows that it did not run during the
        // player's phase.
        Assert.Equal(0, hero.Lost);
        board.EndTurn();

        // The exact list also proves that the inserted turn replaces the unit's ordinary one: it
        // strikes once, not twice.
        Assert.Equal([second, first], strikers);
    }

    [Fact]
    public void ATurnGivenAtRestStartsByItself()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(3, 3), board.Enemy(4, 3, Fighter));

        board.Think(foe);

        Assert.Equal((10, TurnPhase.SELFACTION), (hero.Lost, board.Turns.GetTurnPhase()));
    }

    [Fact]
    public void ATurnGivenDuringAnExchangeIsPlayedOnceAfterIt()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(3, 3), board.Enemy(4, 3, Fighter));
        List<MapUnit?> finished = [];
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.ACTIONOVER, (_, source, _) => finished.Add(source));
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_ATTACKED, (_, struck, _) =>
        {
            // The foe's own strike raises this event too, with the hero as the one struck. Without
            // the check, that strike would queue yet another turn.
            if (struck == foe) AIManager.Current.InsertAITurn(foe);
        });

        board.Strike(hero, foe);

        Assert.Equal([hero, foe], finished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitThatLeftTheMapWhileQueuedDoesNotAct(bool dies)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        board.Enemy(4, 3, Fighter);
        var leaver = board.Enemy(2, 3, Fighter);
        // The first fighter's blow sets this off while the leaver is still waiting for its turn.
        // The hero must lose 10 from that one blow, and turn 2 must still arrive.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_ATTACK, (_, _, _) =>
        {
            if (dies) leaver.UnitDeath(false);
            else leaver.RemoveSelf();
        });

        board.EndTurn();

        Assert.Equal((10, 2), (hero.Lost, board.Turn));
    }

    [Fact]
    public void FindingNobodyToPlayLetsTheTurnGoOn()
    {
        using var board = new Board();
        board.Game.ExpectError("currFactionUnits");
        board.Hero(3, 3);
        var foe = board.Enemy(4, 3, Fighter);
        // Polls during the battle and removes the only foe once the AI phase is running, which
        // leaves that phase with nobody to play. Removing it earlier would not reach this case.
        Tween.Progress(board.Battle, 60, _ =>
        {
            if (AIManager.Current.isAIActionRun && foe.IsOnMap) foe.RemoveSelf();
        });

        board.EndTurn(2);

        // Two turns ended from turn 1 give turn 3, so the empty phase did not stall the battle.
        Assert.Equal(3, board.Turn);
        Assert.Single(board.Game.Errors);
    }
}
