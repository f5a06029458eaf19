namespace Cairnway.Playtest;

/// <summary>Pictures of every boss in its arena, with its warnings on the ground if it gives any.</summary>
internal static class BossShots
{
    private const long FirstArena = 31002, LastArena = 31031, VaelsArena = 90003;
    private const int Heroes = 4;

    /// <summary>The turns to sit out before a boss shows its markers or its set piece.</summary>
    private static readonly Dictionary<long, int> Turns = new()
    {
        [31002] = 1,
        [31003] = 2,
        [31010] = 2,
        [31012] = 1,
        [31022] = 4,
        [31026] = 2,
        [31027] = 1,
        [31031] = 3,
    };

    [Shot]
    private static void Bosses(GameSession game, Photographer shots)
    {
        for (long arena = FirstArena; arena <= LastArena; arena++) Take(game, shots, arena);
        Take(game, shots, VaelsArena);
    }

    private static void Take(GameSession game, Photographer shots, long arena)
    {
        using var board = new Board(new BoardOptions { Game = game, Stage = arena });
        foreach (var cell in board.Map.deploymentGridsList.Take(Heroes).ToList()) board.Hero(cell.coordX, cell.coordY);
        board.Start();
        board.EndTurn(Turns.GetValueOrDefault(arena));
        board.Map.mapCamera.SetCameraFocusOn(board.Enemies.First(unit => unit.unitData.isBoss).Centre);
        board.Wait(2);
        shots.Take($"boss-{arena}");
    }
}
