namespace Cairnway.Playtest;

/// <summary>Pictures of every boss in its arena, and of the warnings and set pieces that come later in a fight.</summary>
internal static class BossShots
{
    private const long FirstArena = 31002, LastArena = 31031, VaelsArena = 90003, CinderheartsArena = 31018;
    private const int Heroes = 4;

    /// <summary>Each with the turns to sit out for it, and the template of the thing to look at.</summary>
    private static readonly (string Name, long Arena, int Turns, string Subject)[] SetPieces =
    [
        ("cage", 31002, 1, "Element_CageDoor"), ("splitting-ground", 31003, 3, "TME_Warning2"),
        ("safe-cells", 31010, 2, "TME_SafeArea"), ("ember-spire", 31012, 1, "Element_EmberSpire"),
        ("thunderhead", 31022, 0, "TME_Warning"), ("trample", 31026, 2, "TME_Warning"),
        ("wall-guns", 31031, 0, "TME_Battery"), ("cross", 31031, 1, "TME_Warning"), ("diagonals", 31031, 2, "TME_Warning"),
    ];

    [Shot]
    private static void Bosses(GameSession game, Photographer shots)
    {
        // An arena as the fight begins: the party placed, framed as the battle frames it.
        for (long arena = FirstArena; arena <= LastArena; arena++) Take($"{arena}", arena, null);
        Take($"{VaelsArena}", VaelsArena, null);

        foreach (var (name, arena, turns, subject) in SetPieces)
        {
            Take(name, arena, board =>
            {
                board.EndTurn(turns);

                // Of several, the one nearest the boss, which the picture can show beside it.
                var boss = board.Enemies.First(unit => unit.unitData.isBoss);
                return game.All<WorldView>().Where(view => view.Node.IsActiveInTree && view.Node.Name == subject)
                    .MinBy(view => Vector2.Distance(view.Node.Position, boss.Position))!.Node;
            });
        }

        Take("molten", CinderheartsArena, board =>
        {
            var boss = board.Enemies.First(unit => unit.unitData.isBoss);
            board.Do(() => boss.HpChange(1 - boss.Hp));
            return boss.gameObject;
        });

        Take("hero-behind", CinderheartsArena, board =>
        {
            var boss = board.Enemies.First(unit => unit.unitData.isBoss);
            board.Ally(boss.At.X, boss.At.Y + 1);
            return boss.gameObject;
        });

        Take("hero-beside", CinderheartsArena, board =>
        {
            var boss = board.Enemies.First(unit => unit.unitData.isBoss);
            board.Ally(boss.At.X - 1, boss.At.Y);
            board.Ally(boss.At.X + 1, boss.At.Y + 1);
            return boss.gameObject;
        });

        void Take(string name, long arena, Func<Board, Node>? play)
        {
            using var board = new Board(new BoardOptions { Game = game, Stage = arena });
            foreach (var cell in board.Map.deploymentGridsList.Take(Heroes).ToList()) board.Hero(cell.coordX, cell.coordY);
            if (play is not null)
            {
                board.Start();
                var subject = play(board);
                // The subject and the whole boss first, and the heroes too when they fit.
                var boss = board.Enemies.First(unit => unit.unitData.isBoss);
                board.Map.mapCamera.Frame(
                    [MapCamera.Footprint(subject.Position), boss.FigureBounds],
                    [.. board.Map.GetHeroList().Select(unit => unit.FigureBounds)]);
            }
            board.Wait(2);
            shots.Take($"boss-{name}");
        }
    }
}
