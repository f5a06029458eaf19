/*
 * Checks the colour of the turn banner and that it hides units behind it. The constructor runs
 * before each test case and starts a battle with one hero and one enemy; Dispose closes that
 * board. The covering test places the hero behind the banner, captures the screen with and without
 * the hero, and compares pixels.
 */
namespace Cairnway.Game.Tests.Battle;

public sealed class TurnBannerTests : IDisposable
{
    private readonly Board board = new();
    private readonly MapUnit hero;

    public TurnBannerTests()
    {
        hero = board.Hero(2, 3);
        board.Enemy(6, 3);
        board.Start();
    }

    public void Dispose() => board.Dispose();

    private Picture Bar => board.Game.Find("img_bar").Require<Picture>();

    [Theory]
    [InlineData(true, 72, 105, 237)]
    [InlineData(false, 238, 125, 70)]
    public void TheBarIsBlueOnThePlayersTurnAndOrangeOnTheEnemies(bool isSelfTurn, byte red, byte green, byte blue)
    {
        board.Battle.battleUI.ShowTurnChangeAni(isSelfTurn, null);
        Assert.Equal(Rgba.FromBytes(red, green, blue), Bar.Color);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.9f)]
    public void TheBannerCoversAUnitItsBarAndItsNumberWhereverAlongItTheyStand(bool isSelfTurn, float along)
    {
        board.Battle.battleUI.ShowTurnChangeAni(isSelfTurn, null);
        board.Game.Wait(0.6f);

        // The cloth lies inside the band's notched ends, above the shadow that it casts. The unit's bar stands low on it,
        // and its figure and the number that rises from it reach across it.
        var band = Bar.Rect.ScreenBounds;
        // The sides lose 90 design units each, the bottom 24 for the shadow and the top 8, which
        // makes 32 in height.
        var cloth = new Box(band.X + 90 * UiSpace.Scale, band.Y + 24 * UiSpace.Scale, band.Width - 180 * UiSpace.Scale,
            band.Height - 32 * UiSpace.Scale);
        var camera = board.Map.mapCamera;
        var wanted = new Vector2(band.X + band.Width * along, band.Y + 60 * UiSpace.Scale);
        // Shifting the camera by the difference between the hero's point and the world point now
        // under the wanted spot brings the hero to that spot.
        camera.centerPostion += hero.Position + new Vector2(0, 0.3f) - camera.defaultCamera.ScreenToWorld(wanted);
        hero.unitInfo.ShowHPChange(12, HpChangeType.Hurt);
        board.Game.Step(3);
        // These two checks guard the comparison: if the bar or the number lay off the cloth,
        // finding no difference there would prove nothing.
        Assert.True(cloth.Contains(Part(hero, "infoNode").ScreenCenter));
        Assert.True(cloth.Overlaps(Part(hero, "DamageLabel").ScreenBounds));

        using var shown = Renderer.Capture();
        // The figure and its info node are hidden separately. No frame is stepped between the
        // captures, so the unit is the one thing that differs.
        hero.gameObject.Active = false;
        hero.unitInfo.Node.Active = false;
        using var hidden = Renderer.Capture();

        // Shows that the unit is drawn somewhere, so that a count of 0 on the cloth means covered
        // and not absent.
        Assert.True(Differing(shown, hidden, new Box(0, 0, shown.Width, shown.Height)) > 0, "The unit is on the screen.");
        Assert.Equal(0, Differing(shown, hidden, cloth));
    }

    private static UiNode Part(MapUnit unit, string name) => unit.unitInfo.Node.Require(name).AsUi();

    /// <summary>
    /// Counts over half-open pixel ranges without clipping, so the area has to lie within both
    /// snapshots.
    /// </summary>
    private static int Differing(Snapshot a, Snapshot b, Box area)
    {
        var count = 0;
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
            {
                if (a.Pixel(x, y) != b.Pixel(x, y)) count++;
            }
        }
        return count;
    }
}
