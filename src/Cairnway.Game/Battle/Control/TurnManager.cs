using System.Text;

namespace Cairnway.Game.Battle;

/// <summary>Counts the turns of a battle and decides, after every action, what comes next.</summary>
public sealed partial class TurnManager : Component
{
    /// <summary>The log filter under which the battle tells what happens in it.</summary>
    public const string LogFilter = "Battle";

    public static TurnManager? instance;

    public BaseLogicTurn logicTurn = new PVESingleTurn();

    /// <summary>1 in the first turn, 0 before it.</summary>
    public int currentTurn;

    /// <summary>The unit that was last granted an extra action.</summary>
    public MapUnit? repeatUnit;

    /// <summary>Whether <see cref="repeatUnit"/> must take its extra action before anyone else acts.</summary>
    public bool trunLocked;

    public BattleRecord? currBattleRecord;

    /// <summary>What has happened so far in the current unit's action.</summary>
    public readonly StringBuilder unitTurnLog = new();

    private bool pausedForPlot;
    private bool stepAwaitsPlot;
    private bool stepAwaitsAnimations;

    static TurnManager() => Statics.OnReset(() => instance = null);

    public static TurnManager Current => instance ?? throw new InvalidOperationException("No battle is being fought.");

    private static BattleControl Battle => BattleControl.Current;

    private static RegionMap Map => RegionMap.Current;

    public static TurnManager CreateInstance() => instance ??= new Node(nameof(TurnManager), Battle.Node).Add<TurnManager>();

    public void RemoveSelf()
    {
        logicTurn.RemoveSelf();
        Node.DestroyNow();
        instance = null;
    }

    public TurnPhase GetTurnPhase() => logicTurn.currTurnPhase;

    public void BattleStart()
    {
        CheckTurnTrigger(UnitBehaviorTrigger.BATTLE_START);
        InitNewTurn();
    }

    public void InitNewTurn()
    {
        currentTurn++;
        foreach (var unit in NewestFirst(Map.mapUnits))
        {
            if (unit.unitData.actionable) Log.Filtered("值得注意的警告", "单位未行动？");
            if (!unit.unitData.isDead) unit.unitData.actionable = true;
        }

        CheckTurnTrigger(UnitBehaviorTrigger.AFTER_TURN);
        foreach (var element in NewestFirst(Map.mapElements)) element.OnTurnStart();
        if (!Battle.JudgeBattleFinish()) Run(StartTurn());
    }

    public void HandoverTurn()
    {
        CheckTurnTrigger(UnitBehaviorTrigger.TURNCHANGE);
        Run(HandOver());
    }

    /// <summary>Tells the global listeners of a turn-wide event once, and then every living unit.</summary>
    public void CheckTurnTrigger(UnitBehaviorTrigger trigger)
    {
        Battle.CheckEventTrigger(trigger, null, null);
        foreach (var unit in NewestFirst(Map.mapUnits))
        {
            if (unit.IsOnMap) unit.CheckUnitBehaviorTrigger(trigger, null, checkAll: false);
        }
    }

    /// <summary>Moves on once everything has stopped playing. Actions that end together make one step, not one each.</summary>
    public void UnitTurnOver()
    {
        if (!stepAwaitsAnimations) Run(ContinueAfterAction());
    }

    /// <summary>Lets the AI's next unit act, or the unit with an extra action, or else the phase move on.</summary>
    public void ExecuteNextStep()
    {
        if (Battle.IsOver) return;
        stepAwaitsPlot = pausedForPlot;
        if (stepAwaitsPlot) return;

        Log.Filtered(LogFilter, "#####______________执行当前阶段下一步________________#####");
        if (AIManager.Current.CheckAIActionPhase())
        {
            AIManager.Current.ContinueAITurn(0);
            return;
        }

        if (trunLocked)
        {
            // Only the player can take an extra action in the player's phase: a unit that does not obey would hold it for ever.
            if (repeatUnit is { IsOnMap: true, unitData: { actionable: true, controllable: true } } && repeatUnit.CheckCanBeControl()
                && GetTurnPhase() == TurnPhase.SELFACTION)
            {
                // The extra action is an action of its own: its first click on the foe just struck previews a strike
                // again, rather than counting as the second click of the action before.
                Map.mapInteractionLayer.ResetCurrSelectedGrid(null);
                Map.mapInteractionLayer.SelectUnit(repeatUnit);
                return;
            }

            repeatUnit = null;
            trunLocked = false;
        }

        logicTurn.ExecuteNextPhase();
    }

    public void SetTurnLocked(MapUnit unit)
    {
        repeatUnit = unit;
        trunLocked = true;
    }

    public void SetTurnUnLocked() => trunLocked = false;

    /// <summary>Keeps the next step back until the stage events have played.</summary>
    public void SetTurnPauseForPlot()
    {
        if (GetTurnPhase() != TurnPhase.TURNSTART) pausedForPlot = true;
    }

    /// <summary>Takes the step that was kept back, if one came up while the events played.</summary>
    public void SetTurnContinueForPlot()
    {
        pausedForPlot = false;
        if (stepAwaitsPlot) ExecuteNextStep();
    }

    public bool GetTurnPause() => pausedForPlot;

    /// <summary>Writes the log of the action that has just ended and starts a new one.</summary>
    public void FlushLog()
    {
        Log.Filtered(LogFilter, unitTurnLog.ToString());
        unitTurnLog.Clear();
    }

    /// <summary>A reversed copy, which handlers cannot disturb by adding to the list or taking from it.</summary>
    private static T[] NewestFirst<T>(List<T> items) => [.. Enumerable.Reverse(items)];

    private void LapseStrikeBonuses()
    {
        if (IsActionRunning) return;
        foreach (var ability in Map.mapUnits.SelectMany(unit => unit.AllAbilities).Concat(Battle.factionAbilities))
            ability.LapseStrikeBonus();
    }

    private IEnumerator<Wait> StartTurn()
    {
        using var block = Battle.BlockInput("回合开始（开启）", "回合开始（关闭）");
        yield return UntilStill();
        LapseStrikeBonuses();
        logicTurn.ReStartTurn();
    }

    private IEnumerator<Wait> HandOver()
    {
        using var block = Battle.BlockInput("回合交接（开启）", "回合交接（关闭）");
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return UntilStill();
        if (GetTurnPhase() == TurnPhase.HANDOVER) logicTurn.EntryNextTurnPhase();
    }

    private IEnumerator<Wait> ContinueAfterAction()
    {
        using var block = Battle.BlockInput("单位结束（开启）", "单位结束（关闭）");
        stepAwaitsAnimations = true;
        yield return UntilStill();
        stepAwaitsAnimations = false;
        CheckNextStep();
    }

    private void CheckNextStep()
    {
        if (Battle.IsOver) return;

        currBattleRecord = null;
        if (!IsActionRunning) actionList.Clear();
        LapseStrikeBonuses();
        PlotManager.Current.CheckUnitTurnOver(null);
        if (!Battle.JudgeBattleFinish()) ExecuteNextStep();
    }
}
