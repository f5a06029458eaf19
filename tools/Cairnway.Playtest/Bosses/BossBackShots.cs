namespace Cairnway.Playtest;

/// <summary>
/// Every boss with a hero and a bomb in the row behind it, whose bars and badges run across the boss's figure: they must
/// pass under or over its eyes.
/// </summary>
internal static class BossBackShots
{
    private const long PowderPot = 301;

    /// <summary>Skins that a fight puts on a boss and that stand it otherwise than its own.</summary>
    private static readonly (string Figure, string Skin)[] Changes = [("Boss18", "transform"), ("Boss31", "2")];

    [Shot]
    private static void BossesFromBehind(GameSession game, Photographer shots)
    {
        var figures = ConfigDataStore.GetAllData<StageNpcConfig>(Sheet.StageNpc)!
            .Where(row => row.BOSS).Select(row => row.propertyConfig.prefab).Distinct();
        foreach (var (figure, skin) in figures.Select(figure => (figure, FigureModel.DefaultSkin)).Concat(Changes))
        {
            using var board = new Board(new() { Game = game });
            var (left, right) = (board.Enemy(3, 2, Boss(figure)), board.Enemy(6, 2, Boss(figure)));
            board.Hero(3, 3);
            board.Element(PowderPot, 6, 3);
            board.Start();
            board.Map.mapCamera.SetCameraFocusOn((board[3, 3].FootPos + board[6, 2].FootPos) / 2);
            foreach (var boss in new[] { left, right }) boss.logicControl.SetSkeletonSkin(skin);
            game.Wait(1);
            shots.Take(skin == FigureModel.DefaultSkin ? $"boss-back-{figure}" : $"boss-back-{figure}-{skin}");
        }
    }

    private static Stats Boss(string figure) => new() { Boss = true, Model = figure, Hp = 200 };
}
