namespace Cairnway.Playtest;

/// <summary>Frames of the battle view shaken by a heavy blow.</summary>
internal static class ShakeShots
{
    private const long FirstBlood = 901;

    [Shot]
    private static void BattleShake(GameSession game, Photographer shots)
    {
        var player = BattleShots.Begin(game, FirstBlood);
        player.WaitForOrders();
        shots.Take("battle-shake-rest");

        RegionMap.Current.mapCamera.ShakeHard();
        for (var frame = 1; frame <= 4; frame++)
        {
            game.Step();
            shots.Take($"battle-shake-{frame}");
        }
        game.Wait(0.3f);
        shots.Take("battle-shake-after");
    }
}
