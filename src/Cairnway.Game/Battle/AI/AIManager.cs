namespace Cairnway.Game.Battle;

/// <summary>Plays the units that the computer moves, one after another, and keeps the player's input blocked meanwhile.</summary>
public sealed class AIManager : SingletonMono<AIManager>
{
    /// <summary>The kinds of behaviour that have a display name.</summary>
    public enum AIMode { General, Move, Stand, Kill, Guard }

    private const float PauseSeconds = 0.2f;

    private static readonly string[] ModeNames = ["常规", "朝区域移动", "站桩", "击杀", "守卫"];

    /// <summary>The unit whose action is under way.</summary>
    public MapUnit? curAIUnit;

    /// <summary>The queue. It may hold a unit twice, and units that have acted.</summary>
    public readonly List<MapUnit> currFactionUnits = [];

    private readonly List<Routine> coroutineList = [];

    /// <summary>Units that were given a turn between the phases, in the order they were given it.</summary>
    private readonly List<MapUnit> waitingUnits = [];
    private IDisposable? inputBlock;

    public AIRecorder recorder { get; set; } = new();

    public bool isAIActionRun => inputBlock is not null;

    private static TurnManager Turns => TurnManager.Current;

    /// <summary>Nothing but this manager's own shield holds the battle.</summary>
    private static bool IsBattleAtRest =>
        UIManager.Current.shieldCount <= 1 && Turns.waitingForPlayAni == 0 && !PlotManager.Current.isPlotProcessing;

    public static string GetAIModeName(int mode) => ModeNames.ElementAtOrDefault(mode) ?? "";

    /// <summary>Adds units to the end of the queue and sees to it that the queue runs.</summary>
    public void ExecutionAITurn(List<MapUnit> aiFaction, float delay = 0)
    {
        if (BattleControl.Current.IsOver) return;
        OpenAIActionMode();
        currFactionUnits.AddRange(aiFaction);
        if (curAIUnit is null) ContinueAITurn(delay);
    }

    /// <summary>Lets units act next. Between the two sides' phases they wait for their own side's.</summary>
    public void PrepareAIUnits(List<MapUnit> aiFaction)
    {
        if (BattleControl.Current.IsOver) return;
        if (Turns.GetTurnPhase() is not (TurnPhase.SELFACTION or TurnPhase.ENEMYACTION))
        {
            waitingUnits.InsertRange(0, aiFaction);
            return;
        }
        OpenAIActionMode();
        currFactionUnits.InsertRange(0, aiFaction);
        if (curAIUnit is null && !coroutineList.Exists(routine => routine.IsRunning)) Start(StartWhenAtRest());
    }

    /// <inheritdoc cref="PrepareAIUnits"/>
    public void InsertAITurn(MapUnit aiUnit) => PrepareAIUnits([aiUnit]);

    public void ContinueAITurn(float delay = 0) => Start(DOAITurn(delay));

    public void SearchNextUnit()
    {
        curAIUnit = currFactionUnits.Find(CanAct);
        if (curAIUnit is null)
        {
            Log.Error("该方法内 可行动 currFactionUnits不应为空！");
            CloseAIActionMode();
            Turns.UnitTurnOver();
            return;
        }
        RegionMap.Current.mapCamera.FocusOnAction(curAIUnit.CurrentGrid.WorldPos, DoAIAction);
    }

    public void DoAIAction()
    {
        if (curAIUnit is null) return;

        // The unit may have fallen while the camera was on its way.
        if (!curAIUnit.IsOnMap)
        {
            Turns.UnitTurnOver();
            return;
        }

        curAIUnit.BeginAction();
        curAIUnit.aiStrategy.DoAIAction();
    }

    /// <summary>
    /// After an action: whether the queue still holds a unit that can act. If not, the player gets the input back.
    /// </summary>
    public bool CheckAIActionPhase()
    {
        if (!isAIActionRun) return false;
        if (curAIUnit is not null) currFactionUnits.Remove(curAIUnit);
        curAIUnit = null;
        currFactionUnits.RemoveAll(unit => !unit.IsOnMap);
        if (currFactionUnits.Exists(CanAct)) return true;
        CloseAIActionMode();
        return false;
    }

    public void CloseAIActionMode()
    {
        StopWaiting();
        curAIUnit = null;
        currFactionUnits.Clear();
        inputBlock?.Dispose();
        inputBlock = null;
    }

    public void RemoveSelf()
    {
        CloseAIActionMode();
        Remove();
    }

    protected override void OnInit()
    {
        Node.Name = nameof(AIManager);
        Node.SetParent(BattleControl.Current.Node);
    }

    protected override void OnUpdate()
    {
        if (waitingUnits.Count == 0 || !waitingUnits.Exists(IsItsPhase)) return;
        var due = waitingUnits.FindAll(IsItsPhase);
        waitingUnits.RemoveAll(IsItsPhase);
        PrepareAIUnits(due);
    }

    private static bool CanAct(MapUnit unit) => unit.IsOnMap && unit.unitData.actionable;

    private static bool IsItsPhase(MapUnit unit) =>
        Turns.GetTurnPhase() == (unit.GetMineFaction() == FactionTag.PLAYER ? TurnPhase.SELFACTION : TurnPhase.ENEMYACTION);

    private void OpenAIActionMode() => inputBlock ??= BattleControl.Current.BlockInput("AI启动（开启）", "AI结束（关闭）");

    private IEnumerator<Wait> DOAITurn(float delay)
    {
        yield return Wait.Seconds(delay + PauseSeconds);
        SearchNextUnit();
    }

    /// <summary>A turn given during an action is picked up by the loop's next step; one given at any other time, here.</summary>
    private IEnumerator<Wait> StartWhenAtRest()
    {
        yield return Wait.Until(() => IsBattleAtRest);
        if (CheckAIActionPhase()) ContinueAITurn();
    }

    /// <summary>Only one routine ever waits to pick a unit, so no unit is picked twice.</summary>
    private void Start(IEnumerator<Wait> steps)
    {
        StopWaiting();
        coroutineList.Add(Run(steps));
    }

    private void StopWaiting()
    {
        foreach (var routine in coroutineList) routine.Stop();
        coroutineList.Clear();
    }
}
