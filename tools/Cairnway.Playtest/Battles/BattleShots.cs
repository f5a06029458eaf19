/*
 * Stages battle situations and photographs each under its own name. Most methods marked Shot call
 * Begin, which opens a stage on a fresh run, deploys and presses start, and then act through the
 * BattlePlayer it returns. Where play alone would not lead reliably to the scene, they move units,
 * add buffs or end the battle directly in game state. WaitForOrders is the usual sync point: it
 * returns once the board is at rest or a result screen is up, while short waits catch things that
 * show only for a moment.
 */
namespace Cairnway.Playtest;

/// <summary>Pictures of a battle, from its deployment to its spoils.</summary>
internal static class BattleShots
{
    /// <summary>
    /// TestBattle.Open takes the first four numbers as stages; the others go to the run's monsters,
    /// AddBuffItem and AddAbility in turn.
    /// </summary>
    private const long FirstBlood = 901;
    private const long RaidChief = 902;
    private const long HoldThePass = 905;
    private const long ThunderhoofsArena = 31014;
    private const long GreyWarg = 2101;
    private const long Poisoned = 101;
    private const long Mighty = 151;
    private const long ArmourAbility = 5010;

    private static RegionMap Map => RegionMap.Current;

    [Shot]
    private static void BattleDeployment(GameSession game, Photographer shots)
    {
        // The monster joins the run before the stage opens, and the first picture is taken before
        // Deploy drags any cards away.
        TestBattle.NewRun(abilities: 2).WithoutRepeats().monsters.Add(GreyWarg);
        TestBattle.Open(HoldThePass);
        game.Wait(0.5f);
        shots.Take("battle-deployment");

        var player = new BattlePlayer(game);
        player.Deploy();
        game.Wait(1);
        // Indexing the hero list needs at least one hero on the map, so this has to follow Deploy.
        player.Pointer.Click(Map.GetHeroList()[0].CurrentGrid);
        game.Wait(1);
        shots.Take("battle-card");
    }

    [Shot]
    private static void BattleFight(GameSession game, Photographer shots)
    {
        // Begin returns right after the start click, before the player may act, which leaves time
        // to catch the opening banner.
        var player = Begin(game, FirstBlood);
        game.Wait(0.8f);
        shots.Take("battle-banner");
        player.WaitForOrders();
        shots.Take("battle-orders");

        // MaxBy gives null when there are no heroes, and the first map unit then stands in;
        // otherwise the hero with the highest tempCoordX is chosen.
        var (hero, foe) = (Map.GetHeroList().MaxBy(unit => unit.tempCoordX) ?? Map.mapUnits[0], Map.mapUnits[0]);
        // The foe goes to (5, 1) because the hero is later sent to (4, 1), the cell beside it.
        // Buffs and ability are added before the hero is selected, so they are in place for every
        // picture from the ranges onward.
        foe.SetToOtherGrid(MapUtils.GridAt(5, 1), refreshData: true);
        foe.unitData.missCorrection = 0;
        foe.AddBuffItem(Poisoned);
        hero.AddBuffItem(Mighty);
        hero.AddAbility(ArmourAbility);
        player.Pointer.Click(hero.CurrentGrid);
        game.Wait(1);
        shots.Take("battle-ranges");
        player.Pointer.Click(MapUtils.GridAt(4, 1));
        player.WaitForOrders();
        shots.Take("battle-route");
        // The first click on the foe only brings up the preview; the second, further down, carries
        // out the strike.
        player.Pointer.Click(foe.CurrentGrid);
        player.WaitForOrders();
        game.Wait(0.8f);
        shots.Take("battle-preview");

        // The press is held until Release, so the description is photographed while the pointer is
        // still down.
        game.Hand.PressAt(game.Hand.Reach(game.Find("leftAbility").Children[0]));
        game.Step();
        shots.Take("battle-description");
        game.Hand.Release();

        // Health is read before the click so that any change marks the moment the blow lands. The
        // wait for it lasts at most 3 game seconds and its result is not used.
        var health = foe.unitData.curHealth;
        player.Pointer.Click(foe.CurrentGrid);
        game.TryRunUntil(() => foe.unitData.curHealth != health, 3);
        game.Wait(0.35f);
        shots.Take("battle-strike");

        player.WaitForOrders();
        game.Hand.PressAt(game.Hand.Reach(game.Find("btn_watch")));
        game.Wait(0.5f);
        shots.Take("battle-watch");
        game.Hand.Release();
        // The watch button must be released first, since EndTurn uses the same pointer or a key.
        player.EndTurn();
        game.Wait(0.9f);
        shots.Take("battle-enemy-banner");
    }

    [Shot]
    private static void BattleSpeech(GameSession game, Photographer shots)
    {
        Begin(game, RaidChief);
        // Nothing is clicked here: the speech comes up by itself after the start, and the wait
        // begins only once its dialog is shown.
        game.RunUntil(() => game.Shown<CharacterDialog>() is not null);
        game.Wait(2.6f);
        shots.Take("battle-speech");
    }

    /// <summary>
    /// Remarks over a hero in the middle of the field, and over a hero and the Raid Chief in the top row with the view at
    /// its highest, where the turn panel stands just above them.
    /// </summary>
    [Shot]
    private static void BattleSpeechRows(GameSession game, Photographer shots)
    {
        var player = Begin(game, RaidChief);
        player.WaitForOrders();
        // Rows count from 0, so the last one is mapHeight - 1; the middle hero stands two rows
        // below it.
        var top = Map.mapHeight - 1;
        var (high, middle) = (Map.GetHeroList()[0], Map.GetHeroList()[1]);
        var boss = Map.mapUnits.First(unit => unit.unitData.isBoss);
        high.SetToOtherGrid(MapUtils.GridAt(2, top), refreshData: true);
        middle.SetToOtherGrid(MapUtils.GridAt(3, top - 2), refreshData: true);
        boss.SetToOtherGrid(MapUtils.GridAt(5, top), refreshData: true);
        // Aiming 10 units above the top row pushes the view up to its limit.
        Map.mapCamera.SetCameraFocusOn(MapUtils.GridAt(4, top).WorldPos + new Vector2(0, 10));
        game.Step();

        foreach (var speaker in new[] { high, middle, boss })
        {
            // One call may not bring up a bubble, so it is repeated until a dialog hangs under the
            // unit's info node. After 100 tries the loop moves on without one.
            for (var tries = 0; tries < 100 && speaker.unitInfo.Node.GetInChildren<CharacterDialog>() is null; tries++)
            {
                speaker.unitInfo.TryShowDialog(MapUnitInfo.SelectRemark);
            }
        }
        game.Wait(0.5f);
        Photographer.AwaitWords(game);
        shots.Take("battle-speech-rows");
    }

    /// <summary>
    /// Heroes along the top row with the view at its highest speak, one of them under the middle of the screen, and the turn
    /// passes to the enemies while they do: their bubbles read whole beside the turn banner.
    /// </summary>
    [Shot]
    private static void BattleSpeechBanner(GameSession game, Photographer shots)
    {
        var player = Begin(game, RaidChief);
        player.WaitForOrders();
        var top = Map.mapHeight - 1;
        var speakers = Map.GetHeroList().Take(3).ToList();
        // Zip stops at the shorter side, so a party of fewer than three heroes simply fills fewer
        // columns.
        foreach (var (speaker, column) in speakers.Zip([2, 3, 6]))
        {
            speaker.SetToOtherGrid(MapUtils.GridAt(column, top), refreshData: true);
        }
        Map.mapCamera.SetCameraFocusOn(MapUtils.GridAt(4, top).WorldPos + new Vector2(0, 10));
        game.Step();

        foreach (var speaker in speakers)
        {
            for (var tries = 0; tries < 100 && speaker.unitInfo.Node.GetInChildren<CharacterDialog>() is null; tries++)
            {
                speaker.unitInfo.TryShowDialog(MapUnitInfo.SelectRemark);
            }
        }
        // The turn ends only after the bubbles are up, so that the banner arrives while they are
        // still showing.
        player.EndTurn();
        game.Wait(0.6f);
        Photographer.AwaitWords(game);
        shots.Take("battle-speech-banner");
    }

    [Shot]
    private static void BattleBoss(GameSession game, Photographer shots)
    {
        // The loop plays turns 1 and 2 and stops at rest on turn 3, before anyone acts. It also
        // stops if a result screen comes up sooner.
        var player = Begin(game, ThunderhoofsArena);
        while (player.WaitForOrders() && TurnManager.Current.currentTurn < 3) player.Act();

        var boss = Map.mapUnits.First(unit => unit.unitData.isBoss);
        var hero = Map.GetHeroList().OrderBy(unit => unit.CurrentGrid.DistanceTo(boss.CurrentGrid)).First();
        player.Pointer.Click(hero.CurrentGrid);
        player.WaitForOrders();
        player.Pointer.Click(boss.CurrentGrid);
        player.WaitForOrders();
        // Centring on the midpoint between hero and boss keeps both in the frame.
        Map.mapCamera.SetCameraFocusOn((hero.Position + boss.Position) / 2);
        game.Wait(1.5f);
        shots.Take("battle-boss");
    }

    [Shot]
    private static void BattleResults(GameSession game, Photographer shots)
    {
        var player = Begin(game, RaidChief);
        player.WaitForOrders();
        // The heroes are killed directly, and ending the unit's turn lets the battle go on to its
        // defeat screen, at which WaitForOrders returns false. Restart needs that screen, as its
        // button is there.
        Map.GetHeroList().ForEach(hero => hero.UnitDeath(showSlowMotion: false));
        TurnManager.Current.UnitTurnOver();
        player.WaitForOrders();
        game.Wait(1);
        shots.Take("battle-defeat");

        player.Restart();
        player.Start();
        player.WaitForOrders();
        // One point short of the level's total, so that experience from the win crosses it. This
        // must be set before the win is forced.
        UserDataManager.Run.currentExp = UserDataManager.Run.levelTotalExp - 1;
        BattleControl.Current.GMBattleWin();
        player.WaitForOrders();
        game.Wait(3.5f);
        game.Hand.Hover(game.Find("award_content").Children[^1]);
        game.Wait(0.5f);
        shots.Take("battle-victory");

        game.Shown<BattleVictoryUI>()?.RemoveSelf();
        var pools = UserDataManager.Run.totalPool;
        // The reward pools are filled before any choice screen is created: heroes from the run's
        // own, without repeats, and wonders from the sheet, or none if the lookup gives null.
        pools.totalHeroIDs = [.. UserDataManager.Run.heroes.Select(hero => hero.configID).Distinct()];
        pools.totalWonderIDs =
            ConfigDataStore.GetLimitConfigIDList(Sheet.Wonder, "propType", type => type.AsInt() == (int)PropType.WONDER) ?? [];
        foreach (var reward in new[] { LevelReward.Hero, LevelReward.Wonder, LevelReward.Strengthen })
        {
            // Each choice is removed before the next is made, so that they do not stack; the
            // picture names are lowercased, as in battle-choose-hero.
            var choice = SelectAwardUI.CreateUI(reward);
            game.Wait(0.5f);
            shots.Take($"battle-choose-{reward}".ToLowerInvariant());
            choice.RemoveSelf();
        }
    }

    /// <summary>Opens a stage of a fresh run and deploys and starts a party on it, as a player would.</summary>
    internal static BattlePlayer Begin(GameSession game, long stageID)
    {
        // The run must exist before the stage opens, and the stage before Deploy can find its
        // cards. The player keeps its default seed of 0, so its random choices start alike for
        // every picture.
        TestBattle.NewRun(abilities: 2).WithoutRepeats();
        TestBattle.Open(stageID);
        var player = new BattlePlayer(game);
        player.Deploy();
        player.Start();
        return player;
    }
}
