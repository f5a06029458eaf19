namespace Cairnway.Playtest;

/// <summary>
/// Pictures of every boss in its arena, and of the warnings and set pieces that come later in a fight. Each arena is fought
/// by a party of one clan, grown about as far as one that gets there, whose cards are dragged onto the field as a player does.
/// </summary>
internal static class BossShots
{
    private const long FirstArena = 31002, LastArena = 31031, VaelsArena = 90003, CinderheartsArena = 31018;

    /// <summary>The Eyrie, where the Storm Roc perches on crags along the top row; one of them is in this column.</summary>
    private const long StormArena = 31022;
    private const int CragColumn = 8;
    private const long Thunderhead = 64410;

    /// <summary>Each with the turns to sit out for it, and the template of the thing to look at.</summary>
    private static readonly (string Name, long Arena, int Turns, string Subject)[] SetPieces =
    [
        ("cage", 31002, 1, "Element_CageDoor"), ("splitting-ground", 31003, 3, "TME_Warning2"),
        ("safe-cells", 31010, 2, "TME_SafeArea"), ("ember-spire", 31012, 1, "Element_EmberSpire"),
        ("thunderhead", 31022, 0, "TME_Warning"), ("trample", 31026, 2, "TME_Warning"),
        ("wall-guns", 31031, 0, "TME_Battery"), ("cross", 31031, 1, "TME_Warning"), ("diagonals", 31031, 2, "TME_Warning"),
    ];

    private static RegionMap Map => RegionMap.Current;

    private static MapUnit Boss => Map.GetFactionUnitList(FactionTag.MONSTER).First(unit => unit.unitData.isBoss);

    [Shot]
    private static void Bosses(GameSession game, Photographer shots)
    {
        // An arena as its deployment opens, with the party on the field.
        for (long arena = FirstArena; arena <= LastArena; arena++) Take($"{arena}", arena, null);
        Take($"{VaelsArena}", VaelsArena, null);

        foreach (var (name, arena, turns, subject) in SetPieces)
        {
            Take(name, arena, player =>
            {
                for (var turn = 0; turn < turns; turn++) EndTurn(game, player);

                // Of several, the one nearest the boss, which the picture can show beside it.
                var boss = Boss;
                var views = game.All<WorldView>().Where(view => view.Node.IsActiveInTree && view.Node.Name == subject).ToList();
                if (views.Count == 0) throw game.Fault($"No {subject} is on the field in turn {TurnManager.Current.currentTurn}.");
                return views.MinBy(view => Vector2.Distance(view.Node.Position, boss.Position))!.Node;
            });
        }

        Take("molten", CinderheartsArena, player =>
        {
            var boss = Boss;
            boss.HpChange(1 - boss.Hp);
            player.WaitForOrders();
            return boss.gameObject;
        });

        // Heroes who have walked up to the boss, for the order in which the figures overlap.
        Take("hero-behind", CinderheartsArena, _ =>
        {
            var boss = Boss;
            Stand(Heroes()[0], boss.At.X, boss.At.Y + 1);
            return boss.gameObject;
        });

        Take("hero-beside", CinderheartsArena, _ =>
        {
            var boss = Boss;
            var heroes = Heroes();
            Stand(heroes[0], boss.At.X - 1, boss.At.Y);
            Stand(heroes[1], boss.At.X + 1, boss.At.Y + 1);
            return boss.gameObject;
        });

        void Take(string name, long arena, Func<BattlePlayer, Node>? play)
        {
            var player = Deploy(game, arena);
            if (play is not null)
            {
                player.Start();
                player.WaitForOrders();
                var subject = play(player);

                // A player drags the ground to look at both, and the zoom stays where the battle set it. Where both do not fit
                // between the panels, the boss stays whole and the view leans towards the thing to look at.
                var camera = Map.mapCamera;
                Box[] both = [Boss.FigureBounds, MapCamera.Footprint(subject.Position)];
                camera.Show(camera.FitsInView(both) ? both : both[..1], both[1..]);
            }

            game.Wait(2);
            Photographer.AwaitWords(game);
            shots.Take($"boss-{name}");
            BattleControl.Current.ExitBattle();
        }
    }

    /// <summary>
    /// The Storm Roc on its crag in the top row, seen from two rows below: as it acts, the camera brings it in with the name
    /// of its ability over it, below the top bar.
    /// </summary>
    [Shot]
    private static void BossTopLabel(GameSession game, Photographer shots)
    {
        var player = Deploy(game, StormArena);
        player.Start();
        player.WaitForOrders();
        var (boss, camera) = (Boss, Map.mapCamera);
        var crag = MapUtils.GridAt(CragColumn, Map.mapHeight - 1);
        Stand(boss, crag.coordX, crag.coordY);
        var below = MapUtils.GridAt(crag.coordX, crag.coordY - 2);

        camera.SetCameraFocusOn(below.WorldPos);
        game.Step();
        var thunderhead = boss.GetAbility(Thunderhead) ?? throw game.Fault("The Storm Roc lacks its Thunderhead.");
        camera.FocusOnAction(boss.CurrentGrid.WorldPos, () => thunderhead.OnAbilityEffect());
        game.Wait(0.6f);
        shots.Take("boss-top-label");
        BattleControl.Current.ExitBattle();
    }

    /// <summary>
    /// The Storm Roc on its crag in the top row, with the ground dragged as far down as it goes: the view at the top of its
    /// limits, above the middle of the stage.
    /// </summary>
    [Shot]
    private static void BossOnTheTopRow(GameSession game, Photographer shots)
    {
        var player = Deploy(game, StormArena);
        player.Start();
        player.WaitForOrders();
        var (boss, camera) = (Boss, Map.mapCamera);
        Stand(boss, CragColumn, Map.mapHeight - 1);

        camera.centerPostion = camera.CheckMapBorderLimit(new Vector2(boss.Position.X, float.MaxValue));
        game.Wait(1);
        Photographer.AwaitWords(game);
        shots.Take("boss-top-row");
        BattleControl.Current.ExitBattle();
    }

    /// <summary>
    /// The Storm Roc on its crag and a hero along the top row, seen from two rows below, say their lines: their bubbles
    /// come down under the top bar.
    /// </summary>
    [Shot]
    private static void BossTopSpeech(GameSession game, Photographer shots)
    {
        var player = Deploy(game, StormArena);
        player.Start();
        player.WaitForOrders();
        var (boss, hero) = (Boss, Map.GetHeroList()[0]);
        var top = Map.mapHeight - 1;
        Stand(boss, CragColumn, top);
        Stand(hero, CragColumn - 3, top);
        Map.mapCamera.SetCameraFocusOn(MapUtils.GridAt(CragColumn - 1, top - 2).WorldPos);
        game.RunUntil(() => game.All<CharacterDialog>().Count == 0, "the Roc's cry to end");

        foreach (var speaker in new[] { boss, hero })
        {
            for (var tries = 0; tries < 100 && speaker.unitInfo.Node.GetInChildren<CharacterDialog>() is null; tries++)
            {
                speaker.unitInfo.TryShowDialog(MapUnitInfo.SelectRemark);
            }
        }
        game.Wait(0.5f);
        Photographer.AwaitWords(game);
        shots.Take("boss-top-speech");
        BattleControl.Current.ExitBattle();
    }

    /// <summary>Opens an arena and drags a party of distinct heroes onto it, leaving the view where the deployment put it.</summary>
    private static BattlePlayer Deploy(GameSession game, long arena)
    {
        var stage = StageConfig.Get(arena);
        TestBattle.NewGrownRun(stage, (UnitRace)(1 + (int)(arena % 3))).WithoutRepeats();

        TestBattle.Open(arena);
        var player = new BattlePlayer(game);
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the deployment");
        var opened = Map.mapCamera.centerPostion;
        player.Deploy();

        // A player who had to look around for a cell looks back.
        Map.mapCamera.centerPostion = opened;
        return player;
    }

    private static void EndTurn(GameSession game, BattlePlayer player)
    {
        var turn = TurnManager.Current.currentTurn;
        while (TurnManager.Current.currentTurn == turn)
        {
            player.EndTurn();
            if (!player.WaitForOrders()) throw game.Fault($"The battle ended in turn {turn}.");
        }
    }

    private static List<MapUnit> Heroes() => Map.GetHeroList();

    private static void Stand(MapUnit hero, int x, int y) => hero.SetToOtherGrid(MapUtils.GridAt(x, y), refreshData: true);
}
