namespace Cairnway.Playtest;

/// <summary>Plays a chapter from its first map to its settlement. The seed picks the chapter and the difficulty.</summary>
public sealed class CampaignPlayer(GameSession game, int seed, Tally tally) : RunPlayer(game, seed, tally)
{
    protected override void Begin()
    {
        var chapters = ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? [];
        var leaders = ConfigDataStore.GetAllData<LeaderConfig>(Sheet.Avatar) ?? [];
        UserDataManager.Profile.guideComplete = true;
        UserDataManager.Profile.currentLeader = leaders[Whim.Next(leaders.Count)].configID;
        TravelMapCore.CreateInstance().InitCampaign(chapters[Seed % chapters.Count], Whim.Next(3), null);
    }

    protected override void Continue() => TravelMapCore.CreateInstance().InitCampaign(null, 0, null);

    protected override void GiveUp()
    {
        TravelMapCore.Current.ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: false);
    }

    protected override bool HandleScreen(UICanvas screen)
    {
        if (screen is not TravelSettlementUI) return false;
        var (profile, run) = (UserDataManager.Profile, UserDataManager.Run);
        int wood = profile.wood;
        Game.Wait(Whim.Next(12));
        Game.Hand.Click("btn_exit");
        Game.RunUntil(() => !screen.IsAlive, "the settlement to close");

        Game.Restart();
        if (UserDataManager.Profile is not { campaign: null, campaignRecords.Count: 1 } saved || saved.wood != wood + run.collection.woodNum)
            throw Game.Fault("The settlement did not record and pay the run exactly once.");
        Tally.Count(saved.campaignRecords.Peek().isVictory ? "runs won" : "runs lost");
        return true;
    }
}
