namespace Cairnway.Playtest;

/// <summary>Opens campaign runs without the front-end, for tests and pictures.</summary>
public static class TestCampaign
{
    public static TravelUI Screen => TravelMapCore.Current.travelUI ?? throw new PlaytestFault("The map screen is not open.");

    /// <summary>Starts a new run and waits out its interlude; the opening story counts as seen.</summary>
    public static TravelUI Start(GameSession game, long campaignID = 1, int difficulty = 0)
    {
        UserDataManager.Profile.exploredCampaigns.Add(campaignID);
        TravelMapCore.CreateInstance().InitCampaign(CampaignConfig.Get(campaignID), difficulty, null);
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the interlude");
        return Screen;
    }

    /// <summary>Ends the game without warning, starts it again and continues the saved run.</summary>
    public static void Reload(GameSession game)
    {
        game.Restart();
        RunModes.ContinueSavedRun();
        game.Step();
    }

    /// <summary>Clicks through a story scene, if one is open.</summary>
    public static void HearStory(GameSession game)
    {
        while (UIManager.Current.GetTopUICanvas() is TravelDialogueUI)
        {
            game.RunUntil(() => UIManager.Current.shieldCount == 0, "the speaker to enter");
            game.Hand.ClickAt(game.Host.ScreenSize / 2);
            game.Wait(0.25f);
        }
    }
}
