/*
 * Goes to a cell of the area within reach, else along this decision's part of a longer route.
 */
namespace Cairnway.Game.Battle;

/// <summary>Makes for an area and never attacks.</summary>
public sealed class AIStrategy_Escape(MapUnit unit, List<MapGrid> targetArea) : AIStrategy(unit)
{
    public readonly List<MapGrid> targetArea = targetArea;

    public override void DoAIAction()
    {
        base.DoAIAction();
        if (CheckImperativeAction()) return;

        // Each branch ends the action, at once or on arrival, since the turn loop waits for that.
        if (targetArea.Contains(curGrid) || !oriUnit.CheckCanDoMove()) EndAction();
        else if (moveGridList.Find(targetArea.Contains) is { } refuge) MoveAndEnd(refuge);
        else if (CalcuBestMovePath(curGrid, targetArea, oriUnit.GetMoveType()) is { } route) oriUnit.DoMove(route, EndAction);
        else EndAction();
    }
}
