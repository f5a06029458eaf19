namespace Cairnway.Game.Tests.Battle;

/// <summary>A unit drawn over a boss is edged, so that the two shapes do not run together; others are left as they are.</summary>
public sealed class BossEdgeTests
{
    private static readonly Stats Giant = new() { Boss = true, Model = "Boss14" };

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(0, 1, false)]
    [InlineData(-3, 0, false)]
    public void AUnitOverABossHasAnEdge(int x, int y, bool edged)
    {
        using var board = new Board();
        var boss = board.Enemy(4, 2, Giant);
        var hero = board.Hero(4 + x, 2 + y);

        Assert.Equal(edged, BossEdge.IsOverABoss(Figure(hero)));
        Assert.False(BossEdge.IsOverABoss(Figure(boss)), "A boss is not edged against itself.");
        if (edged) Assert.InRange(Figure(hero).Node.Require<BossEdge>().Order, Figure(boss).Order + 1, Figure(hero).Order - 1);
    }

    private static Figure Figure(MapUnit unit) => unit.gameObject.GetInChildren<Figure>()!;
}
