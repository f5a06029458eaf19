/*
 * Wraps the guided run's battles with its tips and progress. Entering an ordinary battle starts
 * the watch for battle tips; completing one refreshes the map, marks the path explored and shows
 * the level-up tip.
 */
namespace Cairnway.Game.Variants;

/// <summary>A battle node of the guided run. The first battle brings the battle tips, and the boss ends the run.</summary>
public sealed class GuideBattlePanel : BattleNodePanel
{
    public static GuideBattlePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action complete) =>
        Open<GuideBattlePanel>(parent, nodeInfo, complete);

    public override void EnterBattle()
    {
        // Started before the battle is entered, so that the watch is already waiting when
        // deployment begins.
        if (nodeInfo.type == StageEventType.Monsters) TravelGuideCore.Current.StartBattleGuide();
        base.EnterBattle();
    }

    public override void CompleteBattle()
    {
        var guide = TravelGuideCore.Current;
        complete?.Invoke();
        Deals.SpendBuffs();
        guide.guideUI.RefreshAfterBattle();
        // The boss completes the map and returns early, skipping the path and the tip.
        if (IsBoss)
        {
            CurrentRun.currentMapCompleted = true;
            guide.guideUI.SetStageOver();
            return;
        }

        guide.guideUI.SetPathAndNodeExplored(nodeInfo.Coord);
        guide.ShowGuideInfo(GuideTip.LevelUp);
    }

    protected override void InitData()
    {
        base.InitData();
        ShowStoryInRed();
    }
}
