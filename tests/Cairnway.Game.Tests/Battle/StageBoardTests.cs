/*
 * Opens one stage with a hand-drawn board and checks that its size, walls, deployment cells,
 * enemies and ending come out as intended.
 */
namespace Cairnway.Game.Tests;

public sealed class StageBoardTests
{
    private const long BearCountry = 912;

    [Fact]
    public void ADrawnBoardBecomesTheStage()
    {
        using var board = new Board(BearCountry);
        board.Hero(0, 2);
        var (bear, lynx) = (board.Enemies[0], board.Enemies[1]);

        Assert.Equal((10, 5, 6), (board.Map.mapWidth, board.Map.mapHeight, board.Map.deploymentGridsList.Count));
        Assert.All([board[2, 4], board[5, 3], board[6, 1]], grid => Assert.False(grid.accessible));
        Assert.True(board[6, 2].accessible);
        Assert.Equal(("Old Bear", 40, (8, 2)), (bear.unitData.unitName, bear.MaxHp, bear.At));
        // The lynx refers to its ward by config ID, so the two must stay in step.
        Assert.Equal(bear.unitData.configID, Assert.IsType<AIStrategy_Guard>(lynx.aiStrategy).guardUnitID);

        board.EndTurn(2);
        Assert.Equal(4, board.Enemies.Count);

        // Other enemies are still standing, so the battle's end hangs on the bear alone.
        board.Kill(bear);
        board.EndTurn();
        Assert.True(board.Battle.IsOver);
    }
}
