namespace Cairnway.Playtest;

/// <summary>Steps through the guided run by pointer, for tests and pictures.</summary>
public static class TestGuide
{
    public const int WonderStop = 1;
    public const int BattleStop = 2;
    public const int ReviveStop = 3;
    public const int RecruitStop = 4;
    public const int BossStop = 5;

    public static GuideTip? Tip => (UIManager.Current.GetTopUICanvas() as GuideInfoUI)?.guideID;

    /// <summary>Agrees to the terms, which leads to the movie. The session must start the game.</summary>
    public static void Agree(GameSession game)
    {
        game.Hand.Click("btn_confirm");
        game.RunUntil(() => game.Shown<TravelGuideMovie>() is not null, "the opening movie");
    }

    /// <summary>Waits out the movie and the scene and clicks through the dialogue, up to the first tip.</summary>
    public static void WatchOpening(GameSession game)
    {
        game.RunUntil(() => UIManager.Current.GetTopUICanvas() is TravelDialogueUI, "the opening dialogue", seconds: 100);
        TestCampaign.HearStory(game);
        game.RunUntil(() => Tip == GuideTip.Map, "the first tip");
    }

    public static void ReadTip(GameSession game, GuideTip tip)
    {
        game.RunUntil(() => Tip == tip, $"the tip {tip}");
        game.Hand.Click("btn_confirm");
    }

    public static TravelMapElement Stop(GameSession game, int stop) => game.All<TravelMapElement>()[stop];

    /// <summary>Opens a node's panel, whether or not the road has reached it.</summary>
    public static void Visit(GameSession game, int stop)
    {
        Stop(game, stop).SetElementActive();
        game.Hand.Click(Stop(game, stop).Node.Require("btn_self"));
    }

    public static void EnterBattle(GameSession game)
    {
        game.Hand.Click("btn_StartBattle");
        game.RunUntil(() => BattleControl.instance is not null, "the battle");
    }

    /// <summary>Deploys, then cripples the party and passes every turn until the battle is lost.</summary>
    public static void ThrowBattle(GameSession game)
    {
        var player = new BattlePlayer(game);
        player.Deploy();
        player.Start();
        while (player.WaitForOrders())
        {
            foreach (var hero in RegionMap.Current.GetFactionControllableUnitList(FactionTag.PLAYER))
            {
                var stats = hero.unitData;
                (stats.curHealth, stats.attack, stats.armor) = (1, 0, 0);
            }

            player.EndTurn();
        }
    }

    public static void Skip(GameSession game)
    {
        game.Hand.Click(
            BattleControl.instance is not null ? "btn_menu" : game.FindAll("btn_introMenu") is [] ? "btn_meun" : "btn_introMenu");
        game.Hand.Click("btn_skipGuide");
        game.RunUntil(() => TravelGuideCore.Instance is null, "the guided run to end");
    }

    /// <summary>The title screen is all there is, now and after the next start.</summary>
    public static void CheckCompleted(GameSession game)
    {
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the input shield to be lowered");
        if (BattleControl.instance is not null || UIManager.Current.canvasStack.ToList() is not [GameStartUI])
            throw game.Fault("The guided run did not end on the title screen alone.");

        game.Restart(game.Options with { StartsGame = true });
        game.RunUntil(() => game.Shown<GameStartUI>() is not null, "the title screen at the next start");
        if (UserDataManager.Profile.campaign is not null) throw game.Fault("The guided run was left in the save.");
    }
}
