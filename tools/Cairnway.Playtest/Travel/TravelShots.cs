/*
 * Sets up campaign screens in chosen states and photographs them. Each shot starts a run, writes
 * the values it wants straight into the saved data, refreshes or opens the screen and waits before
 * taking the picture. GrowParty supplies a well-stocked run for the map and the settlement, and
 * ScrollToLastHead is shared with the Endless settlement.
 */
namespace Cairnway.Playtest;

/// <summary>The campaign's map screen, its story box and its settlement.</summary>
internal static class TravelShots
{
    [Shot]
    private static void TravelOpening(GameSession game, Photographer shots)
    {
        // TestCampaign.Start would wait out the interlude and mark the story as seen, and both are
        // to be photographed here, so the run is opened directly.
        TravelMapCore.CreateInstance().InitCampaign(CampaignConfig.Get(1), 0, null);
        game.Wait(2);
        shots.Take("travel-interlude");
        game.RunUntil(() => game.Shown<TravelDialogueUI>() is not null);
        for (int line = 0; line < 2; line++)
        {
            game.Hand.ClickAt(game.Host.ScreenSize / 2);
            game.Wait(4);
        }
        shots.Take("travel-story");
        // Clicks through whatever is left of the story, so that the map is uncovered for the next
        // picture.
        TestCampaign.HearStory(game);
        Photographer.AwaitWords(game);
        shots.Take("travel-map-start");
    }

    [Shot]
    private static void TravelMap(GameSession game, Photographer shots)
    {
        var screen = TestCampaign.Start(game, 10);
        var run = GrowParty();
        // A distance above 0 leaves out the node at the origin, and the bound of 5 keeps the
        // farther map unexplored.
        foreach (var element in game.All<TravelMapElement>().Where(near => near.node.Coord.DistanceTo(default) is > 0 and < 5))
        {
            element.SetElementExplored();
            element.SetElementComplete();
        }
        // Runs after the loop, so that it sees all the nodes just explored. The hover below needs
        // an enabled node that is still unexplored, and First throws if there is none.
        foreach (var node in run.currNodes.Where(node => node.explored)) TravelMapCore.Current.SetActiveNextNode(node.Coord);
        screen.RefreshAll();
        game.Wait(3);
        game.Hand.Hover(game.All<TravelMapElement>()
            .First(element => element.node is { explored: false, status: TravelNodeData.NodeStatus.ENABLE }).Node);
        game.Wait(0.5f);
        shots.Take("travel-map");

        game.Hand.Click(game.All<TravelHeroItem>()[0]);
        game.Wait(1);
        shots.Take("travel-hero-card");
        game.Hand.Click("btn_mask");

        screen.SetAllNodeVisible();
        // No boss was fought, so the flag is set by hand before the screen is told that the stage
        // is over.
        run.currentMapCompleted = true;
        screen.SetStageOver();
        game.Hand.Hover("text_level");
        game.Wait(1);
        shots.Take("travel-map-cleared");
    }

    [Shot]
    private static void TravelSettlement(GameSession game, Photographer shots)
    {
        TestCampaign.Start(game, 13);
        // The slice below takes the first two ids, so the tuning must list at least two bosses.
        var bosses = GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ',');
        GrowParty().collection =
            new TravelCollection { normalNum = 11, hardNum = 3, woodNum = 27, stoneNum = 9, bossList = [.. bosses[..2]] };
        TravelMapCore.Current.ExitTravel();

        var victory = TravelSettlementUI.CreateUI(isVictory: true);
        // The waits differ to catch the settlement at different moments: first at 4.5 seconds,
        // then the party after 6 more.
        game.Wait(4.5f);
        shots.Take("settlement-victory");
        game.Wait(6);
        ScrollToLastHead(game);
        shots.Take("settlement-party");
        victory.RemoveSelf();

        // The second settlement reuses the same run, so its bosses are cleared first; the other
        // counts stay as they were.
        UserDataManager.Run.collection.bossList.Clear();
        TravelSettlementUI.CreateUI(isVictory: false);
        game.Wait(2.4f);
        shots.Take("settlement-no-boss");
        game.Wait(12);
        shots.Take("settlement-defeat");
    }

    /// <summary>The purse, the settlement and the camp with every count at the end of its range, each on one line.</summary>
    [Shot]
    private static void TravelCountsAtTheirEnd(GameSession game, Photographer shots)
    {
        TestCampaign.Start(game);
        var run = UserDataManager.Run;
        (run.shell, run.crystal, run.obsidian, run.teamLimit) = (int.MaxValue, int.MaxValue, int.MaxValue, SavedRange.Limit);
        // The counts were written past the screen, so it must be refreshed to show them.
        TestCampaign.Screen.RefreshAll();
        game.Wait(1);
        shots.Take("counts-purse");

        const int most = int.MaxValue;
        run.collection = new TravelCollection { normalNum = most, hardNum = most, woodNum = most, stoneNum = most };
        TravelMapCore.Current.ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: true);
        game.Wait(12);
        // The view is the parent of the list. A large negative turn runs down to the list's end,
        // wherever the last card stands.
        game.Hand.TurnWheel(game.Find("mainContent").AsUi().Parent!.AsUi().ScreenCenter, -100);
        game.Wait(0.5f);
        shots.Take("counts-settlement");

        // Closes the settlement before the camp opens. The camp's counts are set in the profile,
        // not in the run.
        UIManager.Current.RemoveAllUICanvas();
        (UserDataManager.Profile.wood, UserDataManager.Profile.stone) = (most, most);
        BuildingCampUI.CreateUI();
        game.Wait(1);
        shots.Take("counts-camp");
    }

    /// <summary>
    /// Turns the wheel over a settlement's list from its start until the last card of its party shows whole, at the foot
    /// of the view, with the party above it.
    /// </summary>
    internal static void ScrollToLastHead(GameSession game)
    {
        var view = game.Find("mainContent").AsUi().Parent!.AsUi();
        var last = game.All<CharacterHead>()[^1].Node.AsUi();
        // Goes back to the start first, so that the result does not depend on where the list
        // stood.
        game.Hand.TurnWheel(view.ScreenCenter, 100);
        // Min.Y is the lower edge. With the view's at 100 and the card's at 40, notches of 30
        // would stop after two, when the edges meet. The bound of 40 ends the loop even if the
        // card never gets there.
        for (var turn = 0; turn < 40 && last.ScreenBounds.Min.Y < view.ScreenBounds.Min.Y; turn++)
        {
            game.Hand.TurnWheel(view.ScreenCenter, -1);
        }

        game.Wait(0.3f);
    }

    /// <summary>
    /// Changes the current run in place and returns it, so a run must have been started before.
    /// </summary>
    private static TravelData GrowParty()
    {
        var run = UserDataManager.Run;
        (run.teamLimit, run.currentLevel, run.currentExp, run.levelTotalExp, run.shell) = (10, 9, 85, 120, 1240);
        foreach (var hero in RunPools.DrawHeroes(6)) UserDataManager.Instance.AddHero(hero);
        foreach (long id in RunPools.DrawWonders(5).Concat(RunPools.DrawEquipment(11))) UserDataManager.Instance.AddWonder(id);
        // The last hero can now learn and the third cannot fight, which puts both states in the
        // party. The run must hold at least three heroes by now.
        run.heroes[^1].skillPoint = 1;
        run.heroes[2].fightable = false;
        run.monsters = [2101, 2103];
        run.systemFunction |= TravelFunction.ForgedMecha;
        return run;
    }
}
