namespace Cairnway.Playtest;

/// <summary>The camp's building screen as it refuses a level that the stores cannot pay for, frame by frame.</summary>
internal static class CampShots
{
    private static readonly float[] Moments = [0.05f, 0.15f, 0.3f, 0.45f, 0.7f];

    [Shot]
    private static void CampRefusal(GameSession game, Photographer shots)
    {
        UserDataManager.Profile.wood = 0;
        TitlePlayer.Open(game).EnterCamp("btn_totem");
        game.Hand.Click(game.All<UnlockItem>()[0].Node.Require("btn_select"));
        game.Settle();
        game.Hand.Click("btn_Unlock");
        float shown = 0;
        foreach (float moment in Moments)
        {
            game.Wait(moment - shown);
            shown = moment;
            shots.Take($"camp-refused-{moment * 1000:0}ms");
        }
    }
}
