namespace Cairnway.Playtest;

/// <summary>Frames of the battle view shaken by a heavy blow, and of the slow close-up on a unit that falls.</summary>
internal static class ShakeShots
{
    private const long FirstBlood = 901;
    private const long GreatMelee = 907;

    /// <summary>Real seconds after a fall at which the close-up is taken: its first push in, its closest, its way back.</summary>
    private static readonly float[] ZoomMoments = [0.05f, 0.15f, 0.6f, 1.1f, 1.3f, 1.5f];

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

    /// <summary>
    /// An enemy falls while the view rests on the heroes; then another falls at the far side of the field while the view
    /// glides from the enemies back to the heroes, and the glide keeps the view until it arrives.
    /// </summary>
    [Shot]
    private static void BattleDeathZoom(GameSession game, Photographer shots)
    {
        var player = BattleShots.Begin(game, GreatMelee);
        player.WaitForOrders();
        var map = RegionMap.Current;
        var camera = map.mapCamera;
        var enemies = map.GetFactionUnitList(FactionTag.MONSTER);
        var hero = map.GetHeroList().MinBy(unit => unit.Position.X)!;

        camera.SetCameraFocusOn(hero.Position);
        game.Step();
        shots.Take("battle-death-zoom-rest");
        Fall(enemies.MinBy(unit => Vector2.DistanceSquared(unit.Position, hero.Position))!, "battle-death-zoom");

        var front = enemies.MinBy(unit => unit.Position.X)!;
        camera.SetCameraFocusOn(front.Position);
        game.Step();
        camera.FocusOnAction(hero.Position);
        game.Step(6);
        shots.Take("battle-death-glide-rest");
        Fall(enemies.MaxBy(unit => unit.Position.Y)!, "battle-death-glide");
        game.RunUntil(() => camera.cameraStatus == MapCamera.MapCameraStatus.Free && UIManager.Current.shieldCount == 0,
            "the glide's end");
        game.Wait(0.3f);
        shots.Take("battle-death-glide-after");

        void Fall(MapUnit unit, string name)
        {
            unit.UnitHurt(unit.unitData.curHealth);
            enemies.Remove(unit);

            // These frames are of the view: a last word, which the fallen say now and then, would be caught half typed.
            foreach (var bubble in unit.unitInfo.Node.SelfAndDescendants().Where(node => node.Get<CharacterDialog>() is not null))
            {
                bubble.Destroy();
            }
            var elapsed = 0f;
            foreach (var moment in ZoomMoments)
            {
                for (; elapsed < moment; elapsed += game.Options.TickSeconds) game.Step();
                shots.Take($"{name}-{moment * 1000:0}ms");
            }
            game.Wait(0.5f);
        }
    }
}
