namespace Cairnway.Game.Battle;

/// <summary>One unit that the AI could attack or pursue, with the scores it is ranked by.</summary>
public sealed class AITargetInfo(MapUnit source, MapUnit target)
{
    private const float KillProfit = 99999;
    private const float DamageWeight = 1.5f;

    public readonly MapUnit source = source;
    public readonly MapUnit target = target;

    /// <summary>Cells to strike from without being struck back; set by <see cref="CalculateAtkProfit"/>.</summary>
    public List<MapGrid>? priorityGrids;

    public int CalculatePriority() =>
        target.CheckEffectExist(BuffEffectType.TAUNT) ? 1 : target.CheckEffectExist(BuffEffectType.SCORN) ? -1 : 0;

    public int CalculateDistance() => MapUtils.CalculateHBy2Pos(source, target);

    public int CalculateDistance(Coord point) => MapUtils.CalculateHBy2Pos(point, target.CurrentGrid.Coord);

    public float CalculateLethality() =>
        target.unitData.armorPenetration * 0.5f + (target.unitData.attack + target.unitData.fixedAddition);

    /// <summary>The damage dealt, weighted, less the counter-strike unless that can be avoided.</summary>
    public float CalculateAtkProfit()
    {
        var damage = Estimate(source.unitData, target.unitData);
        if (damage >= target.unitData.curHealth) return KillProfit;
        if (target.unitData.counterTimes <= 0) return DamageWeight * damage;

        var ranged = source.unitData.lastAttackRange > 1;
        priorityGrids = ranged ? FindUnansweredGrids() : [];
        var unanswered = ranged
            ? priorityGrids.Count > 0
            : target.unitData.attackRangeType is AttackRangeType.DEFAULTREMOTELY or AttackRangeType.CROSSREMOTELY;
        return DamageWeight * damage - (unanswered ? 0 : Estimate(target.unitData, source.unitData));
    }

    /// <summary>As <see cref="CalculateAtkProfit"/>, for a strike whose cell is already settled.</summary>
    public float CalculateAtkProfitSimple()
    {
        var damage = Estimate(source.unitData, target.unitData);
        if (damage >= target.unitData.curHealth) return KillProfit;
        return DamageWeight * damage - (target.unitData.counterTimes > 0 ? Estimate(target.unitData, source.unitData) : 0);
    }

    /// <summary>0 when a route leads into striking range, else 1.</summary>
    public int CalculateCanAttackTarget()
    {
        var area = MapUtils.GetStrikeGrids(source, target.CurrentGrid);
        return MapUtils.FindPathGridList2Area(source.CurrentGrid, area, source.CheckGridAccessable) is null ? 1 : 0;
    }

    private List<MapGrid> FindUnansweredGrids()
    {
        var answered = MapUtils.GetStrikeGrids(target, target.CurrentGrid);
        return source.aiStrategy.GetReachableStrikeGrids(target).FindAll(grid => !answered.Contains(grid));
    }

    /// <summary>Judges by the base attack and armour: the AI does not see through buffs.</summary>
    private static int Estimate(UnitData attacker, UnitData defender)
    {
        var armor = Math.Max(defender.armor - attacker.armorPenetration, 0);
        var damage = attacker.attack + attacker.fixedAddition - armor - defender.fixedReduce;
        return Maths.CeilToInt((attacker.multiplierAddition + 1) * damage * (1 - defender.multiplierReduce));
    }
}
