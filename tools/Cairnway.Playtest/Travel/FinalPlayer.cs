namespace Cairnway.Playtest;

/// <summary>Plays the final chapter from F5 to its settlement. Even seeds take the robe, odd ones refuse it.</summary>
public sealed class FinalPlayer(GameSession game, int seed, Tally tally) : RunPlayer(game, seed, tally)
{
    // The visit to the spring is saved only with the battle after it.
    protected override bool CanReload =>
        UserDataManager.Run.currNodes is not [_, { explored: true }, { status: not TravelNodeData.NodeStatus.COMPLETE }, ..];

    protected override void Begin()
    {
        // The way to the final chapter starts as a player's run does, from the title; its opening story counts as seen.
        var chapter = CampaignConfig.Get(1 + Seed % 3 * 6);
        UserDataManager.Profile.exploredCampaigns.Add(chapter.configID);
        TitlePlayer.Open(Game).StartCampaign(chapter, difficulty: 0);
        Game.RunUntil(() => UIManager.Current.shieldCount == 0, "the interlude");
        var run = UserDataManager.Run;
        (run.abilityExpectation, run.teamLimit) = (5, 10);
        foreach (var veteran in RunPools.DrawHeroes(5)) UserDataManager.Instance.AddHero(veteran);
        foreach (long item in RunPools.DrawWonders(10)
            .Concat(RunPools.DrawEquipment(25))) UserDataManager.Instance.AddWonder(item);
        GameSettings.OpenTestTool = true;
        Game.Hand.Press(Key.F5);
    }

    // The chapter's pause menu offers no way to give up.
    protected override void GiveUp()
    {
        RunModes.Exit();
        RunModes.OpenDefeatSettlement();
    }

    protected override bool HandleScreen(UICanvas screen)
    {
        if (screen is TravelPlotUI)
        {
            Game.RunUntil(() => !screen.IsAlive, "the story pages to end", seconds: 200);
            return true;
        }
        if (screen is not FinallyUI
            || Game.Shown<FinallyEventPanel>() is not { nodeInfo.eventID: (long)FinallyTravelCore.FinalEvent.Sanctum })
            return false;

        Game.Hand.Click(Seed % 2 == 0 ? "btn_option1" : "btn_option2");
        while (TopScreen is UIManager.ConfirmUI) Game.Hand.Click("btn_confirm");
        return true;
    }

    protected override void CountResult(UserData saved)
    {
        bool won = saved.campaignRecords.Single().isVictory;
        if ((saved.endA, saved.endB) != (won && Seed % 2 == 0, won && Seed % 2 == 1))
            throw Game.Fault("The wrong ending was recorded.");
        Tally.Count(saved.endA ? "endings A" : saved.endB ? "endings B" : "runs lost");
    }
}
