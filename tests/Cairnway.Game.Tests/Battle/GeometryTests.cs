/*
 * Checks the shapes, routes and free-cell searches of MapUtils on small boards. The Board has to
 * be built before MapUtils is called, since several calls take bare coordinates and no map. Where
 * order matters, Cells turns the returned list into text, so a changed order fails like a changed
 * cell.
 */
namespace Cairnway.Game.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void ShapesKeepTheOrderThatAbilitiesBreakTiesBy()
    {
        using var board = new Board();

        // The diamond starts with its centre; the cross and the eight neighbours leave theirs out.
        // The square around (0,0) is clipped from nine cells to four.
        Assert.Equal("33 43 34 23 32 53 35 13 31 44 24 22 42", Cells(MapUtils.GetMapGridsByRadius(3, 3, 2)));
        Assert.Equal("34 32 23 43 35 31 13 53", Cells(MapUtils.GetMapGridsByCrossLength(3, 3, 2)));
        Assert.Equal("23 43 34 32 24 44 42 22", Cells(MapUtils.FindAllSurrGridsByGird(board[3, 3])));
        Assert.Equal("00 01 10 11", Cells(MapUtils.GetMapGridsByRange(0, 0, 1)));
    }

    /// <summary>
    /// DEFAULTREMOTELY 2 is the diamond of 13 less the 5 cells within one step, so 8. CROSSREMOTELY
    /// 3 likewise loses the nearest cell of four arms: 12 - 4 = 8.
    /// </summary>
    [Theory]
    [InlineData(AttackRangeType.DEFAULT, 2, 13)]
    [InlineData(AttackRangeType.DEFAULT, 30, 70)]
    [InlineData(AttackRangeType.DEFAULTREMOTELY, 1, 0)]
    [InlineData(AttackRangeType.DEFAULTREMOTELY, 2, 8)]
    [InlineData(AttackRangeType.CROSS, 3, 12)]
    [InlineData(AttackRangeType.CROSSREMOTELY, 3, 8)]
    [InlineData(AttackRangeType.RANGE, 1, 9)]
    public void AnAttackShapeCovers(AttackRangeType type, int range, int cells)
    {
        using var board = new Board();

        Assert.Equal(cells, MapUtils.FindAttackGridByRangeAndType(4, 3, range, type).Count);
    }

    /// <summary>
    /// The walker reaches (2,0) through the friend on (1,0) but may not stop there, and the enemy
    /// closes the way to (0,2). A phase shifter passes the enemy, yet does not land on the wall at
    /// (1,1).
    /// </summary>
    [Theory]
    [InlineData(MoveType.DEFAULT, 2, "00 20")]
    [InlineData(MoveType.DEFAULT, -1, "")]
    [InlineData(MoveType.PHASESHIFT, 2, "20 02 00")]
    [InlineData(MoveType.FLY, 2, "20 02 11 00")]
    [InlineData(MoveType.FLY, 0, "00")]
    public void WalkersCrossFriendsOnlyAndFlyersLandOnWalls(MoveType type, int points, string expected)
    {
        using var board = new Board(new() { Walls = [new(1, 1)] });
        board.Hero(0, 0);
        board.Hero(1, 0);
        board.Enemy(0, 1);

        Assert.Equal(expected, Cells(MapUtils.GetMapGridsByMovePoints(0, 0, points, type, FactionTag.PLAYER)));
    }

    /// <summary>
    /// A route leaves out its start and includes its goal. The goal itself may be a wall, as (4,0)
    /// shows; a null means start and goal coincide or, for (9,6), that walls close it off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0, "10 20")]
    [InlineData(0, 0, 2, 2, "10 20 21 22")]
    [InlineData(2, 2, 0, 0, "12 02 01 00")]
    [InlineData(3, 0, 5, 0, "31 32 42 52 51 50")]
    [InlineData(3, 0, 4, 0, "40")]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(0, 0, 9, 6, null)]
    public void ARouteTakesTheLastOfEquallyGoodSteps(int x, int y, int toX, int toY, string? expected)
    {
        using var board = new Board(new() { Walls = [new(4, 0), new(4, 1), new(8, 6), new(9, 5)] });

        Assert.Equal(expected, Cells(MapUtils.FindPathGridList(board[x, y], board[toX, toY], grid => grid.accessible)));
    }

    [Fact]
    public void ARouteIntoAnAreaEndsOnItsFirstEnterableCell()
    {
        using var board = new Board(new() { Walls = [new(2, 0)] });
        // The nearer cell is a wall and is passed over here, unlike the single goal of
        // FindPathGridList.
        List<MapGrid> area = [board[2, 0], board[2, 2]];

        Assert.Equal("10 11 21 22", Cells(MapUtils.FindPathGridList2Area(board[0, 0], area, grid => grid.accessible)));
        Assert.Null(MapUtils.FindPathGridList2Area(board[2, 2], area));
    }

    [Fact]
    public void AFreeCellIsSoughtRingByRingWithoutAskingAboutTheCentre()
    {
        using var board = new Board(new() { Walls = [new(4, 3)] });
        var hero = board.Hero(3, 3);

        Assert.Same(board[5, 5], MapUtils.FindEmptyGridByCorrd(5, 5, _ => false));
        Assert.Same(board[3, 4], MapUtils.FindEmptyGridByCorrd(3, 3));
        Assert.Null(MapUtils.FindEmptyGridByCorrd(3, 3, _ => false));
        Assert.Same(board[3, 2], MapUtils.FindEmptyGridByCorrdWithCorrd(board[3, 3], board[3, 0]));
        Assert.Same(board[3, 3], MapUtils.GetClosestMineGrid(hero));
    }

    [Fact]
    public void FeetOnACellsEdgeBelongToThatCell()
    {
        using var board = new Board(new() { Width = 20, Height = 20 });

        Assert.All(board.Map.gridsList.Values, grid => Assert.Same(grid, MapUtils.GetMapGridByWorldPos(grid.FootPos)));
    }

    /// <summary>
    /// Coordinates are joined without a separator, so the text is unambiguous only below 10.
    /// </summary>
    private static string? Cells(List<MapGrid>? grids) =>
        grids is null ? null : string.Join(' ', grids.Select(grid => $"{grid.coordX}{grid.coordY}"));
}
