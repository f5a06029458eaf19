namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    private const long CounterText = 900005;

    /// <summary>The cells this unit can strike from where it stands.</summary>
    public List<MapGrid> AttackArea() => AttackAreaAround(Coord);

    /// <summary>Whether the other unit is within this unit's reach as both stand now.</summary>
    public bool CanReach(MapUnit other) => CanReach(other.Coord);

    public bool CanReach(Coord cell) => AttackAreaAround(cell).Contains(CurrentGrid);

    /// <summary>Whether a strike that was planned earlier can still be made.</summary>
    public bool CanStrike(MapUnit target) => CheckCanDoAttack() && target.IsOnMap;

    /// <summary>Strikes the target, moving into range first if need be.</summary>
    public void AttackToUnit(MapUnit targetUnit)
    {
        if (CanReach(targetUnit)) AttackUnit(targetUnit);
        else MoveAddAttackUnit(targetUnit, () => AttackUnit(targetUnit));
    }

    /// <summary>
    /// Gets into range for a strike that the player has yet to confirm. With no way there it does nothing: a look at a
    /// target must not cost the unit its action.
    /// </summary>
    public void PrevToAttackUnit(MapUnit targetUnit, Action? callback)
    {
        if (CanReach(targetUnit)) callback?.Invoke();
        else if (RouteIntoRangeOf(targetUnit.Coord) is { } route) DoMove(route, callback);
    }

    /// <summary>
    /// Gets into range and goes on. The target is struck where it stands, which is not the cell it committed to when an ability
    /// has moved it since, as a boss's leap at the hand-over does.
    /// </summary>
    public void MoveAddAttackUnit(MapUnit targetUnit, Action? callback) => DoMove(RouteIntoRangeOf(targetUnit.Coord), callback);

    /// <summary>The route to the nearest cell from which the given one can be struck, or null.</summary>
    public List<MapGrid>? RouteIntoRangeOf(Coord cell)
    {
        var moveType = GetMoveType();
        var area = AttackAreaAround(cell).FindAll(grid => moveType == MoveType.FLY ? grid.CheckIsEmpty() : grid.CheckArrivable());
        if (moveType == MoveType.DEFAULT) return MapUtils.FindPathGridList2Area(CurrentGrid, area, CheckGridAccessable);

        var landing = MapUtils.FindMinHGridFromArea(
            CurrentGrid, area, grid => grid.DistanceTo(CommittedGrid) <= unitData.lastMovePoint);
        return landing is null ? null : [landing];
    }

    /// <summary>Starts an exchange of strike and counter-strike, which ends this unit's action.</summary>
    public void AttackUnit(MapUnit targetUnit)
    {
        // A unit that fell on its way, or whose target did, announces no exchange to anybody.
        if (!IsOnMap || !targetUnit.IsOnMap)
        {
            SetTurnOver();
            return;
        }
        if (IsPlayer) ChallengesCore.CheckStartAtk();
        RegionMap.Current.mapCamera.FocusOnAction(Position);

        var exchange = new BattleRecord(this, targetUnit);
        exchange.Open();

        // Whoever cleared the defender has taken the exchange over, and ends the action.
        if (exchange.defender is not { } defender) return;
        if (!defender.IsOnMap || !IsOnMap)
        {
            SetTurnOver();
            return;
        }

        var turns = TurnManager.Current;
        var strike = Attack(exchange, defender);
        var counter = defender.CounterAttack(exchange, this);
        foreach (var action in exchange.OpeningActions) turns.actionList.Enqueue(action);
        turns.actionList.Enqueue(exchange.reverse ? counter : strike);
        turns.actionList.Enqueue(exchange.reverse ? strike : counter);
        BattleScreen.CheckAndShowFightPanel(this, targetUnit);
        turns.StartAction(AttackComplete);
    }

    public void AttackComplete()
    {
        BattleScreen.HideLeftInfoPanel();
        BattleScreen.HideRightInfoPanel();
        if (IsPlayer) ChallengesCore.CheckCompleteAtk();
        SetTurnOver();
    }

    /// <summary>Logs a strike and swings at the target. Returns the seconds until the hit.</summary>
    public float BeginStrike(MapUnit target, string banner = Banner.Attack)
    {
        BattleLog.Headline(banner);
        AtkLog();
        target.DefLog();
        return logicControl.AttackToGrid(target.Position);
    }

    /// <summary>Rolls a hit on a living target and deals it, with the damage events but no record.</summary>
    public void RollAndHit(MapUnit target, float ratio = 1)
    {
        if (target.IsOnMap) CauseDamageToUnit(target, BattleRecord.CalculateAttackRecord(this, target, ratio));
    }

    /// <summary>What follows the hit of a full strike: its two events, and the time both figures need to recover.</summary>
    public IEnumerator<Wait> FinishStrike(MapUnit target)
    {
        float wound = target.logicControl.localConfig.woundAnimation;
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, target);
        yield return Wait.Seconds(wound);
        target.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACKED, this);
        yield return Wait.Seconds(Math.Clamp(logicControl.localConfig.afterAnimation - wound, 0, 99));
    }

    /// <summary>The seconds after a hit until both figures are at rest.</summary>
    public float RecoveryTime(MapUnit target) =>
        MathF.Max(logicControl.localConfig.afterAnimation, target.logicControl.localConfig.woundAnimation);

    public void AtkLog() => BattleLog.Write(
        $"当前单位：{unitData.unitName}，ID：{unitData.dataID}，位置：({tempCoordX},{tempCoordY})，攻击：{unitData.lastAttack}, "
        + $"精准：{unitData.accurateCorrection}, 增伤乘区补正{unitData.multiplierAddition}，增伤加区补正{unitData.fixedAddition}\n");

    public void DefLog() => BattleLog.Write(
        $"目标单位：{unitData.unitName}，ID：{unitData.dataID}，位置：({tempCoordX},{tempCoordY})，护甲：{unitData.lastArmor}, "
        + $"闪避：{unitData.missCorrection} 减伤乘区补正{unitData.multiplierReduce}，减伤加区补正{unitData.fixedReduce}\n");

    private List<MapGrid> AttackAreaAround(Coord cell) =>
        MapUtils.FindAttackGridByRangeAndType(cell.X, cell.Y, unitData.lastAttackRange, unitData.attackRangeType);

    private IEnumerator<Wait> Attack(BattleRecord exchange, MapUnit targetUnit)
    {
        if (exchange.hasAttack || !CanStrike(targetUnit)) yield break;
        yield return Wait.Seconds(BeginStrike(targetUnit));

        var record = exchange.attackRecord = BattleRecord.CalculateAttackRecord(this, targetUnit, exchange.attackCoe);
        record.finalDamage = CauseDamageToUnit(targetUnit, record);
        yield return Wait.For(FinishStrike(targetUnit));
    }

    private IEnumerator<Wait> CounterAttack(BattleRecord exchange, MapUnit targetUnit)
    {
        if (!CanCounter(targetUnit)) yield break;
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_COUNTER, targetUnit);
        if (exchange.hasCounter) yield break;

        unitData.counterTimes--;
        float untilHit = BeginStrike(targetUnit, Banner.Counter);
        ShowMessage(CounterText);
        yield return Wait.Seconds(untilHit);

        var record = exchange.counterRecord = BattleRecord.CalculateAttackRecord(this, targetUnit, 1);
        record.finalDamage = CauseDamageToUnit(targetUnit, record);
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_COUNTER, targetUnit);
        yield return Wait.Seconds(RecoveryTime(targetUnit));
    }

    private bool CanCounter(MapUnit attacker) =>
        CanStrike(attacker) && !Has(BuffEffectType.CHARM) && IsEnemyOf(attacker) && !attacker.Has(BuffEffectType.HIDE)
        && unitData.counterTimes >= 1 && CanReach(attacker);
}
