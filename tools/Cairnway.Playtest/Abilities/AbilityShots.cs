/*
 * Sets up small scenes on the meadow stage and photographs them, one method per kind of picture.
 * Each scene opens its own board through Open, places its units or elements, lets game time pass
 * so that effects can appear, and then takes the shot. The board is disposed before the next scene
 * begins, so nothing from one picture carries over into another.
 */
namespace Cairnway.Playtest;

/// <summary>Pictures of what units and abilities put on the field.</summary>
internal static class AbilityShots
{
    private const string AuraEffect = "Effect_HaloAbyss";
    private const long Meadow = 901;
    private const long GunnerMaud = 20401, TempestRhun = 30504;

    [Shot]
    private static void UnitStates(GameSession game, Photographer shots)
    {
        using var board = Open(game);
        var gunner = board.Recruit(GunnerMaud, 2, 3, Skill.Of<Ability_Base_Magazine>());
        var seer = board.Recruit(TempestRhun, 3, 1, Skill.Of<Ability_Base_Halo>(), Skill.Of<Ability_Base_Offensive>());
        var (boss, warg) =
            (board.Enemy(7, 3, new Stats { Hp = 240, Boss = true, Model = "Golem" }), board.Enemy(5, 3, new Stats { Hp = 22 }));
        board.Start();
        board.Hurt(gunner, gunner.Hp / 3);

        // Looked at from a row higher than the board opens at, the boss on the top row and the numbers over it stand clear
        // of the turn panel.
        board.Map.mapCamera.SetCameraFocusOn(board[4, 3].FootPos);

        gunner.Ability<Ability_Base_Magazine>().SetLimit(6);
        gunner.Ability<Ability_Base_Magazine>().AddBulletNum(-2);
        seer.Ability<Ability_Base_Halo>().ShowHalo(AuraEffect);
        seer.Ability<Ability_Base_Halo>().Range = 1;
        seer.Ability<Ability_Base_Halo>().SummonPhantom(warg, board[5, 1], 2);
        new WarningMarkers().Mark([board[7, 1], board[7, 2]]);
        foreach (long buff in new long[] { 101, 3305, 3305, 118 }) warg.AddBuffItem(buff);
        board.Element(7130, 1, 1).AfterBeAttacked(null);
        // A full second passes before the hits and the cure, but only 0.45 after them, so the
        // picture catches them early while the states set up above have had time to show.
        game.Wait(1);
        boss.UnitHurt(37, AttackResult.Crit);
        warg.UnitHurt(4, AttackResult.Skew);
        gunner.UnitCure(3);
        seer.Ability<Ability_Base_Offensive>().OnAbilityEffect();
        game.Wait(0.45f);
        shots.Take("unit-states");
    }

    /// <summary>
    /// Neighbours call out their abilities at the same moment, as a turn begins, one of them twice: in the open field, and
    /// in the top row just under the top bar.
    /// </summary>
    [Shot]
    private static void UnitCallouts(GameSession game, Photographer shots)
    {
        string[] said = ["No More Mourning", "Without a Sound", "Thunder Answers Thunder", "Aim by the Moon"];
        // The camera looks at the same cell in both rounds, so moving the heroes from row 2 to row
        // 3 is what brings their callouts up to the top bar.
        foreach (var (row, name) in new[] { (2, "unit-callouts"), (3, "unit-callouts-top") })
        {
            using var board = Open(game);
            MapUnit[] heroes = [board.Hero(2, row), board.Hero(3, row), board.Hero(4, row), board.Hero(5, row)];
            // Stands directly under the second hero, so its callout rises towards that hero, who
            // also speaks twice.
            var below = board.Hero(3, row - 1);
            board.Enemy(6, row);
            board.Start();
            board.Map.mapCamera.SetCameraFocusOn(board[4, 2].FootPos);
            game.Step();

            // No game time passes between these calls, so the callouts start together and have to
            // make room for one another.
            foreach (var (hero, words) in heroes.Zip(said)) hero.unitInfo.ShowMessage(words);
            below.unitInfo.ShowMessage("Fade");
            heroes[1].unitInfo.ShowMessage("Dynamo");
            game.Wait(0.6f);
            shots.Take(name);
        }
    }

    [Shot]
    private static void AbilityElements(GameSession game, Photographer shots)
    {
        var rocks = StageConfig.Get(Meadow).obstructArea ?? [];
        // Three rows of nine, from row 3 down to row 1: index 0 is (0, 3), 10 is (1, 2) and 26 is
        // (8, 1). Cells with rocks drop out.
        var cells = Enumerable.Range(0, 27).Select(i => new Coord(i % 9, 3 - i / 9)).Except(rocks).ToList();
        // One element stands for all that share a prefab, as they would look alike here.
        var elements = new AbilityCatalogue().Elements.DistinctBy(element => element.prefab);
        // A page holds as many elements as there are free cells: with 25 cells, 30 elements make
        // pages of 25 and 5.
        foreach (var (page, chunk) in elements.Chunk(cells.Count).Index())
        {
            using var board = Open(game);
            board.Start();
            foreach (var (element, cell) in chunk.Zip(cells)) board.Element(element.configID, cell.X, cell.Y);
            game.Wait(0.5f);
            shots.Take($"ability-elements-{page + 1}");
        }
    }

    /// <summary>
    /// The caller owns the board and must dispose it. Size, walls, prefab and stage condition come
    /// from the meadow's row, so the cells blocked on the board match the ground that is drawn.
    /// </summary>
    private static Board Open(GameSession game)
    {
        var meadow = StageConfig.Get(Meadow);
        var board = new Board(new()
        {
            Game = game,
            Width = meadow.mapWidth,
            Height = meadow.mapHeight,
            Walls = meadow.obstructArea ?? [],
            StageColumns = new { meadow.prefab, meadow.stageCondition },
        });
        board.Map.mapCamera.SetCameraFocusOn(board[4, 2].FootPos);
        return board;
    }
}
