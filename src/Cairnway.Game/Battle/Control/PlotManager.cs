/*
 * Tests the stage's remaining events at set moments of the battle and plays the matches as one
 * sequence. Each Check method passes a condition to Fire, which moves matching events from
 * stageEvents to triggerEvent. ProcessTriggerEventQueue starts the first, and CompletePlot, called
 * as each event ends, starts the next. Callbacks wait in completeList until the queue is empty; if
 * nothing is queued, the callback runs at once. The battle must exist before CreateInstance, since
 * the node hangs under its node and Init reads its stage.
 */
namespace Cairnway.Game.Battle;

/// <summary>Watches for a stage's scripted events and plays those that fire, one after another and each only once.</summary>
public sealed partial class PlotManager : Component
{
    private const string PlayerSide = "0";
    private const string EnemySide = "1";

    public static PlotManager? instance;

    /// <summary>The events that have not fired yet.</summary>
    public readonly List<StageEventConfig> stageEvents = [];

    /// <summary>
    /// True from the start of the first event until CompletePlot finds neither events nor callbacks
    /// left; meanwhile new ones only join the lists.
    /// </summary>
    public bool isPlotProcessing;

    private readonly Queue<Action> triggerEvent = new();
    private readonly List<Action?> completeList = [];

    // Where each side's last unit fell: one that dies on a cell has still reached it.
    private Coord? extraMNeedCheckCorrd;
    private Coord? extraENeedCheckCorrd;

    static PlotManager() => Statics.OnReset(() => instance = null);

    public static PlotManager Current => instance ?? throw new InvalidOperationException("No battle is being fought.");

    private static RegionMap Map => RegionMap.Current;

    public static PlotManager CreateInstance()
    {
        if (instance is not null) return instance;

        instance = new Node(nameof(PlotManager), BattleControl.Current.Node).Add<PlotManager>();
        instance.Init();
        return instance;
    }

    public void RemoveSelf()
    {
        Node.DestroyNow();
        instance = null;
    }

    public void CheckOnMyTurn(Action? callback) => Check(plot => IsTurnOf(plot, PlayerSide), callback);

    public void CheckOnEnemyTurn(Action? callback)
    {
        // These events are only queued here. The Check below finds them in the queue and plays
        // them, even if no turn event matches.
        Fire(plot => plot.trigger == BattleEventTrigger.NpcActivation && SeesPlayer(int.Parse(plot.condition)));
        Check(plot => IsTurnOf(plot, EnemySide), callback);
    }

    /// <summary>
    /// The condition reads "id,ratio". The ratio must be strictly above the unit's health: with
    /// 0.5, a unit at exactly half does not set the event off.
    /// </summary>
    public void CheckUnitsHurt(UnitData unit, Action? callback) => Check(
        plot => plot.trigger == BattleEventTrigger.UnitHurt
            && plot.condition.Split(',') is [var id, var ratio, ..]
            && unit.configID == int.Parse(id)
            && GameBasicUtils.ParseFloat(ratio) > unit.HealthRatio,
        callback);

    /// <summary>
    /// The cell is noted before the check, for the area conditions that CheckUnitTurnOver tests
    /// later. Units of any faction but MONSTER count for the player's side.
    /// </summary>
    public void CheckBeforeUnitDeath(MapUnit unit, Action? callback)
    {
        if (unit.unitData.factionTag == FactionTag.MONSTER) extraENeedCheckCorrd = unit.Coord;
        else extraMNeedCheckCorrd = unit.Coord;

        Check(plot => plot.trigger == BattleEventTrigger.BeforeUnitDeath && unit.unitData.configID == int.Parse(plot.condition),
            callback);
    }

    public void CheckUnitTurnOver(Action? callback) => Check(
        plot => plot.trigger switch
        {
            BattleEventTrigger.UnitsDeath => BattleControl.Current.AreAllOvercome(plot.condition),
            BattleEventTrigger.EnterArea => HasReached(plot.condition, FactionTag.PLAYER, ref extraMNeedCheckCorrd),
            BattleEventTrigger.EnterAreaEnemy => HasReached(plot.condition, FactionTag.MONSTER, ref extraENeedCheckCorrd),
            _ => false,
        },
        callback);

    public void AddEvent2TriggerEventQueue(StageEventConfig plot) => triggerEvent.Enqueue(() => CheckPlotEvent(plot));

    public void RemoveEvent(StageEventConfig e) => stageEvents.Remove(e);

    /// <summary>Starts playing the queued events, or joins the sequence that already is. The callback runs at its end.</summary>
    public void ProcessTriggerEventQueue(Action? callback)
    {
        // The callback and the flag are set before the first event starts, because an event
        // without dialogue can finish at once and call CompletePlot. When nothing is playing, the
        // queue must hold an event, or Dequeue throws.
        completeList.Add(callback);
        if (isPlotProcessing) return;

        isPlotProcessing = true;
        triggerEvent.Dequeue()();
    }

    /// <summary>Plays the next event or, after the last, runs the callbacks and lets the turn go on.</summary>
    public void CompletePlot()
    {
        // A callback may fire further events and leave further callbacks; those join this sequence.
        while (triggerEvent.Count == 0 && completeList.Count > 0)
        {
            // The copy lets a callback add to completeList while the loop runs.
            Action?[] callbacks = [.. completeList];
            completeList.Clear();
            foreach (var callback in callbacks) callback?.Invoke();
        }

        if (triggerEvent.TryDequeue(out var playNext))
        {
            playNext();
            return;
        }

        // The flag falls before the turn goes on, because the next step may fire events that have
        // to start a new sequence; with the flag still up they would be queued and never started.
        isPlotProcessing = false;
        if (TurnManager.Current.GetTurnPause()) TurnManager.Current.SetTurnContinueForPlot();
    }

    /// <summary>
    /// A condition of "3,0" holds in turn 3 on the player's side.
    /// </summary>
    private static bool IsTurnOf(StageEventConfig plot, string side) =>
        plot.trigger == BattleEventTrigger.OnTeamTurn
        && plot.condition.Split(',') is [var turn, var whose, ..]
        && int.Parse(turn) == TurnManager.Current.currentTurn
        && whose == side;

    private static bool SeesPlayer(int configID) => Map.GetFactionUnitList(FactionTag.MONSTER).Exists(watcher =>
        watcher.unitData.configID == configID
        && Map.GetFactionUnitList(FactionTag.PLAYER).Exists(unit => watcher.DistanceTo(unit) <= watcher.unitData.visionRange));

    /// <summary>
    /// An area such as "2,3|4,5" is reached if a unit of the side stands on one of its cells or
    /// last fell there. A death counts once: the match clears it, so another event on the same cell
    /// cannot use it again. Until then it is kept from action to action, unless a later death
    /// replaces it.
    /// </summary>
    private static bool HasReached(string area, FactionTag side, ref Coord? lastDeath)
    {
        foreach (var point in GameBasicUtils.StringToGridPointList(area, '|', ',') ?? [])
        {
            if (point == lastDeath)
            {
                lastDeath = null;
                return true;
            }

            if (MapUtils.GetMapGridByCorrd(point)?.mapUnit?.unitData.factionTag == side) return true;
        }

        return false;
    }

    private void Init()
    {
        foreach (var id in BattleControl.Current.stageConfig.stageEvents)
        {
            if (ConfigDataStore.GetDataJObject<StageEventConfig>(Sheet.StageEvent, id) is { } plot) stageEvents.Add(plot);
        }
    }

    /// <summary>
    /// The count includes events queued earlier, so a callback may wait for a sequence that its own
    /// condition did not add to.
    /// </summary>
    private void Check(Predicate<StageEventConfig> holds, Action? callback)
    {
        Fire(holds);
        if (triggerEvent.Count > 0) ProcessTriggerEventQueue(callback);
        else callback?.Invoke();
    }

    /// <summary>Queues the events whose condition holds, the last listed first.</summary>
    private void Fire(Predicate<StageEventConfig> holds)
    {
        // Going backwards, a removal does not shift the events still to be tested.
        for (var i = stageEvents.Count - 1; i >= 0; i--)
        {
            var plot = stageEvents[i];
            if (!holds(plot)) continue;

            AddEvent2TriggerEventQueue(plot);
            RemoveEvent(plot);
            // A turn event holds back only the callback of its check; the other triggers also keep
            // the turn's next step waiting until CompletePlot releases it.
            if (plot.trigger != BattleEventTrigger.OnTeamTurn) TurnManager.Current.SetTurnPauseForPlot();
        }
    }
}
