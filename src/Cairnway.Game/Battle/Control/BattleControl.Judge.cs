/*
 * Decides when the battle is over and starts the matching result. JudgeBattleFinish turns the
 * stage's condition ids into reasons, looking each up in the BattleCondition sheet and checking it
 * against the map, the dead or the turn count. The first reason found leads to Finish, which sets
 * the phase to OVER and runs the routine that opens the result screen. InitJudgeParamers has to
 * lay out the target areas beforehand, because the arrival checks read them from Map.
 */
namespace Cairnway.Game.Battle;

// Winning and losing.
public sealed partial class BattleControl
{
    private const float ResultDelay = 0.7f;
    private const string AreaReached = "友方抵达目标区域";

    /// <summary>The config ids of all units that have come onto the map as monsters.</summary>
    private readonly HashSet<long> fieldedMonsters = [];

    /// <summary>
    /// The numbers are the sheet's conditionType values, cast in TypeOf, so the members must keep
    /// their order: counting on from 1, ArrivalArea is 3.
    /// </summary>
    public enum BattleCondition
    {
        Annihilate = 1,
        TurnEnd,
        ArrivalArea,
        NoSurvivor,
        NpcDied,
        EnemyArrivalArea,
    }

    /// <summary>Ends the battle if it is decided, and says whether it has ended. A defeat outweighs a victory.</summary>
    public bool JudgeBattleFinish()
    {
        if (IsOver) return true;

        if (FirstReason(stageConfig.defeatCondition, DefeatReason) is { } defeat) Finish(BattleDefeated(defeat));
        else if (FirstReason(stageConfig.winCondition, VictoryReason) is { } victory) Finish(BattleVictory(victory));
        return IsOver;
    }

    /// <summary>The test tools' instant victory.</summary>
    public void GMBattleWin()
    {
        if (IsPlaying) Finish(BattleVictory(AreaReached));
    }

    public IEnumerator<Wait> BattleVictory(string reason) =>
        ShowResult($"胜利----{reason}----游戏结束", "胜利前", () => BattleVictoryUI.CreateUI());

    public IEnumerator<Wait> BattleDefeated(string reason) =>
        ShowResult($"失败----{reason}----游戏结束", "胜利后", () => BattleDefeatUI.CreateUI());

    public void NoteMonsterFielded(UnitData monster) => fieldedMonsters.Add(monster.configID);

    /// <summary>
    /// Whether every unit of a comma list of config ids is out of the fight. A monster that has changed sides or left the map
    /// alive counts, since nobody could kill it any more; one that has yet to come does not.
    /// </summary>
    public bool AreAllOvercome(string configIDs) => GameBasicUtils.StringToLongArray(configIDs, ',').All(id => HasDied(id)
        || (fieldedMonsters.Contains(id) && !Map.mapUnits.Exists(unit => unit.IsMonster && unit.unitData.configID == id)));

    /// <summary>
    /// Evaluated lazily: conditions are tried in list order and the first that holds supplies the
    /// reason. An empty list gives null, so it decides nothing.
    /// </summary>
    private static string? FirstReason(int[] conditions, Func<int, string?> reasonOf) =>
        conditions.Select(reasonOf).FirstOrDefault(reason => reason is not null);

    private static BattleCondition TypeOf(int condition) =>
        (BattleCondition)ConfigDataStore.GetInt(Sheet.BattleCondition, condition, "conditionType");

    private static string ParameterOf(int condition) => ConfigDataStore.GetText(Sheet.BattleCondition, condition, "parameter");

    private static List<Coord> AreaOf(int condition) =>
        GameBasicUtils.StringToGridPointList(ParameterOf(condition), '|', ',') ?? [];

    /// <summary>
    /// The limit turn itself is still played: with a parameter of 10 this is false in turn 10 and
    /// true from turn 11.
    /// </summary>
    private static bool TurnsAreUp(int condition) =>
        ConfigDataStore.GetInt(Sheet.BattleCondition, condition, "parameter") < TurnManager.Current.currentTurn;

    private static bool IsHeldBy(List<MapGrid> area, FactionTag side) =>
        area.Exists(cell => cell.mapUnit?.unitData.factionTag == side);

    private static string? ArrivalReason(int condition)
    {
        var traveller = ConfigDataStore.GetText(Sheet.BattleCondition, condition, "extraParameter");
        // Without a named traveller, one player unit in the area is enough.
        if (traveller.Length == 0) return IsHeldBy(Map.myTargetArea, FactionTag.PLAYER) ? AreaReached : null;

        return Map.GetMapUnitByConfigId(long.Parse(traveller)) is { } unit && Map.myTargetArea.Contains(unit.CurrentGrid)
            ? "指定单位抵达目标区域"
            : null;
    }

    /// <summary>
    /// One death is enough when units share a config id. A revived unit stops counting, as
    /// RemoveUnitDeath takes it off the list.
    /// </summary>
    private bool HasDied(long configID) => deadUnits.Exists(unit => unit.configID == configID);

    private string? DefeatReason(int condition) => TypeOf(condition) switch
    {
        BattleCondition.TurnEnd when TurnsAreUp(condition) => "回合超时",
        BattleCondition.NoSurvivor when Map.GetHeroList().Count == 0 => "全军覆没",
        BattleCondition.NpcDied when GameBasicUtils.StringToLongArray(ParameterOf(condition), ',').All(HasDied) => "守护目标死亡",
        BattleCondition.EnemyArrivalArea when IsHeldBy(Map.enemyTargetArea, FactionTag.MONSTER) => "敌方抵达目标区域",
        _ => null,
    };

    /// <summary>
    /// Annihilate has two arms: with ids in its parameter only those must be overcome, even while
    /// other monsters stand; with an empty one the map must hold no monster.
    /// </summary>
    private string? VictoryReason(int condition) => TypeOf(condition) switch
    {
        BattleCondition.Annihilate when ParameterOf(condition) is { Length: > 0 } quarry =>
            AreAllOvercome(quarry) ? "击杀目标" : null,
        BattleCondition.Annihilate when Map.GetFactionUnitList(FactionTag.MONSTER).Count == 0 => "全歼敌军",
        BattleCondition.ArrivalArea => ArrivalReason(condition),
        BattleCondition.TurnEnd when TurnsAreUp(condition) => "回合完成",
        _ => null,
    };

    private void InitJudgeParamers()
    {
        foreach (var condition in stageConfig.defeatCondition.Where(id => TypeOf(id) == BattleCondition.EnemyArrivalArea))
            Map.SpawnEnemyTargetArea(AreaOf(condition));
        foreach (var condition in stageConfig.winCondition.Where(id => TypeOf(id) == BattleCondition.ArrivalArea))
            Map.SpawnMyTargetArea(AreaOf(condition));
    }

    private void Finish(IEnumerator<Wait> result)
    {
        // Must come before the routine, which may wait on a plot: JudgeBattleFinish then stops at
        // IsOver instead of starting a second result.
        ChangeBattlePhase(GamePhase.OVER);
        Run(result);
    }

    private IEnumerator<Wait> ShowResult(string logLine, string shieldReason, Action openScreen)
    {
        var plots = PlotManager.Current;
        yield return Wait.Until(() => !plots.isPlotProcessing);

        Log.Filtered(TurnManager.LogFilter, logLine);
        AIManager.Current.CloseAIActionMode();
        // The input block is released when the delay ends, before the screen opens.
        using (BlockInput(shieldReason)) yield return Wait.Seconds(ResultDelay);
        openScreen();
    }
}
