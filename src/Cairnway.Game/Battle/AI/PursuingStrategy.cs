namespace Cairnway.Game.Battle;

/// <summary>Base of the strategies that strike what they can reach and otherwise go after what their team sees.</summary>
public abstract class PursuingStrategy(MapUnit unit) : AIStrategy(unit)
{
    private const int SeesEverything = -1;

    public override void DoAIAction()
    {
        base.DoAIAction();
        if (!CheckImperativeAction() && !TryDoAttack() && !TryDoPursue()) EndAction();
    }

    public abstract bool TryDoAttack();

    public bool TryDoPursue()
    {
        if (!oriUnit.CheckCanDoMove() || AIDecisionUtils.GetGeneralPauseTarget(GetVisionEnemy()) is not { } choice) return false;
        DoAIPursue(choice);
        return true;
    }

    public List<AITargetInfo> GetVisionEnemy() => GetVisibleTargets(GetVision().FindAll(oriUnit.CheckIsEnmeyGrid));

    /// <summary>The cells that any member of the unit's team sees. The player's side sees them all.</summary>
    public List<MapGrid> GetVision()
    {
        var map = RegionMap.Current;
        var team = map.GetTeamUnitList(oriUnit.unitData.teamTag, oriUnit.GetMineFaction());
        if (oriUnit.GetMineFaction() == FactionTag.PLAYER || team.Exists(member => member.unitData.visionRange == SeesEverything))
        {
            return [.. map.gridsList.Values];
        }
        return [.. team.SelectMany(Sight).Distinct()];

        static List<MapGrid> Sight(MapUnit member) =>
            MapUtils.GetMapGridsByRadius(member.tempCoordX, member.tempCoordY, member.unitData.visionRange);
    }
}
