namespace Cairnway.Game.Battle;

/// <summary>The AI's ways of choosing one target. Taunts come first in each; equal candidates keep their order.</summary>
public static class AIDecisionUtils
{
    /// <summary>The nearest.</summary>
    public static AITargetInfo? GetEasyAttackTarget(List<AITargetInfo> targets) =>
        ByPriority(targets).ThenBy(info => info.CalculateDistance()).FirstOrDefault();

    /// <summary>The most profitable exchange; the choice also learns where to strike from.</summary>
    public static AITargetInfo? GetGeneralAttackTarget(List<AITargetInfo> targets)
    {
        // Scored up front, because a sort does not ask for the keys of a single candidate.
        var profits = targets.ToDictionary(info => info, info => info.CalculateAtkProfit());
        return ByPriority(targets).ThenByDescending(info => profits[info]).FirstOrDefault();
    }

    /// <summary>Whom to pursue: one that can be reached, then the nearest, then the weakest.</summary>
    public static AITargetInfo? GetGeneralPauseTarget(List<AITargetInfo> targets) =>
        ByPriority(targets)
            .ThenBy(info => info.CalculateCanAttackTarget())
            .ThenBy(info => info.CalculateDistance())
            .ThenBy(info => info.target.unitData.curHealth)
            .FirstOrDefault();

    /// <summary>The most profitable exchange from a cell that is already settled.</summary>
    public static AITargetInfo? GetCasuallyAttackTarget(List<AITargetInfo> targets) =>
        ByPriority(targets).ThenByDescending(info => info.CalculateAtkProfitSimple()).FirstOrDefault();

    /// <summary>The nearest to the guarded cell, then the most dangerous.</summary>
    public static AITargetInfo? GetGuardAttackTarget(List<AITargetInfo> targets, Coord guardPoint) =>
        ByPriority(targets)
            .ThenBy(info => info.CalculateDistance(guardPoint))
            .ThenByDescending(info => info.CalculateLethality())
            .FirstOrDefault();

    private static IOrderedEnumerable<AITargetInfo> ByPriority(List<AITargetInfo> targets) =>
        targets.OrderByDescending(info => info.CalculatePriority());
}
