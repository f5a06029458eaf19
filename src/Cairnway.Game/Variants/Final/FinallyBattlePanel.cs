namespace Cairnway.Game.Variants;

/// <summary>Starts the battles of the final chapter.</summary>
public sealed class FinallyBattlePanel : BattleNodePanel
{
    private Label text_title = null!;

    // The places are numbered along the road, so the boss's place number is also the row of an ordinary kind of node
    // (the forge's cache): the music, like the title, goes by the kind of battle.
    protected override string MusicPath => ConfigDataStore.GetText(Sheet.MapEvents, (long)nodeInfo.type, "music");

    public static FinallyBattlePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<FinallyBattlePanel>(parent, nodeInfo, complete);

    public override void CompleteBattle()
    {
        complete?.Invoke();
        if (IsBoss)
        {
            ChallengesCore.CheckStageComplete(nodeInfo.randomStageID);
            return;
        }

        Deals.SpendBuffs();
        var screen = FinallyTravelCore.Instance?.finalUI;
        screen?.SetPathAndNodeExplored(nodeInfo.Coord);
        screen?.RefreshAfterBattle();
        Deals.Save();
    }

    protected override void InitData()
    {
        base.InitData();
        ShowStoryInRed();
        text_title.Node.Active = true;
        text_title.Text = MapEventsConfig.Get((long)nodeInfo.type).Name;
    }
}
