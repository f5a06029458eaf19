namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    private const long PoisonText = 900001;
    private const long ToxicText = 900002;
    private const long BurnText = 900003;
    private const long BleedText = 900004;
    private const int BurnDamage = 2;

    /// <summary>Ends the unit's action and lets the turn go on.</summary>
    public void SetTurnOver()
    {
        FinishTurn();
        TurnManager.Current.FlushLog();
        TurnManager.Current.UnitTurnOver();
    }

    /// <summary>
    /// Begins an action on the cell the unit stands on. A leap or a blink outside its own action leaves its move uncommitted,
    /// and that move is neither one it may take back nor one that its move points must pay for again.
    /// </summary>
    public void BeginAction()
    {
        if (IsOnMap && HasMoved) CommitGrid();
    }

    /// <summary>The bookkeeping at the end of an action: damage over time, countdowns, and committing the cell.</summary>
    public void FinishTurn()
    {
        TurnManager.Current.SetTurnUnLocked();
        if (!IsOnMap) return;
        if (Has(BuffEffectType.AVOID))
        {
            EndMoveOnlyAction();
            SetActionable(false);
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.ACTIONOVER);
            SettleOnGrid();
            return;
        }

        RemoveBuffEffect(BuffEffectType.ACTIONAGAIN);
        SufferDamageOverTime();
        if (!IsOnMap) return;

        unitData.counterTimes = unitData.counterTotal;
        SetActionable(false);
        foreach (var buff in BuffsLastToFirst()) buff.TurnOver();
        unitInfo.UpdateBuff();
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.ACTIONOVER);
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_UNITTURN);
        foreach (var ability in abilities) ability.ReduceCoolDown();
        SettleOnGrid();

        if (IsOnMap && unitData.lifecycle > 0 && --unitData.lifecycle == 0) UnitDeath(false);
    }

    /// <summary>Makes the unit ready or spent, and gives it the matching look.</summary>
    public void SetActionable(bool actionable)
    {
        unitData.actionable = actionable;
        if (actionable) logicControl.SetStatusActionable();
        else logicControl.SetStatusTurnOver();
    }

    /// <summary>Sets the move budget aside for an action in which the unit may only move.</summary>
    public void BeginMoveOnlyAction(int movePoint)
    {
        (unitData.tempMoveRange, unitData.tempExtraMoveRange) = (unitData.movePoint, unitData.extraMovePoint);
        (unitData.movePoint, unitData.extraMovePoint) = (movePoint, 0);
        AddBuffEffect(BuffEffectType.DISARM);
        AddBuffEffect(BuffEffectType.AVOID);
    }

    public void EndMoveOnlyAction()
    {
        unitData.movePoint = unitData.tempMoveRange;

        // Added rather than assigned: auras and buffs may have come and gone during the action.
        unitData.extraMovePoint += unitData.tempExtraMoveRange;
        RemoveBuffEffect(BuffEffectType.DISARM);
        RemoveBuffEffect(BuffEffectType.AVOID);
    }

    private void SettleOnGrid()
    {
        if (IsOnMap) CurrentGrid.BindUnitTurnOver();
        CommitGrid();
        if (IsOnMap) ResetPosition();
    }

    private void SufferDamageOverTime()
    {
        int cruelty = IsMonster && UserDataManager.Instance.CheckWonderFunc(WonderFunction.FireAndBlade) ? 2 : 1;
        if (Has(BuffEffectType.POISON)) Tick(PoisonText, ShareOfHealth(10));
        if (Has(BuffEffectType.TOXIC)) Tick(ToxicText, ShareOfHealth(5));
        if (Has(BuffEffectType.BURNING)) Tick(BurnText, BurnDamage * cruelty);
        if (Has(BuffEffectType.BLEED)) Tick(BleedText, CalcuMoveDistance() * cruelty);

        int ShareOfHealth(float parts) => Maths.CeilToInt(unitData.lastHealth / (unitData.isBoss ? parts * 2 : parts));

        void Tick(long message, int damage)
        {
            if (!IsOnMap) return;
            ShowMessage(message);
            if (damage > 0) UnitHurt(damage);
        }
    }
}
