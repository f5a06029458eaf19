namespace Cairnway.Game.Battle;

/// <summary>A turn of one player against the computer: the player's side acts, then the monsters.</summary>
public class PVESingleTurn : BaseLogicTurn
{
    private static RegionMap Map => RegionMap.Current;

    private static BattleMainUI Screen => BattleControl.Current.battleUI;

    public override void ExecuteNextPhase()
    {
        if (IsFactionTurnOver()) EntryNextTurnPhase();
        // A monster that became able to act after the AI got its list would otherwise keep the phase open for ever.
        else if (currTurnPhase == TurnPhase.ENEMYACTION) MoveMonsters();
    }

    public override void StartTurn()
    {
        base.StartTurn();
        SetTurnPhase(TurnPhase.SELFACTION);
        Screen.RefreshTurnNum();
    }

    public override void SelfTurn()
    {
        base.SelfTurn();
        foreach (var unit in Map.GetFactionUnitList(FactionTag.PLAYER)) unit.BeginAction();
        Screen.ShowOptionUI();
        Screen.ShowTurnChangeAni(true, UnlessOver(() => PlotManager.Current.CheckOnMyTurn(UnlessOver(MoveUnrulyAllies))));
    }

    public override void EnemyTurn()
    {
        base.EnemyTurn();
        Map.ResetFactionMat(FactionTag.PLAYER);
        Screen.HideOptionUI();
        Screen.ShowTurnChangeAni(false, UnlessOver(() => PlotManager.Current.CheckOnEnemyTurn(UnlessOver(MoveMonsters))));
    }

    public override void EndTurn()
    {
        base.EndTurn();
        Map.ResetFactionMat(FactionTag.MONSTER);
        TurnManager.Current.InitNewTurn();
    }

    public bool IsFactionTurnOver() => currTurnPhase switch
    {
        TurnPhase.SELFACTION => Map.GetFactionActionableUnitList(FactionTag.PLAYER).Count == 0,
        TurnPhase.ENEMYACTION => Map.GetFactionActionableUnitList(FactionTag.MONSTER).Count == 0,
        _ => true,
    };

    private static Action UnlessOver(Action step) => () =>
    {
        if (BattleControl.Current.IsPlaying) step();
    };

    /// <summary>The computer moves the allies that take no orders, then those too frightened or confused to follow any.</summary>
    private static void MoveUnrulyAllies()
    {
        var allies = Map.GetFactionActionableUnitList(FactionTag.PLAYER);
        List<MapUnit> unruly =
        [
            .. allies.Where(unit => !unit.unitData.controllable),
            .. allies.Where(unit => unit.unitData.controllable && !unit.CheckCanBeControl()),
        ];
        if (unruly.Count > 0) AIManager.Current.ExecutionAITurn(unruly, 0);
    }

    private void MoveMonsters()
    {
        var monsters = Map.GetFactionActionableUnitList(FactionTag.MONSTER);
        if (monsters.Count == 0) EntryNextTurnPhase();
        else AIManager.Current.ExecutionAITurn(monsters, 0);
    }
}
