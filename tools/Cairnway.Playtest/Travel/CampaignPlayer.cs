namespace Cairnway.Playtest;

/// <summary>Plays a chapter from the title to its settlement. The seed picks chapter, leader and difficulty.</summary>
public sealed class CampaignPlayer(GameSession game, int seed, Tally tally) : RunPlayer(game, seed, tally)
{
    protected override void Begin()
    {
        var chapters = ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? [];
        var leaders = ConfigDataStore.GetAllData<LeaderConfig>(Sheet.Avatar) ?? [];
        UserDataManager.Profile.currentLeader = leaders[Whim.Next(leaders.Count)].configID;
        TitlePlayer.Open(Game).StartCampaign(chapters[Seed % chapters.Count], Whim.Next(3));
    }

    protected override void CountResult(UserData saved) =>
        Tally.Count(saved.campaignRecords.Single().isVictory ? "runs won" : "runs lost");
}
