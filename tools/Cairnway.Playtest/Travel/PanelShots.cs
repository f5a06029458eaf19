/*
 * Takes pictures of node panels, event panels, camp screens, choices and missions. Each shot calls
 * SetOut first for a run of its own, then bends that run's data to the case it wants to show. Node
 * panels are opened directly from made-up nodes, camp screens through their buttons on the map.
 * ClickAndTake does the usual click, wait and picture. Views opened one after another in a shot
 * are closed in between, so that they do not cover each other.
 */
namespace Cairnway.Playtest;

/// <summary>The panels of the map's nodes and the screens of the travelling camp.</summary>
internal static class PanelShots
{
    private const long KnucklebonesEvent = 180;
    private const long ValleyEvent = 220;
    private const long StageWithLongGoal = 113;
    private const long MarshElites = 351, GlassQueensCourt = 31019;
    private const int SellOption = 83;

    /// <summary>
    /// Looked up on each use, so it follows the run that SetOut has just started.
    /// </summary>
    private static TravelData Run => UserDataManager.Run;

    [Shot]
    private static void ServicePanels(GameSession game, Photographer shots)
    {
        SetOut(game, 1);
        Picture(TravelBattlePanel.CreateUI, 1, "battle", hasCards: false);
        Picture(TravelBattlePanel.CreateUI, 3, "boss", hasCards: false);
        Picture(TravelBattlePanel.CreateUI, 2, "elites-marsh", hasCards: false, stage: MarshElites);
        Picture(TravelBattlePanel.CreateUI, 3, "boss-snow", hasCards: false, stage: GlassQueensCourt);
        Picture(TravelRecruitPanel.CreateUI, 4, "recruit");
        Picture(TravelEquipmentPanel.CreateUI, 5, "equipment");
        Picture(TravelWonderPanel.CreateUI, 6, "shrine");
        Picture(TravelMercenaryPanel.CreateUI, 7, "mercenary");
        Picture(TravelEquipShopPanel.CreateUI, 8, "shop");
        Picture(TravelRevivePanel.CreateUI, 9, "spring");
        Picture(TravelDemobilizePanel.CreateUI, 11, "parting");
        // The selling panel borrows the shop's node, with its options replaced by the one for
        // selling.
        Picture(TravelRecyclePanel.CreateUI, 8, "sell", options: [SellOption]);

        void Picture(
            Func<Node, TravelNodeData, Action?, NodePanel> create,
            long eventID,
            string name,
            bool hasCards = true,
            long stage = 0,
            int[]? options = null)
        {
            // The node must be complete before the panel is opened, since the panel is built from
            // it.
            var node = TestNodes.Make(eventID);
            if (options is not null) node.options = options;
            if (node.type == StageEventType.Monsters) node.randomStageID = StageWithLongGoal;
            // Comes after the default for ordinary battles, so a stage named by the caller wins.
            if (stage > 0) node.randomStageID = stage;
            var panel = TestNodes.Open(game, create, node);
            Photographer.AwaitWords(game);
            shots.Take($"panel-{name}");
            // The cards appear after the first option is clicked; battle panels have none, and
            // their callers say so.
            if (hasCards) ClickAndTake(game, shots, "btn_option1", $"panel-{name}-cards");
            panel.OnCloseTween();
        }
    }

    /// <summary>A shop's card refusing a price that the purse cannot pay, frame by frame, and settled again.</summary>
    [Shot]
    private static void CardRefusal(GameSession game, Photographer shots)
    {
        SetOut(game, 1);
        // SetOut leaves 340 shells, so the purse is emptied after it, and the refresh brings the
        // map screen in line.
        Run.shell = 0;
        TestCampaign.Screen.RefreshAll();
        TestNodes.Open(game, TravelEquipShopPanel.CreateUI, TestNodes.Make(8));
        ClickAndTake(game, shots, "btn_option1", "card-refusal-rest");
        // Takes the second card on show, so the shop must lay out at least two.
        var button = game.All<InfoCard>()[1].Node.Require("btn_action");
        game.Hand.Hover(button);
        game.Wait(0.2f);
        shots.Take("card-refusal-hover");
        game.Hand.Click(button);
        float shown = 0;
        foreach (float moment in (float[])[0.05f, 0.15f, 0.6f])
        {
            // The moments count from the click, so each wait covers just the difference: 0.05,
            // 0.10 and 0.45 seconds, for pictures named 50ms, 150ms and 600ms.
            game.Wait(moment - shown);
            shown = moment;
            shots.Take($"card-refused-{moment * 1000:0}ms");
        }

        game.Settle();
        shots.Take("card-refused-settled");
    }

    [Shot]
    private static void EventPanels(GameSession game, Photographer shots)
    {
        SetOut(game, 1);
        var gamble = TestNodes.Open(game, TravelEventPanel.CreateUI, TestNodes.Make(KnucklebonesEvent));
        shots.Take("event-gamble");
        ClickAndTake(game, shots, "btn_option1", "event-gamble-thrown");
        // Closed so that the second event opens on a clear map. That one may stay open, as the
        // shot ends with it.
        gamble.OnCloseTween();

        TestNodes.Open(game, TravelEventPanel.CreateUI, TestNodes.Make(ValleyEvent));
        shots.Take("event-valley");
        ClickAndTake(game, shots, "btn_option3", "event-cards");
        ClickAndTake(game, shots, "btn_action", "event-result");
    }

    [Shot]
    private static void CampScreens(GameSession game, Photographer shots)
    {
        SetOut(game, 7);
        Visit("btn_injuredCamp", "camp-injured", "btn_exit");
        Visit("btn_beastColumn", "camp-beasts", "btn_exit");
        Visit("btn_beastMountain", "camp-lairs", "btn_close");
        // The forge is pictured three times before it is left, which Visit, with its single
        // picture, cannot do.
        ClickAndTake(game, shots, "btn_forgedMecha", "camp-forge");
        ClickAndTake(game, shots, "btn_action", "camp-forge-chosen");
        ClickAndTake(game, shots, "btn_action", "camp-forge-done");
        game.Hand.Click("btn_exit");
        // SetOut leaves two heroes injured, which the first visit shows. Curing the whole party
        // now gives the same camp with nobody in it.
        Run.heroes.ForEach(Deals.Cure);
        Visit("btn_injuredCamp", "camp-injured-empty", "btn_exit");

        void Visit(string button, string name, string wayOut)
        {
            ClickAndTake(game, shots, button, name);
            game.Hand.Click(wayOut);
        }
    }

    [Shot]
    private static void Choices(GameSession game, Photographer shots)
    {
        SetOut(game, 13);
        // Gives the hero a point to spend before the page is built.
        Run.heroes[0].skillPoint = 1;
        TravelPickAbilityUI.CreateUI(Run.heroes[0], null);
        game.Wait(1);
        shots.Take("pick-ability");
        ClickAndTake(game, shots, "btn_Pick", "pick-ability-learned");
        game.Hand.Click("btn_continue");

        SelfSelectWonderUI.CreateUI();
        // Picks the eighth item, so the list must show at least eight.
        game.Hand.Click(game.All<IllustrationsItem>()[7]);
        game.Wait(1);
        shots.Take("pick-wonder");
    }

    [Shot]
    private static void Missions(GameSession game, Photographer shots)
    {
        SetOut(game, 1);
        foreach (long mission in (long[])[9, 7, 2]) Deals.Dispatch(Run.heroes[^1], mission);
        // With no time left the first mission counts as finished. The data is changed behind the
        // screen's back, so the refresh has to come before btn_finish is clicked.
        Run.dispatches[0].leftTime = 0;
        TestCampaign.Screen.RefreshMission();
        game.Wait(1);
        shots.Take("missions");
        game.Hand.Click("btn_finish");
        game.Hand.Hover(game.All<DispatchRewardItem>()[0].Node);
        game.Wait(1);
        shots.Take("mission-reward");
    }

    private static void ClickAndTake(GameSession game, Photographer shots, string button, string name)
    {
        game.Hand.Click(button);
        // Moves the pointer into the corner, so that the button just clicked is not pictured as
        // hovered.
        game.Hand.Hover(Vector2.Zero);
        game.Wait(1);
        Photographer.AwaitWords(game);
        shots.Take(name);
    }

    /// <summary>A run well under way: a large party with injuries, beasts, tokens and most of the run's rules.</summary>
    private static void SetOut(GameSession game, long campaign)
    {
        // The filter lets every row through, so all challenges count as completed. This belongs to
        // the profile and is set before the run starts; the rest is set after it, on the new run.
        UserDataManager.Profile.completedChallenges.AddRange(
            ConfigDataStore.GetLimitConfigIDList(Sheet.Challenge, "configID", _ => true) ?? []);
        TestCampaign.Start(game, campaign);
        (Run.teamLimit, Run.shell, Run.abilityExpectation, Run.monsters) = (10, 340, 2, [2101, 2103, 2201]);
        // Adds the two functions to those the run already has instead of replacing them.
        Run.systemFunction |= TravelFunction.ForgedMecha | TravelFunction.BeastMountain;
        foreach (var hero in RunPools.DrawHeroes(4)) UserDataManager.Instance.AddHero(hero);
        // Marks the last two heroes of the party as injured, which needs a party of at least two;
        // the injured camp and the spring have them to show.
        Run.heroes[^1].fightable = Run.heroes[^2].fightable = false;
        // Ten fixed items and three drawn ones make thirteen.
        long[] items = [10106, 10107, 10108, 10109, 12001, 12004, 12005, 12007, 12008, 12009, .. RunPools.DrawEquipment(3)];
        foreach (long id in items) UserDataManager.Instance.AddWonder(id);
        // Comes last, because the lines above change the run's data directly and the map screen
        // was built before them.
        TestCampaign.Screen.RefreshAll();
    }
}
