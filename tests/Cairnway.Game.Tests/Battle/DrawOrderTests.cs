namespace Cairnway.Game.Tests.Battle;

/// <summary>Which figure covers which on the field, and where the bars stand so that no figure hides them or is hidden by them.</summary>
public sealed class DrawOrderTests
{
    private static readonly Stats Giant = new() { Boss = true, Model = "Boss18" };

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(1, -1, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 1, false)]
    public void AHeroBesideOrBeforeABossCoversItAndOneBehindItIsCovered(int x, int y, bool covers)
    {
        using var board = new Board();
        var boss = board.Enemy(4, 2, Giant);
        var hero = board.Hero(4 + x, 2 + y);

        Assert.Equal(covers, Order(hero) > Order(boss));
    }

    [Fact]
    public void TheBarOfAUnitBehindABossRidesOverItsHeadAndOtherwiseStaysAtItsFeet()
    {
        using var board = new Board();
        var boss = board.Enemy(4, 2, Giant);
        var (behind, beside) = (board.Hero(4, 3), board.Hero(5, 2));

        var over = MapUnitInfo.UnitAnchor(behind);
        Assert.True(over.Y > behind.logicControl.FigureBounds.Max.Y, "The bar stands over the head of the hidden unit.");
        Assert.True(over.Y > boss.logicControl.FigureBounds.Max.Y - MapUtils.CellSize, "The bar is clear of the boss's face.");
        Assert.InRange(MapUnitInfo.UnitAnchor(beside).Y - beside.Position.Y, 0, MapUtils.CellSize / 4);
    }

    private static int Order(MapUnit unit) => unit.gameObject.GetInChildren<Figure>()!.Order;
}
