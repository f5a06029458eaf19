namespace Cairnway.Game.Tests.Battle;

public sealed class CameraTests : IDisposable
{
    /// <summary>The storm arena: the boss stands far up the right, the heroes deploy down the left.</summary>
    private const long StormArena = 31022;

    /// <summary>The first boss of a campaign, who speaks from the far right as the first turn begins.</summary>
    private const long HuntingGround = 31016;

    /// <summary>Design units that the turn panel covers above and the roster below.</summary>
    private const float TopBar = 110, BottomBar = 210;

    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AViewShownAtItsZoomKeepsWhatMattersMostBetweenTheBarsAndLeansTowardsTheRest()
    {
        var player = Deployed(StormArena);
        player.Start();
        Assert.True(player.WaitForOrders());
        var map = RegionMap.Current;
        var camera = map.mapCamera;
        var zoom = camera.defaultCamera.HalfHeight;

        var (near, far) = (Cell(0, 0), Cell(map.mapWidth - 1, map.mapHeight - 1));
        Assert.False(camera.FitsInView([near, far]));
        camera.Show([near], [far]);
        game.Step(1);
        Assert.True(InBand(near));
        Assert.Equal(zoom, camera.defaultCamera.HalfHeight);

        camera.Show([far], [near]);
        game.Step(1);
        Assert.True(InBand(far));

        var beside = Cell(1, 0);
        Assert.True(camera.FitsInView([near, beside]));
        camera.Show([near, beside], [far]);
        game.Step(1);
        Assert.True(InBand(near) && InBand(beside));

        static Box Cell(int x, int y) => MapCamera.Footprint(MapUtils.GridAt(x, y).FootPos);

        bool InBand(Box box)
        {
            var view = camera.defaultCamera;
            var (low, high) = (view.WorldToScreen(box.Min), view.WorldToScreen(box.Max));
            // The screen's y runs up, as the design's does.
            var (bottom, top) = (BottomBar * UiSpace.Scale, game.Host.ScreenSize.Y - TopBar * UiSpace.Scale);
            return Math.Min(low.Y, high.Y) >= bottom - 1 && Math.Max(low.Y, high.Y) <= top + 1
                && Math.Min(low.X, high.X) >= -1 && Math.Max(low.X, high.X) <= game.Host.ScreenSize.X + 1;
        }
    }

    [Fact]
    public void ABossWhoSpeaksAsTheFirstTurnBeginsKeepsTheViewOnHimOnceHeHasSpoken()
    {
        var player = Deployed(HuntingGround);
        var camera = RegionMap.Current.mapCamera;
        var deployed = camera.centerPostion;
        player.Start();
        Assert.True(player.WaitForOrders());
        var spoken = camera.centerPostion;
        game.Wait(1);

        // No glide back to where the deployment left the view, neither at once nor after.
        var boss = RegionMap.Current.mapUnits.First(unit => unit.unitData.isBoss);
        var onScreen = camera.defaultCamera.WorldToScreen(boss.Position);
        Assert.InRange(onScreen.X, 0, game.Host.ScreenSize.X);
        Assert.True(Vector2.Distance(deployed, spoken) > 1, $"{deployed} and {spoken}");
        Assert.Equal(spoken, camera.centerPostion);
    }

    private BattlePlayer Deployed(long stage)
    {
        TestBattle.NewGrownRun(StageConfig.Get(stage), UnitRace.JIUYE).WithoutRepeats();
        TestBattle.Open(stage);
        var player = new BattlePlayer(game);
        game.RunUntil(() => UIManager.Current.shieldCount == 0, "the deployment");
        player.Deploy();
        return player;
    }
}
