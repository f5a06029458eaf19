/*
 * Takes pictures of the guided run in two separate shots, each from a fresh start at the
 * agreement. GuideOpening follows the movie and opening scene by the clock, while GuideRoad plays
 * the map and its battles and pictures each stop. The steps of the road cannot be reordered:
 * ReadTip waits for one particular tip and confirms it before the next click, so a tip out of turn
 * leaves the shot waiting.
 */
namespace Cairnway.Playtest;

/// <summary>The guided first run, in the order in which a new player meets it.</summary>
internal static class GuideShots
{
    /// <summary>The seconds from one picture of the opening scene to the next.</summary>
    private static readonly float[] SceneBeats = [6, 8, 4, 7, 5.4f, 11];

    [Shot(StartsGame = true)]
    private static void GuideOpening(GameSession game, Photographer shots)
    {
        TestGuide.Agree(game);
        game.Wait(3);
        // The pointer stays down until the scene has come up, so the movie is pictured while it is
        // being pressed.
        game.Hand.PressAt(game.Host.ScreenSize / 2);
        game.Wait(1.3f);
        shots.Take("guide-movie");
        game.RunUntil(() => game.Shown<TravelGuideUI>() is not null, "the scene");
        game.Hand.Release();
        // The waits add up: the pictures fall at 6, 14, 18, 25, 30.4 and 41.4 seconds, plus any
        // time spent waiting for words.
        foreach (var (index, seconds) in SceneBeats.Index())
        {
            game.Wait(seconds);
            Photographer.AwaitWords(game);
            shots.Take($"guide-scene-{index + 1}");
        }

        game.Wait(5);
        shots.Take("guide-dialogue");
    }

    [Shot(StartsGame = true)]
    private static void GuideRoad(GameSession game, Photographer shots)
    {
        TestGuide.Agree(game);
        TestGuide.WatchOpening(game);
        ReadTip(GuideTip.Map);
        Take("map");
        Serve(TestGuide.WonderStop, GuideTip.Wonders, "wonder");

        TestGuide.Visit(game, TestGuide.BattleStop);
        Take("battle-panel");
        TestGuide.EnterBattle(game);
        ReadTip(GuideTip.Deployment);
        var player = new BattlePlayer(game);
        player.Deploy();
        Take("deployment");
        player.Start();
        ReadTip(GuideTip.Orders);
        Take("battle");
        player.EndTurn();
        ReadTip(GuideTip.EnemyTurn);
        ReadTip(GuideTip.Scouting);
        player.Fight();
        player.CollectSpoils();
        ReadTip(GuideTip.LevelUp);
        Take("map-later");

        // Gives the revival stop somebody to revive; the party must hold at least three heroes by
        // now.
        UserDataManager.Run.heroes[2].fightable = false;
        Serve(TestGuide.ReviveStop, GuideTip.Revival, "revive");
        Serve(TestGuide.RecruitStop, GuideTip.Recruiting, "recruit");
        Take("map-boss");
        TestGuide.Visit(game, TestGuide.BossStop);
        Take("boss-panel");
        TestGuide.EnterBattle(game);
        player.Deploy();
        Take("boss");
        // The menu is pictured between deployment and start, and has to be closed again before the
        // battle can go on.
        game.Hand.Click("btn_menu");
        Take("menu");
        game.Hand.Click("btn_continue");
        player.Start();
        player.Fight();
        player.CollectSpoils();
        Take("closing");

        void Take(string name)
        {
            game.Wait(1.5f);
            Photographer.AwaitWords(game);
            shots.Take("guide-" + name);
        }

        void ReadTip(GuideTip tip)
        {
            // The picture comes before the click because confirming dismisses the tip. With the
            // wait in Take, a tip stands for at least five seconds.
            game.RunUntil(() => TestGuide.Tip == tip, $"the tip {tip}");
            game.Wait(3.5f);
            Take($"tip-{(int)tip}");
            game.Hand.Click("btn_confirm");
        }

        // One routine fits the three stops because their panels share button names. For "wonder"
        // it leaves guide-wonder, guide-wonder-cards and guide-wonder-done besides the tip.
        void Serve(int stop, GuideTip tip, string name)
        {
            TestGuide.Visit(game, stop);
            ReadTip(tip);
            Take(name);
            game.Hand.Click("btn_option1");
            Take(name + "-cards");
            game.Hand.Click("btn_action");
            Take(name + "-done");
            game.Hand.Click("btn_onward");
        }
    }
}
