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
    public void ABossWhoSpeaksAsTheFirstTurnBeginsIsInViewAsHeSpeaksAndTheViewDoesNotGlideBack()
    {
        var player = Deployed(HuntingGround);
        var camera = RegionMap.Current.mapCamera;
        var deployed = camera.centerPostion;
        var boss = RegionMap.Current.mapUnits.First(unit => unit.unitData.isBoss);
        player.Start();
        game.RunUntil(() => boss.unitInfo.Node.SelfAndDescendants().Any(node => node.Get<CharacterDialog>() is not null),
            "the boss's speech");
        var onScreen = camera.defaultCamera.WorldToScreen(boss.Position);
        Assert.InRange(onScreen.X, 0, game.Host.ScreenSize.X);
        Assert.InRange(onScreen.Y, 0, game.Host.ScreenSize.Y);

        // Once the speech and the turn's first moves are over, the view stays where they took it.
        Assert.True(player.WaitForOrders());
        var settled = camera.centerPostion;
        game.Wait(1);
        Assert.True(Vector2.Distance(deployed, settled) > 1, $"{deployed} and {settled}");
        Assert.Equal(settled, camera.centerPostion);
    }

    /// <summary>
    /// The camera is aimed at the point it is sent to, and a glide starts only when the point lies as far as the slack
    /// or farther on either axis.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(0, -3.3f, false)]
    [InlineData(0, 3.4f, false)]
    [InlineData(0, 3.6f, true)]
    [InlineData(-9, 0, true)]
    public void AFocusAimsTheViewAtThePointItself(float right, float up, bool glides)
    {
        var player = Deployed(StormArena);
        player.Start();
        Assert.True(player.WaitForOrders());
        var camera = RegionMap.Current.mapCamera;
        var middle = new Vector2(camera.minOffsetX + camera.maxOffsetX, camera.minOffsetY + camera.maxOffsetY) / 2;
        camera.SetCameraFocusOn(middle);
        game.Step(1);
        Assert.Equal(middle, camera.centerPostion);
        Assert.Equal(middle, camera.Node.LocalPosition);

        var point = middle + new Vector2(right, up);
        var called = false;
        camera.FocusOnAction(point, () => called = true);
        Assert.Equal(!glides, called);
        game.RunUntil(() => called, "the focus");
        game.Step(1);
        var expected = glides ? camera.CheckMapBorderLimit(point) : middle;
        Assert.Equal(expected, camera.centerPostion);
        Assert.Equal(expected, camera.Node.LocalPosition);
    }

    /// <summary>
    /// A shake jolts the view by up to its strength in world units, on real time even in the death zoom's slow motion,
    /// and leaves the camera exactly where it rested.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 3, 6)]
    [InlineData(0.14f, 2, 4)]
    public void AShakeJoltsTheViewByItsStrengthAndEndsWhereItRested(float seconds, float strength, int times)
    {
        var player = Deployed(StormArena);
        player.Start();
        Assert.True(player.WaitForOrders());
        var camera = RegionMap.Current.mapCamera;
        var lens = camera.defaultCamera.Node;
        var (rest, root) = (lens.LocalPosition, camera.Node.LocalPosition);
        Clock.Scale = 0.2f;
        try
        {
            camera.DoCameraShake(seconds, strength, times);
            // A second shake while one runs does nothing.
            camera.DoCameraShake(seconds, strength * 10, times);
            var farthest = 0f;
            for (var elapsed = 0f; elapsed < seconds; elapsed += game.Options.TickSeconds)
            {
                game.Step(1);
                farthest = Math.Max(farthest, Vector2.Distance(lens.LocalPosition, rest));
            }
            game.Step(1);
            Assert.InRange(farthest, strength * 0.8f, strength);
            Assert.Equal(rest, lens.LocalPosition);
            Assert.Equal(root, camera.Node.LocalPosition);
        }
        finally
        {
            Clock.Scale = 1;
        }
    }

    /// <summary>
    /// A unit dies far from where the view glides to, while it glides: the glide keeps the view until it arrives, whether
    /// during the close-up or after it, so that the view never leaps in one frame from the dying unit to the glide's end
    /// (as it would if the zoom took the view at once, and the glide's arrival then put it back to its own end). The zoom
    /// still runs whole, the glide still calls back and lifts its block, and the battle's speed comes back.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(3)]
    public void ADeathDuringAGlideZoomsWithoutTheViewLeapingAndTheGlideStillLiftsItsBlock(int glidedFrames)
    {
        var player = Deployed(StormArena);
        player.Start();
        Assert.True(player.WaitForOrders());
        var camera = RegionMap.Current.mapCamera;
        var boss = RegionMap.Current.mapUnits.First(unit => unit.unitData.isBoss);
        var middle = new Vector2(camera.minOffsetX + camera.maxOffsetX, camera.minOffsetY + camera.maxOffsetY) / 2;
        camera.SetCameraFocusOn(middle);
        game.Step(1);
        var called = false;
        camera.FocusOnAction(middle - new Vector2(9, 0), () => called = true);
        game.Step(glidedFrames);
        Assert.Equal(MapCamera.MapCameraStatus.FocusTo, camera.cameraStatus);

        camera.SetCameraZoomIn(boss.Position);
        game.Step(1);
        var (last, leap, closest) = (camera.Node.LocalPosition, 0f, float.MaxValue);
        var done = () => called && Clock.Scale == 1 && camera.cameraStatus == MapCamera.MapCameraStatus.Free;
        for (var frame = 0; frame < 300 && !done(); frame++)
        {
            game.Step(1);
            leap = Math.Max(leap, Vector2.Distance(camera.Node.LocalPosition, last));
            closest = Math.Min(closest, camera.defaultCamera.HalfHeight);
            last = camera.Node.LocalPosition;
        }
        game.Step(2);
        leap = Math.Max(leap, Vector2.Distance(camera.Node.LocalPosition, last));

        Assert.True(leap < MapUtils.CellSize, $"the view leapt {leap:0.00} in one frame");
        Assert.True(called, "the glide never called back");
        Assert.Equal(0, UIManager.Current.shieldCount);
        Assert.Equal((1f, 5f), (Clock.Scale, camera.defaultCamera.HalfHeight));
        Assert.InRange(closest, 2.99f, 3.01f);
        Assert.Equal(MapCamera.MapCameraStatus.Free, camera.cameraStatus);
    }

    /// <summary>
    /// The view rests two rows below the boss, which stands in the top row, near enough not to glide to it. Whether the boss
    /// acts, a hero who stands below it strikes it, or its ability speaks as the turns change with no move of the camera at
    /// all, the labels that rise over it are read below the top bar and its buttons, one above the other, at every shape of
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "acts")]
    [InlineData(2560, 1080, "acts")]
    [InlineData(1024, 768, "acts")]
    [InlineData(1920, 1080, "struck")]
    [InlineData(2560, 1080, "struck")]
    [InlineData(1024, 768, "struck")]
    [InlineData(1920, 1080, "still")]
    [InlineData(2560, 1080, "still")]
    [InlineData(1024, 768, "still")]
    public void ALabelOverABossInTheTopRowIsReadBelowTheTopBar(int width, int height, string how)
    {
        game.Host.ScreenSize = new Vector2(width, height);
        var player = Deployed(StormArena);
        player.Start();
        Assert.True(player.WaitForOrders());
        var (map, camera) = (RegionMap.Current, RegionMap.Current.mapCamera);
        var boss = map.mapUnits.First(unit => unit.unitData.isBoss);
        var top = map.mapHeight - 1;
        boss.SetToOtherGrid(MapUtils.GridAt(boss.At.X, top), refreshData: true);
        var hero = map.GetHeroList()[0];
        if (how == "struck") hero.SetToOtherGrid(MapUtils.GridAt(boss.At.X, top - 1), refreshData: true);
        camera.SetCameraFocusOn(MapUtils.GridAt(boss.At.X, top - 2).WorldPos);
        game.Step(1);

        string[] said = ["Thunderhead", "King of the Air"];
        Action announce = () => Array.ForEach(said, boss.unitInfo.ShowMessage);
        if (how == "struck") camera.FocusOnAction(hero.Position, announce);
        else if (how == "acts") camera.FocusOnAction(boss.CurrentGrid.WorldPos, announce);
        else announce();
        game.Wait(0.8f);

        var labels = boss.unitInfo.Node.SelfAndDescendants().Select(node => node.Get<Label>())
            .Where(label => label is { Node.IsActiveInTree: true } && said.Contains(label.Text))
            .Select(label => ((UiNode)label!.Node).ScreenBounds).ToList();
        Assert.Equal(2, labels.Count);
        var bandTop = game.Host.ScreenSize.Y - TopBar * UiSpace.Scale;
        foreach (var bounds in labels)
        {
            Assert.True(bounds.Max.Y <= bandTop + 1, $"a label's top at {bounds.Max.Y:0} is above the top bar at {bandTop:0}");
            Assert.True(bounds.Min.Y >= 0, $"a label's foot at {bounds.Min.Y:0} is below the screen");
        }
        Assert.False(labels[0].Overlaps(labels[1]), $"the labels at {labels[0]} and {labels[1]} lie on each other");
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
