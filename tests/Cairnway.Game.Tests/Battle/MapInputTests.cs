/*
 * Drives a battle through clicks, drags, keys and window sizes, and checks what the units, the
 * selection and the camera make of them. Input tests go through the Board helpers or the session's
 * Hand and then compare positions, lost health and the selected unit. Camera tests set the screen
 * size, let the board settle and compare limits, zoom or what the view holds. Tests that need a
 * window size from the start boot their own GameSession and hand it to the Board.
 */
namespace Cairnway.Game.Tests;

public sealed class MapInputTests
{
    [Fact]
    public void A_hero_slowed_below_zero_can_still_strike_from_its_cell()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        var foe = board.Enemy(3, 3);
        board.Start();
        // A negative number of move points yields an empty list of reachable cells, so the hero's
        // own cell has to count as a place to strike from without it.
        hero.unitData.PropertyAdjust(AttributeType.MOVEPOINT, -9);

        Assert.Contains(foe.CurrentGrid, MapUtils.GetShownRanges(hero).Attack);
    }

    [Fact]
    public void OneClickPreviewsAStrikeAndASecondMakesIt()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(5, 3));

        board.Click(2, 3);
        board.Click(5, 3);
        // The first click on the foe already walks the hero to the neighbouring cell, but no
        // health is lost until the second.
        Assert.Equal(((4, 3), 0), (hero.At, foe.Lost));
        board.Click(5, 3);

        Assert.Equal((10, false), (foe.Lost, hero.CanAct));
        // Tiles lit for the selection or the preview have to be cleared once the action is spent.
        Assert.All(board.Map.gridsList.Values, grid => Assert.Equal(MapGrid.GridTileState.NORMAL, grid.state));
    }

    // What the encyclopedia promises of the field's features.
    [Fact]
    public void AFeatureClickedWithNoHeroSelectedSaysWhatItDoes()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        board.Element(401, 3, 4);
        board.Enemy(9, 6);
        board.Start();
        var title = board.Game.Find("text_hoverTitle").Require<Label>();

        board.Click(3, 4);
        Assert.Equal("Tall Grass", title.Text);

        // The label is emptied first, so that a text left from the earlier click cannot be taken
        // for a new one. With a hero selected, the same click is a move order.
        title.Text = "";
        board.Click(2, 3);
        board.Click(3, 4);
        Assert.Equal(("", (3, 4)), (title.Text, hero.At));
    }

    // The hero alone in a party of four has three extra actions, and takes them at once.
    [Fact]
    public void AnExtraActionStrikesWithTwoClicksAndADragOfItsHeroPansTheView()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_JY_ShadowStrategy");
        // With 500 health the foe outlives both strikes of 10, so the second still has a target.
        var foe = board.Enemy(3, 3, new Stats { Hp = 500, Attack = 1 });
        var layer = board.Map.mapInteractionLayer;

        board.Click(2, 3);
        board.Click(3, 3);
        board.Click(3, 3);
        Assert.Equal((10, hero), (foe.Lost, layer.curSelectedUnit));

        // The hero that owes the action stays selected, so the drag takes the ground rather than the hero.
        var view = board.Map.mapCamera.centerPostion;
        board.Drag(2, 3, 3, 3);
        Assert.Equal(((2, 3), 10, hero, true), (hero.At, foe.Lost, layer.curSelectedUnit, hero.CanAct));
        Assert.NotEqual(view, board.Map.mapCamera.centerPostion);

        // An extra action needs its own preview: this click makes the foe the target and leaves
        // its loss at 10, and the next one raises it to 20.
        board.Click(3, 3);
        Assert.Equal((10, foe), (foe.Lost, layer.curTargetUnit));
        board.Click(3, 3);
        Assert.Equal((20, hero), (foe.Lost, layer.curSelectedUnit));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoveStaysWithinTheFirstRangeAndCanBeTakenBack(bool withOtherButton)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);

        board.Click(2, 3);
        board.Click(4, 4);
        Assert.Equal((4, 4), hero.At);
        // The tiles follow the route right, right, up: the corner piece lies on (4,3), where the
        // direction changes, and the goal has a tile of its own.
        Assert.Equal(["originRight", "firstRight", "secondRightUp", "target_area"],
            new Coord[] { new(2, 3), new(3, 3), new(4, 3), new(4, 4) }.Select(cell => board.Map.pathTilemap.GetTile(cell)?.Name));

        // (6,4) is two steps from where the hero now stands but five from where it began. Range is
        // counted from the first cell, so the click takes the move back instead of extending it.
        if (withOtherButton) board.Do(board.Game.Host.Input.ClickSecondary);
        else board.Click(6, 4);

        Assert.Equal(((2, 3), true), (hero.At, hero.CanAct));
        Assert.Null(board.Map.mapInteractionLayer.curSelectedUnit);
    }

    [Theory]
    [InlineData(3, 3, 4, 3)]
    [InlineData(2, 2, 4, 3)]
    [InlineData(7, 3, 6, 3)]
    [InlineData(5, 5, 5, 4)]
    public void ADraggedUnitStrikesFromTheSideItCameFrom(int x, int y, int endX, int endY)
    {
        using var board = new Board();
        // Six move points keep distance from deciding the result. From (2,2) the hero comes in
        // from the left and ends on (4,3), while from (5,5) it comes down the column and ends on
        // (5,4).
        var (hero, foe) = (board.Hero(x, y, new Stats { Move = 6 }), board.Enemy(5, 3));

        board.Drag(x, y, 5, 3);

        Assert.Equal(((endX, endY), 10), (hero.At, foe.Lost));
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, false)]
    public void ADeployedHeroIsDroppedInTheAreaOrLeavesTheField(int x, int y, bool stays)
    {
        using var board = new Board(new() { StageColumns = new { deploymentArea = "2,2|3,2" } });
        var hero = board.Hero(2, 2);
        var hand = board.Game.Hand;
        board.Wait(1);

        // The hero is grabbed 0.6 to the left of the cell's point, and must still end exactly on
        // FootPos, not with that offset kept.
        hand.Drag(hand.ScreenPoint(board[2, 2].WorldPos - new Vector2(0.6f, 0)), hand.ScreenPoint(board[x, y].WorldPos));

        Assert.Equal(stays, board.UnitAt(x, y) == hero);
        Assert.Equal(stays, hero.IsOnMap && hero.Position == board[x, y].FootPos);
    }

    [Fact]
    public void TabGoesRoundTheReadyUnitsAndSpaceEndsTheSelectedOnesAction()
    {
        using var board = new Board();
        var (first, second) = (board.Hero(1, 1), board.Hero(2, 2));

        // With two ready units the third Tab comes back to the first, so Space ends the first
        // one's action and leaves the second ready.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Tab, Key.Space }) board.Do(() => board.Game.Hand.Press(key));

        Assert.Equal((false, true), (first.CanAct, second.CanAct));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KeysDoNothingOnceTheBattleIsOverOrWhileAMenuCoversIt(bool over)
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        // The hero must be selected, or Space would have no action to end and the test would pass
        // for nothing.
        board.Click(1, 1);
        if (over) board.Battle.ChangeBattlePhase(BattleControl.GamePhase.OVER);
        else board.Do(() => board.Game.Hand.Press(Key.Escape));

        board.Game.Hand.Press(Key.Space);

        Assert.True(hero.CanAct);
    }

    [Fact]
    public void TheWatchShowsEveryEnemysReachWhileItIsHeld()
    {
        using var board = new Board();
        board.Hero(0, 0);
        board.Enemy(5, 3, new Stats { Move = 1 });
        board.Afflict(board.Enemy(9, 6), BuffEffectType.STUNS);
        board.Start();

        board.Map.OnClickBtnWatch();
        // With one step of movement the enemy on (5,3) threatens the 13 cells within two steps
        // less its own, so 12. The stunned enemy adds none, not even the cells beside it.
        Assert.Equal(12, Lit());
        board.Do(board.Map.OnBtnWatchUp);
        Assert.Equal(0, Lit());

        int Lit() => board.Map.gridsList.Values.Count(grid => grid.state == MapGrid.GridTileState.ATTACKFLAG);
    }

    // A stage of 14 by 10 cells: the view may pass each side by two cells of a view 6.75 rows high.
    [Theory]
    [InlineData(1280, 720, 7.04f, 17.6f, 2.42f, 15.18f)]
    [InlineData(2560, 1080, 10.56f, 14.08f, 2.42f, 15.18f)]
    [InlineData(1024, 768, 4.4f, 20.24f, 2.42f, 15.18f)]
    [InlineData(1200, 1600, 0.935f, 23.705f, 2.42f, 15.18f)]
    public void TheCamerasLimitsFollowTheWindow(int width, int height, float minX, float maxX, float minY, float maxY)
    {
        using var board = new Board(new() { Width = 14, Height = 10 });
        var camera = board.Map.mapCamera;

        // Limits that belong to a size follow from the cell side of 1.76 (24.64 / 14). Half the
        // view is 3.375 * 1.76 = 5.94 high and, at 16:9, 10.56 wide; less two cells, 3.52, that
        // gives minX 7.04, and 24.64 - 7.04 gives maxX 17.6. Height does not depend on the
        // window's shape, so the Y limits are the same in each row.
        board.Game.Host.ScreenSize = new Vector2(width, height);
        board.Settle();

        Assert.Equal(1, camera.ZoomOut);
        Assert.Equal(minX, camera.minOffsetX, 0.001f);
        Assert.Equal(maxX, camera.maxOffsetX, 0.001f);
        Assert.Equal(minY, camera.minOffsetY, 0.001f);
        Assert.Equal(maxY, camera.maxOffsetY, 0.001f);
    }

    [Fact]
    public void TheGroundKeepsUpWithThePointerInATallWindow()
    {
        using var board = new Board(new() { Width = 14, Height = 10 });
        var camera = board.Map.mapCamera;

        board.Game.Host.ScreenSize = new Vector2(1200, 1600);
        board.Settle();

        // The view is 23.7 units high there, so a drag of 160 of its 1600 pixels moves it 2.37.
        Assert.Equal(-2.370f, camera.GetScreenDragToMapDragVal(new Vector2(160, 160)).X, 0.001f);
        Assert.Equal(-2.370f, camera.GetScreenDragToMapDragVal(new Vector2(160, 160)).Y, 0.001f);
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(7, 9)]
    [InlineData(0, 0)]
    public void TheCameraFramesAUnitClearOfTheBars(int x, int y)
    {
        using var board = new Board(new() { Width = 14, Height = 10 });
        var camera = board.Map.mapCamera;
        var foot = board[x, y].FootPos;

        // The cells in the top row and in the corner make the framing work against the camera's
        // limits, which must still leave room to clear the bars.
        camera.Frame([foot], []);
        board.Settle();

        // In design units, y up: the top bar covers the top 110, the roster the bottom 210.
        var perPixel = UiSpace.DesignSize.Y / board.Game.Host.ScreenSize.Y;
        // The unit is taken to reach from half a world unit below its foot point to 2.2 above it,
        // and both ends have to be inside the band.
        var feet = camera.defaultCamera.WorldToScreen(foot - new Vector2(0, 0.5f)).Y * perPixel;
        var head = camera.defaultCamera.WorldToScreen(foot + new Vector2(0, 2.2f)).Y * perPixel;
        Assert.InRange(feet, 210, 970);
        Assert.InRange(head, 210, 970);
    }

    [Fact]
    public void NeighbouringCellsShareTheBandAndTheFarEndsOfAWideStageDoNot()
    {
        using var board = new Board(new() { Width = 20, Height = 10 });
        var camera = board.Map.mapCamera;

        // The two failing pairs test one direction each: 19 columns apart is too wide, and 9 rows
        // apart is too tall.
        Assert.True(camera.FitsInBand([board[0, 4].FootPos, board[1, 4].FootPos, board[2, 5].FootPos]));
        Assert.False(camera.FitsInBand([board[0, 4].FootPos, board[19, 4].FootPos]));
        Assert.False(camera.FitsInBand([board[3, 0].FootPos, board[3, 9].FootPos]));
    }

    /// <summary>
    /// Covers stages 31002 to 31031 and 90003. Each must field a boss, because the test's First
    /// throws if it finds none.
    /// </summary>
    public static TheoryData<long> BossArenas => [.. Enumerable.Range(31002, 30).Select(arena => (long)arena), 90003];

    [Theory]
    [MemberData(nameof(BossArenas))]
    public void A4By3WindowBeginsABossFightWithTheWholeBossAndTheDeploymentInView(long arena)
    {
        // The size is given at boot, so that the opening view is worked out for 4:3 instead of
        // being corrected by a later resize.
        using var game = GameSession.Boot(new() { ScreenSize = new Vector2(1024, 768) });
        using var board = new Board(new BoardOptions { Game = game, Stage = arena });
        board.Settle();
        var camera = board.Map.mapCamera;
        // The margin of 0.01 absorbs rounding where a cell or the boss touches the edge of the
        // view.
        var view = camera.defaultCamera.View.Inflate(0.01f);

        Assert.InRange(camera.ZoomOut, 1, camera.MaxZoomOut);
        Assert.All(board.Map.deploymentGridsList, cell => Assert.True(Holds(view, MapCamera.Footprint(cell.FootPos))));
        Assert.True(Holds(view, board.Enemies.First(unit => unit.unitData.isBoss).FigureBounds));
    }

    [Fact]
    public void AWindowOfTheDesignsShapeOrWiderNeverZoomsOutAndLeansTowardsABossThatDoesNotFit()
    {
        using var game = GameSession.Boot(new() { ScreenSize = new Vector2(2560, 1080) });
        using var board = new Board(new BoardOptions { Game = game, Stage = 31007 });
        board.Settle();
        var camera = board.Map.mapCamera;

        // A wide window has no spare height to zoom out with, so the camera can bring the boss in
        // only by shifting.
        Assert.Equal((1f, 1f), (camera.MaxZoomOut, camera.ZoomOut));
        Assert.True(Holds(camera.defaultCamera.View, board.Enemies.First(unit => unit.unitData.isBoss).FigureBounds));
    }

    /// <summary>
    /// For upright boxes the two opposite corners are enough: if both lie inside, so does the rest.
    /// </summary>
    private static bool Holds(Box outer, Box inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    [Fact]
    public void AZoomThatASpareHeightPaidForIsGivenBackWhenTheWindowWidens()
    {
        using var game = GameSession.Boot(new() { ScreenSize = new Vector2(1024, 768) });
        using var board = new Board(new BoardOptions { Game = game, Stage = 31007 });
        var camera = board.Map.mapCamera;
        // Makes sure that there is a zoom to give back; without it the last check could pass with
        // nothing having changed.
        Assert.True(camera.ZoomOut > 1);

        game.Host.ScreenSize = new Vector2(1920, 1080);
        board.Settle();

        Assert.Equal((1f, 5f), (camera.ZoomOut, camera.defaultCamera.HalfHeight));
    }
}
