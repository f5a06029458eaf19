/*
 * Checks scripted stage events: when they fire, in which order they play, and that the turn goes
 * on afterwards. The constructor places a hero and a foe with 20 health side by side, and `Script`
 * adds events to the list that `PlotManager` checks. Most tests script first and start the board
 * afterwards, since starting it already fires events set for the player's first phase. Effects are
 * then read from the foe.
 */
namespace Cairnway.Game.Tests.Battle;

public sealed class StageEventTests : IDisposable
{
    private const long FoeID = 777001;
    private const long Mighty = 151;
    private const long SomeLine = 900041;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so board, hero and foe are never
    /// shared between cases.
    /// </summary>
    private readonly Board board = new();
    private readonly MapUnit hero;
    private readonly MapUnit foe;

    public StageEventTests()
    {
        hero = board.Hero(1, 1);
        foe = board.Enemy(2, 1, new() { Id = FoeID, Hp = 20, Vision = 1 });
    }

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The change sets health to a share of the full 20, rounded up. The 0.1 event plays first and
    /// gives 2, then 0.51 gives 10.2 and so 11; in listed order the foe would end at 2. The "1,1"
    /// event waits for the enemy's phase and restores 20.
    /// </summary>
    [Fact]
    public void EventsOfOneCheckPlayLastListedFirst()
    {
        Script(BattleEventTrigger.OnTeamTurn, "1,0", BattleEventType.HPCHANGE, "0.51");
        Script(BattleEventTrigger.OnTeamTurn, "1,0", BattleEventType.HPCHANGE, "0.1");
        Script(BattleEventTrigger.OnTeamTurn, "1,1", BattleEventType.HPCHANGE, "1");
        board.Start();
        Assert.Equal(11, foe.Hp);

        board.EndTurn();
        Assert.Equal(20, foe.Hp);
    }

    /// <summary>
    /// Of 20 health, a loss of 10 leaves exactly half and the event stays silent, while a loss of
    /// 11 leaves 9 and it fires.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void AHurtEventFiresBelowItsRatioNotAtIt(int damage, bool fires)
    {
        Script(BattleEventTrigger.UnitHurt, $"{FoeID},0.5", BattleEventType.ADDBUFF, $"{Mighty}");
        board.Start();
        board.Hurt(foe, damage);
        Assert.Equal(fires, foe.HasBuff(Mighty));
    }

    [Fact]
    public void AUnitThatDiesOnAnAreaHasReachedIt()
    {
        var scout = board.Hero(6, 6);
        board.Hero(0, 6);
        // The result text holds the strategy before the underscore and its parameters after it,
        // split at the semicolon: 3 yields the guard strategy with "777" and "2".
        Script(BattleEventTrigger.EnterArea, "6,6", BattleEventType.AICHANGE, "3_777;2");
        board.Start();

        scout.UnitDeath(showSlowMotion: false);
        board.Pass(hero);

        Assert.IsType<AIStrategy_Guard>(foe.aiStrategy);
        Assert.Equal(["777", "2"], foe.unitData.AIParameter ?? []);
    }

    [Fact]
    public void AnAmbushInThePlayersTurnStepsAsideAndActsInTheNextPhase()
    {
        Script(BattleEventTrigger.OnTeamTurn, "1,0", BattleEventType.AMBUSH, target: "2101");
        // This hero holds 0,0, and the ambusher is expected beside it on 1,0.
        board.Hero(0, 0);
        board.Start();

        var warg = Assert.Single(board.Enemies, unit => unit != foe);
        Assert.Equal(((1, 0), true), (warg.At, warg.CanAct));
    }

    [Fact]
    public void MovedAndRemovedUnitsLeaveTheirCells()
    {
        Script(BattleEventTrigger.NpcActivation, $"{FoeID}", BattleEventType.REMOVEUNIT);
        Script(BattleEventTrigger.OnTeamTurn, "1,0", BattleEventType.MOVETOAREA, "1,2");
        board.Start();
        Assert.Equal((1, 2), foe.At);

        board.EndTurn();
        // Removal by an event is not a death, so the foe leaves the field without an entry in
        // `deadUnits`, and the turn still advances.
        Assert.Equal((0, 0, 2), (board.Enemies.Count, board.Battle.deadUnits.Count, board.Turn));
    }

    [Fact]
    public void AnEventFiredByAnotherAfterTheActionHasEndedStillLetsTheTurnGoOnOnce()
    {
        // The first event talks until the strike is long over; only then does the second hurt the foe into the third.
        Script(BattleEventTrigger.UnitHurt, $"{FoeID},0.3", BattleEventType.ADDBUFF, $"{Mighty}");
        Script(BattleEventTrigger.UnitHurt, $"{FoeID},0.9", BattleEventType.HPCHANGE, "0.2");
        // Listed last, so it plays first, and its three lines outlast the strike. Then 0.2 sets
        // health to 4, which is below 0.3 * 20 = 6 and fires the event listed first.
        Script(BattleEventTrigger.UnitHurt, $"{FoeID},0.9", BattleEventType.ADDBUFF, $"{Mighty}", lines: 3);
        board.LetTurnRun();

        hero.AttackUnit(foe);
        board.Wait(30);

        Assert.Equal((4, 2, TurnPhase.SELFACTION), (foe.Hp, board.Turn, TurnManager.Current.GetTurnPhase()));
        // An event leaves the list once it has fired, so an empty list shows that all three did.
        Assert.Empty(PlotManager.Current.stageEvents);
    }

    [Fact]
    public void EventsAndCallbacksRaisedByACallbackAreNotLost()
    {
        // The board starts before the scripting, or its own check of the first phase would use up
        // the "1,0" event.
        board.Start();
        Script(BattleEventTrigger.UnitsDeath, "", BattleEventType.HPCHANGE, "1", lines: 1);
        Script(BattleEventTrigger.OnTeamTurn, "1,0", BattleEventType.HPCHANGE, "0.5", lines: 1);
        var healthAtTheEnd = 0;

        // The first event fills health to 20 and the one checked by its callback halves it to 10.
        // The inner callback must run after that; if it were lost, the variable would still be 0.
        PlotManager.Current.CheckUnitTurnOver(() => PlotManager.Current.CheckOnMyTurn(() => healthAtTheEnd = foe.Hp));
        board.Wait(8);

        Assert.Equal((10, false), (healthAtTheEnd, PlotManager.Current.isPlotProcessing));
    }

    [Fact]
    public void AnUnknownKindOfEventIsReportedAndDoesNotStallTheTurn()
    {
        board.Game.ExpectError("is not Support");
        Script(BattleEventTrigger.OnTeamTurn, "1,1", (BattleEventType)42);
        board.Start();
        board.EndTurn();
        Assert.Equal((2, 1), (board.Turn, board.Game.Errors.Count));
    }

    /// <summary>
    /// Events are stored as sheet rows and appended in call order, which matters because the last
    /// one plays first. With `lines` at 0 the text is empty and nothing is spoken; otherwise the
    /// foe says the same line that many times.
    /// </summary>
    private void Script(BattleEventTrigger trigger, string condition, BattleEventType eventType, string result = "",
        string? target = null, int lines = 0)
    {
        var eventText = string.Join('|', Enumerable.Repeat($"{FoeID},{SomeLine}", lines));
        var id =
            board.Put(Sheet.StageEvent, new { trigger, condition, eventType, target = target ?? $"{FoeID}", result, eventText });
        PlotManager.Current.stageEvents.Add(StageEventConfig.Get(id));
    }
}
