namespace Cairnway.Playtest;

/// <summary>Finds its way through the front-end with the pointer: from the title screen into a run or the camp.</summary>
public sealed class TitlePlayer(GameSession game)
{
    /// <summary>Opens the title screen if need be, and clicks its intro away.</summary>
    public static TitlePlayer Open(GameSession game)
    {
        if (game.Shown<GameStartUI>() is null) GameStartUI.CreateUI(true);
        game.Hand.Click("btn_next");
        game.Settle();
        return new TitlePlayer(game);
    }

    /// <summary>Clicks each button in turn, and waits out the fade that may follow it.</summary>
    public void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Hand.Click(button);
            game.RunUntil(() => UIManager.Current.shieldCount == 0, $"the fade after {button}");
        }
    }

    public void EnterCamp(params string[] buttons) => Click(["btn_newgame", "btn_visitCamp", .. buttons]);

    /// <summary>Starts a chapter; the clan's earlier ones are marked as completed, so that it is on offer.</summary>
    public void StartCampaign(CampaignConfig chapter, int difficulty)
    {
        var earlier = (ConfigDataStore.GetAllData<CampaignConfig>(Sheet.Campaign) ?? [])
            .Where(other => other.race == chapter.race && other.difficulty < chapter.difficulty);
        UserDataManager.Profile.completedCampaigns.AddRange(earlier.Select(other => other.configID));

        Click("btn_newgame");
        if (chapter.race != UnitRace.JIUYE) Click(chapter.race == UnitRace.GUIFANG ? "btn_left" : "btn_right");
        game.Settle();
        var item = game.All<ChapterItem>().Single(item => item.campaign.configID == chapter.configID);
        game.Hand.Click(item.Node.Require("btnSelect"));
        game.Settle();
        Click($"btn_diffi{difficulty + 1}");
        SetOut();
    }

    /// <summary>From campaign selection into the run, with the party as it stands.</summary>
    public void SetOut()
    {
        game.Hand.Click("btn_start");
        if (game.Shown<SelectForwardUI>() is not null) game.Hand.Click("btn_yes");
        game.RunUntil(() => TravelMapCore.Instance is not null || game.Shown<SelectHeroesUI>() is not null);
        if (TravelMapCore.Instance is null) game.Hand.Click("btn_start");
        game.RunUntil(() => TravelMapCore.Instance is not null, "the run to start");
    }
}
