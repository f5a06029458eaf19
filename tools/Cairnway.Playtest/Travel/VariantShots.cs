/*
 * Photographs the Endless mode from its start screen to its settlement, the final chapter node by
 * node, and the story pages. The shots mix pointer clicks with direct calls and writes to the run,
 * so that late states are reached without playing up to them. Their steps build on one another: a
 * screen has to be closed, or a story heard, before the next thing can be clicked or seen.
 */
namespace Cairnway.Playtest;

/// <summary>The screens of the Endless mode and of the final chapter.</summary>
internal static class VariantShots
{
    /// <summary>
    /// The pictures follow the path a player takes, so each click relies on the screen left by the
    /// one before. The two levels are set first, before the screen is created.
    /// </summary>
    [Shot]
    private static void EndlessStart(GameSession game, Photographer shots)
    {
        (UserDataManager.Profile.JYendlessLevel, UserDataManager.Profile.QTendlessLevel) = (100, 23);
        EndlessStartUI.CreateUI(null);
        game.Hand.Hover("easy_mode");
        game.Wait(0.5f);
        shots.Take("endless-mode");
        game.Hand.Click("btn_info");
        game.Wait(0.5f);
        shots.Take("endless-rules");
        game.Hand.Click("btn_close");
        game.Wait(0.5f);
        game.Hand.Click("easy_mode");
        game.Hand.Click("toggle_jy");
        game.Wait(0.5f);
        shots.Take("endless-clan");
        game.Hand.Click("btn_campaign");
        game.Wait(1);
        shots.Take("endless-party");
        // Reach gives the point for the wheel, and the negative turn scrolls the party list down.
        game.Hand.TurnWheel(game.Hand.Reach(game.Find("node3")), -10);
        game.Wait(0.5f);
        shots.Take("endless-party-leader");
    }

    [Shot]
    private static void EndlessRun(GameSession game, Photographer shots)
    {
        var core = EndlessMapCore.CreateInstance();
        core.InitCampaign(UnitRace.JIUYE, easyMode: true);
        // Set one short of halfway, so that the step into the next level brings the run there.
        EndlessMapCore.Level.currentLevel = EndlessMapCore.HalfwayLevel - 1;
        core.IntoNextLevel();
        UserDataManager.Run.crystal = 7;
        // The crystals were written straight into the run, so the shown count has to be refreshed.
        core.endlessUI?.RefreshResourceCount();
        game.Wait(6);
        shots.Take("endless-level");
        game.Hand.Click("rightCircle");
        game.Wait(0.6f);
        Photographer.AwaitWords(game);
        shots.Take("endless-path");

        // Photographed before the monsters are handed out below; the later visits need them.
        Visit("btn_insectValley", "endless-valley-empty");
        UserDataManager.Run.monsters = [2101, 2103, 2104];
        Visit("btn_beastValley", "endless-valley");
        Visit("btn_dismiss", "endless-dismiss");

        core.TravelFail();
        game.Wait(6);
        shots.Take("endless-settlement");
        TravelShots.ScrollToLastHead(game);
        shots.Take("endless-settlement-party");

        // Closes each panel after its picture, so that the next side button is free to be clicked.
        void Visit(string button, string picture)
        {
            game.Hand.Click(button);
            game.Wait(1.5f);
            shots.Take(picture);
            game.Hand.Click("btn_close");
        }
    }

    [Shot]
    private static void FinalChapter(GameSession game, Photographer shots)
    {
        // An ordinary run is started and given ten items, then left, before the final chapter
        // begins.
        TestCampaign.Start(game);
        foreach (long id in RunPools.DrawWonders(6).Concat(RunPools.DrawEquipment(4))) UserDataManager.Instance.AddWonder(id);
        TravelMapCore.Current.ExitTravel();
        FinallyTravelCore.CreateInstance().InitCampaign();
        game.Wait(7);
        TestCampaign.HearStory(game);
        shots.Take("final-map");

        foreach (var element in game.All<FinallyMapElement>().Skip(1))
        {
            // Activated by hand, since no node before it has been completed in play.
            element.SetElementActive();
            game.Hand.Click(element.Node.Require("btn_self"));
            game.Wait(1);
            // A story may open over the node's panel and would hide it in the picture; without one
            // this returns at once.
            TestCampaign.HearStory(game);
            shots.Take($"final-{element.Place}".ToLowerInvariant());
            // Closes the panel before the next node is clicked; a node that opened none is passed
            // over.
            game.Shown<PanelFrame>()?.OnCloseTween();
        }

        TravelFinalUnlockUI.CreateUI(FinallyTravelCore.EndingBWonder, null);
        game.Wait(1);
        Photographer.AwaitWords(game);
        shots.Take("final-unlock");
    }

    [Shot]
    private static void StoryPages(GameSession game, Photographer shots)
    {
        foreach (var page in ConfigDataStore.GetAllData<TravelPlotUI.PlotConfig>(Sheet.Plot) ?? [])
        {
            // Each page gets a screen of its own, removed after its picture so that the screens do
            // not pile up. Page 3 is saved as "story-page-03".
            var screen = TravelPlotUI.CreateUI([page.configID], null);
            game.Wait(3.5f);
            shots.Take($"story-page-{page.configID:00}");
            screen.RemoveSelf();
        }
    }
}
