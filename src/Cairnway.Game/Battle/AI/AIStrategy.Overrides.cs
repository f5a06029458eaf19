namespace Cairnway.Game.Battle;

// The status effects that take a decision out of the strategy's hands.
public abstract partial class AIStrategy
{
    private const float PounceFadeSeconds = 0.5f;

    /// <summary>True when a status effect has started or ended the unit's action.</summary>
    public bool CheckImperativeAction()
    {
        if (Has(BuffEffectType.STUNS) || Has(BuffEffectType.SLEEP)) EndAction();
        else if (Has(BuffEffectType.FEAR)) DoFearMove();
        else if (Has(BuffEffectType.AVOID)) DoAvoidMove();
        else if (Has(BuffEffectType.CHAOS)) DoChaosAttack();
        else if (Has(BuffEffectType.CHARM)) DoCharmAttack();
        else return Has(BuffEffectType.FOLLOWALONE) && DoFollowAlone();
        return true;

        bool Has(BuffEffectType effect) => oriUnit.CheckEffectExist(effect);
    }

    /// <summary>Runs as far from the nearest enemy as it can.</summary>
    public void DoFearMove() =>
        MoveAndEnd(MapUtils.GetClosestEnemyGrid(oriUnit) is { } enemy ? moveGridList.MaxBy(enemy.DistanceTo) : null);

    /// <summary>Steps out of every enemy's reach, or flees when that cannot be done.</summary>
    public void DoAvoidMove()
    {
        if (FindNearestSafeGrid(moveGridList) is { } safe) MoveAndEnd(safe);
        else DoFearMove();
    }

    public void DoChaosAttack() => AttackNearest(oriUnit.CheckIsNotEmptyGrid);

    public void DoCharmAttack() => AttackNearest(oriUnit.CheckIsFriendlyGrid);

    /// <summary>Appears beside an enemy that has no companion next to it and strikes; false when there is none.</summary>
    public bool DoFollowAlone()
    {
        var loners = RegionMap.Current.GetFactionUnitList(oriUnit.GetEnemyFaction())
            .FindAll(enemy => MapUtils.GetFriendlyGridsByRange(enemy, 1).Count == 0 && FreeSides(enemy).Count > 0)
            .ConvertAll(enemy => new AITargetInfo(oriUnit, enemy));
        if (AIDecisionUtils.GetCasuallyAttackTarget(loners) is not { target: var prey }) return false;

        var sides = FreeSides(prey);
        oriUnit.SetToOtherGrid(sides[Rng.Rules.Range(0, sides.Count)], true);
        oriUnit.logicControl.ShowAlphaAni(0, PounceFadeSeconds, true, Ease.OutQuad);
        oriUnit.AttackUnit(prey);
        return true;

        static List<MapGrid> FreeSides(MapUnit enemy) =>
            MapUtils.FindSurroundGridsByGrid(enemy.CurrentGrid).FindAll(grid => grid.CheckArrivable());
    }

    /// <summary>The nearest of the cells that no enemy could strike in its next action.</summary>
    protected MapGrid? FindNearestSafeGrid(List<MapGrid> candidates)
    {
        HashSet<MapGrid> danger = [];
        foreach (var enemy in RegionMap.Current.GetFactionUnitList(oriUnit.GetEnemyFaction()))
        {
            var data = enemy.unitData;
            if (MapUtils.CalculateHBy2Pos(enemy, oriUnit) >= data.lastMovePoint + data.lastAttackRange + movePoint) continue;
            danger.UnionWith(MapUtils.GetMapGridsByAttackRange(enemy.tempCoordX, enemy.tempCoordY, data.lastMovePoint,
                data.factionTag, data.lastAttackRange, data.attackRangeType, enemy.GetMoveType(), enemy.CheckCanAttackGrid));
        }
        return MapUtils.FindMinHGridFromArea(curGrid, candidates, grid => !danger.Contains(grid));
    }

    private void AttackNearest(Predicate<MapGrid> condition)
    {
        var nearest = GetTargetInAttackRange(movePoint, condition).MinBy(info => info.CalculateDistance());
        if (nearest is null) EndAction();
        else oriUnit.AttackToUnit(nearest.target);
    }
}
