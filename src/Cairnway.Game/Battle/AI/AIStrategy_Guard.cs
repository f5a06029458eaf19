/*
 * Looks up the ward afresh in each decision and picks out the posts, the reachable cells close
 * enough to it. With a post in reach, it strikes an intruder from one or moves to the post nearest
 * the ward's closest enemy; with none, it travels towards the ward. If that achieves nothing, it
 * tries a plain attack, then ends the action.
 */
namespace Cairnway.Game.Battle;

/// <summary>Stays within a square around another unit and strikes whoever comes nearest to it.</summary>
public sealed class AIStrategy_Guard(MapUnit unit, long guardUnitID, int radiusVal) : AIStrategy(unit)
{
    public readonly long guardUnitID = guardUnitID;
    public readonly int radiusVal = radiusVal;

    public override void DoAIAction()
    {
        base.DoAIAction();
        if (CheckImperativeAction()) return;

        if (RegionMap.Current.GetMapUnitByConfigId(guardUnitID) is not { } ward)
        {
            Log.Error("[AI] 高级守护AI未设定守护目标单位！");
            GiveUpStrategy();
            return;
        }
        var posts = moveGridList.FindAll(MapUtils.GetMapGridsByRange(ward.tempCoordX, ward.tempCoordY, radiusVal).Contains);
        var acted = posts.Count > 0 ? TryGuard(ward, posts) : TryCatchUp(ward);
        if (!acted && !TryDoAttack()) EndAction();
    }

    public bool TryDoAttack() => TryDoAttack(AIDecisionUtils.GetGeneralAttackTarget);

    private bool TryGuard(MapUnit ward, List<MapGrid> posts)
    {
        // TryStrikeWithinReach and NearestReachable both choose from moveGridList, so narrowing it
        // here keeps the unit on a post.
        moveGridList = posts;
        if (AIDecisionUtils.GetGuardAttackTarget(GetEnemiesFrom(posts), ward.CurrentGrid.Coord) is { } intruder)
        {
            return TryStrikeWithinReach(intruder.target);
        }
        var post = MapUtils.GetClosestEnemyGrid(ward) is { } threat ? NearestReachable(threat) : null;
        if (post is null || post == curGrid) return false;
        MoveAndEnd(post);
        return true;
    }

    private bool TryCatchUp(MapUnit ward) =>
        oriUnit.CheckCanDoMove() && TryTravel(CalcuBestMovePath(curGrid, ward.CurrentGrid, oriUnit.GetMoveType()));
}
