namespace Cairnway.Game.Variants;

/// <summary>What is done the same way for a run of any mode, by whichever core that takes.</summary>
public static class RunModes
{
    public static void ContinueSavedRun()
    {
        var run = UserDataManager.Run;
        if (run.endlessData is not null) EndlessMapCore.CreateInstance().ContinueCampaign();
        else if (run.currentMapIndex == FinallyTravelCore.MapIndex) FinallyTravelCore.CreateInstance().ContinueCampaign();
        else TravelMapCore.CreateInstance().InitCampaign(null, 0, null);
    }

    /// <summary>Closes every screen and ends the core that is running, if any. The run stays in the profile.</summary>
    public static void Exit()
    {
        if (TravelMapCore.Instance is { } campaign) campaign.ExitTravel();
        else if (EndlessMapCore.Instance is { } endless) endless.ExitTravel();
        else if (TravelGuideCore.Instance is { } guide) guide.ExitGuideTravel();
        else if (FinallyTravelCore.Instance is { } final) final.ExitTravel();
        else UIManager.Current.RemoveAllUICanvas();
    }

    public static void OpenDefeatSettlement()
    {
        if (UserDataManager.Run.endlessData is null) TravelSettlementUI.CreateUI(isVictory: false);
        else EndlessSettlementUI.CreateUI();
    }
}
