/*
 * Drives the front-end by clicking widgets by name, and calls look with a name once each screen
 * has settled. Tour goes from the title through campaign and team selection into the camp; Menus
 * covers the agreement, settings, credits, pause screen and encyclopedia. The shots pass a look
 * that takes a picture under a prefixed name, while Walk lets a caller supply its own. The steps
 * form one chain: each click expects the screen that the steps before it left open.
 */
namespace Cairnway.Playtest;

/// <summary>Walks through every screen of the front-end and the camp, as a new player and as a veteran finds them.</summary>
internal sealed class FrontendShots(GameSession game, Action<string> look)
{
    private readonly TitlePlayer player = new(game);

    /// <summary>Walks every screen as a veteran, then the menus, and looks at each screen by its name.</summary>
    public static void Walk(GameSession game, Action<string> look)
    {
        VeteranProfile.Fill();
        new FrontendShots(game, look).Tour();
        // The tour ends inside the camp. Its screens are cleared because Menus opens its own first
        // screen.
        UIManager.Current.RemoveAllUICanvas();
        new FrontendShots(game, look).Menus();
    }

    [Shot]
    private static void FrontendFresh(GameSession game, Photographer shots) =>
        new FrontendShots(game, name => shots.Take($"fresh-{name}")).Tour();

    [Shot]
    private static void FrontendVeteran(GameSession game, Photographer shots)
    {
        VeteranProfile.Fill();
        new FrontendShots(game, name => shots.Take($"veteran-{name}")).Tour();
    }

    [Shot]
    private static void FrontendMenus(GameSession game, Photographer shots) =>
        new FrontendShots(game, name => shots.Take($"menu-{name}")).Menus();

    private void Menus()
    {
        // The title screen opens from the callback, so it only appears once the agreement calls
        // it.
        GameAgreementUI.CreateUI(() => GameStartUI.CreateUI(true));
        Take("agreement");
        Take("privacy", "btn_tip");
        player.Click("btn_close", "btn_confirm");
        game.Wait(2.5f);
        Take("intro");
        Take("age-notice", "btn_ageRating");
        Take("update-log", "btn_close", "btn_next", "btn_updateLog");
        // No screen leads to the credits; they are shown as the code would show them.
        GameTextUI.CreateUI().ShowCredits();
        Take("credits");
        Take("settings", "btn_close", "btn_close", "btn_setting", "rBtn_1");
        Take("settings-sound", "btn_audio", "lBtn_2");
        Take("settings-picture", "btn_video");

        UIManager.Current.RemoveAllUICanvas();
        TestCampaign.Start(game);
        // That is 1 hour, 2 minutes and 5 seconds, so no part of the time is zero. It is set
        // before the pause screen opens.
        UserDataManager.Run.collection.totalTime = 3725;
        game.Wait(3);
        Take("pause", "btn_meun");
        Take("encyclopedia-closed", "btn_library");
        player.Click("btn_scene_1");
        // The fixed positions need at least five subtitles here, and at least two items below once
        // this one is open.
        game.Hand.Click(game.All<LibSubTitle>()[4].Node.Require("btn_title"));
        game.Hand.Click(game.All<LibSubItem>()[1].Node.Require("btn_title"));
        Take("encyclopedia");
        player.Click("btn_close", "btn_continue");

        // Only a game started with the test keys offers them.
        GameSettings.OpenTestTool = true;
        Take("test-tools", "btn_meun", "btn_testTools");
    }

    private void Tour()
    {
        TitlePlayer.Open(game);
        game.Wait(2);
        Take("title");
        Take("campaigns", "btn_newgame");
        Take("props", "btn_props");
        player.Click("btn_comfirm", "btn_start");
        // This question does not come up for every profile, so the picture "last-chapter" exists
        // only where it does.
        if (game.Shown<SelectForwardUI>() is not null)
        {
            Take("last-chapter");
            player.Click("btn_yes");
        }
        Take("team");
        game.Hand.Click(game.All<HeroInfoPanel>()[0].Node.Require("btn_action"));
        ClickTile(0);
        Take("hero-list");
        // The clicks before a picture often first close the screen of the previous one, here the
        // hero list, so pictures cannot be reordered freely.
        Take("gifts", "btn_close", "btn_repick");
        Take("campaigns-hardest", "btn_close", "btn_back", "btn_diffi3");
        Take("difficulty", "btn_info_3");

        Take("camp", "btn_confirm", "btn_visitCamp");
        TourLibrary();
        foreach (string building in new[] { "totem", "sacrifice", "huntingLodge", "market" })
        {
            player.Click($"btn_{building}");
            // The profile's unlockResourcesLevel serves as the index in all four buildings, so
            // each list must hold more items than that.
            game.Hand.Click(game.All<UnlockItem>()[UserDataManager.Profile.unlockResourcesLevel].Node.Require("btn_select"));
            Take($"camp-{building}");
        }
        player.Click("btn_traditionLand");
        game.Hand.Click(game.All<LeadInfoPanel>()[3].Node.Require("bg"));
        Take("camp-leaders");
    }

    private void TourLibrary()
    {
        // Starts from the camp and has to end there, as Tour goes on to click the camp's
        // buildings.
        player.Click("btn_illustrations");
        foreach (string tab in new[] { "hero", "boss", "prop" })
        {
            player.Click($"btn_{tab}");
            ClickTile(1);
            Take($"library-{tab}");
        }
        Take("library-ability", "btn_ability", "btn_race1", "btn_category1");
        Take("challenges", "btn_back", "btn_challenges");
        Take("records", "btn_back", "btn_records");
        Take("records-endless", "btn_endless");
        player.Click("btn_back", "btn_lockWonder");
        ClickTile(0);
        Take("bans");
        player.Click("btn_back");
    }

    private void ClickTile(int index) => game.Hand.Click(game.All<IllustrationsItem>()[index]);

    /// <summary>
    /// Clicks come first, in the order given, each waiting for its fade to end. The further second
    /// lets the screen come to rest before look sees it.
    /// </summary>
    private void Take(string name, params string[] clicks)
    {
        player.Click(clicks);
        game.Wait(1);
        look(name);
    }
}
