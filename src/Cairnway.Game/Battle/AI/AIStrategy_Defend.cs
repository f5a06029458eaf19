/*
 * Branches each decision on where the unit stands. Inside the area it strikes an enemy in reach,
 * else shifts to a cell under no threat; outside, it heads back and strikes from the end of its
 * route. If the branch does nothing, a plain attack is tried, and failing that the action ends.
 */
namespace Cairnway.Game.Battle;

/// <summary>Holds an area: sallies from it to strike, and goes back when it finds itself outside.</summary>
public sealed class AIStrategy_Defend(MapUnit unit, List<MapGrid> defendArea) : AIStrategy(unit)
{
    public readonly List<MapGrid> defendArea = defendArea;

    public override void DoAIAction()
    {
        base.DoAIAction();
        if (CheckImperativeAction()) return;

        var acted = defendArea.Contains(curGrid) ? TryHold() : oriUnit.CheckCanDoMove() && TryTravel(PlanReturn());
        if (!acted && !TryDoAttack()) EndAction();
    }

    public bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetGeneralAttackTarget);

    /// <summary>The nearest reachable cell of the area that no enemy threatens.</summary>
    public MapGrid? FindPossibleSafeGrid() => FindNearestSafeGrid(moveGridList.FindAll(defendArea.Contains));

    private bool TryHold()
    {
        // Reach is measured from the unit and not cut to the area, so this strike may leave it
        // outside for its next decision.
        if (AIDecisionUtils.GetGeneralAttackTarget(GetEnemiesInReach()) is { } choice) return TryStrikeWithinReach(choice.target);
        if (!oriUnit.CheckCanDoMove() || FindPossibleSafeGrid() is not { } safe || safe == curGrid) return false;
        MoveAndEnd(safe);
        return true;
    }

    private List<MapGrid>? PlanReturn()
    {
        var moveType = oriUnit.GetMoveType();
        var within = moveGridList.FindAll(defendArea.Contains);
        if (within.Count == 0) return CalcuBestMovePath(curGrid, defendArea, moveType);
        return moveType == MoveType.DEFAULT ? MapUtils.FindPathGridList2Area(curGrid, within) : JumpTo(within[0]);
    }
}
