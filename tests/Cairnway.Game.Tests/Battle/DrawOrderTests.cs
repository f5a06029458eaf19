/*
 * Places a hero around a large boss at 4,2 and compares the `Order` of their figures, then
 * compares the position of a hero's bar with a point projected from the field.
 */
namespace Cairnway.Game.Tests.Battle;

/// <summary>Which figure covers which on the field, and where the bars stand.</summary>
public sealed class DrawOrderTests
{
    private static readonly Stats Giant = new() { Boss = true, Model = "Boss18" };

    /// <summary>
    /// The offsets count from the boss: the same or a lower y puts the hero in front, a higher y
    /// behind.
    /// </summary>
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

    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    [InlineData(1, 5)]
    public void ABarStandsAThirdOfAUnitAboveWhereTheUnitStandsWhateverStandsBeforeIt(int x, int y)
    {
        using var board = new Board();
        board.Enemy(4, 2, Giant);
        var hero = board.Hero(x, y);
        board.Start();
        // One frame must pass after the start so that the bar has taken its place.
        board.Game.Step();

        var camera = board.Map.mapCamera.defaultCamera;
        // The offset of 0.3 is added in field units before projection, so it scales with the
        // camera.
        Assert.Equal(UiSpace.FromWorld(camera, hero.Position + new Vector2(0, 0.3f)), hero.unitInfo.Rect.Position);
    }

    private static int Order(MapUnit unit) => unit.gameObject.GetInChildren<Figure>()!.Order;
}
