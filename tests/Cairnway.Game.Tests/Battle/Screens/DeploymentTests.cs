/*
 * Checks the deployment stage of a battle: the returning line-up, dragging cards onto cells, the
 * conditions for starting, and a view that keeps the cells clear of the panels. The session is
 * booted and a run created for each test, which then changes the run before TestBattle.Open, since
 * the line-up is read at opening. BattlePlayer drags the cards, and Cells and Count read the
 * result from the current map and the screen.
 */
namespace Cairnway.Game.Tests.Battle;

public sealed class DeploymentTests : IDisposable
{
    private const long FirstBlood = 901;
    private const long GreyWarg = 2101;

    private readonly GameSession game = GameSession.Boot();
    private readonly TravelData run = TestBattle.NewRun();

    /// <summary>
    /// Reads the current map at each use, so it is meaningful only after a stage has been opened.
    /// </summary>
    private static List<MapGrid> Cells => RegionMap.Current.deploymentGridsList;

    private string Count => game.Find("text_playoutNum").Require<Label>().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastLineUpReturnsAndAnInjuredHeroLeavesAGap()
    {
        run.lastHeroes = [.. run.heroes.Take(3).Select(hero => hero.dataID)];
        // The injured hero's cell stays empty and the third hero keeps the third cell; the line-up
        // does not close ranks.
        run.heroes[1].fightable = false;
        TestBattle.Open(FirstBlood);

        Assert.Equal([run.heroes[0].dataID, null, run.heroes[2].dataID],
            Cells.Take(3).Select(cell => cell.mapUnit?.unitData.dataID));
        // The run has ten heroes: two are on the field and one is injured, which leaves seven
        // cards.
        Assert.Equal(("2/4", 7), (Count, game.All<BattleDeployItem>().Count));
    }

    [Fact]
    public void AFullFieldRefusesAHeroButTakesASwapOrAMonster()
    {
        run.monsters.AddRange([GreyWarg, GreyWarg]);
        // Four heroes use up the limit of 4, so the first card in the tray belongs to heroes[4].
        run.lastHeroes = [.. run.heroes.Take(4).Select(hero => hero.dataID)];
        var screen = TestBattle.Open(FirstBlood).battleUI;
        var player = new BattlePlayer(game);
        game.Step();

        player.DragCard(game.All<BattleDeployItem>()[0], Cells[4]);
        Assert.Null(Cells[4].mapUnit);
        // On an occupied cell the same card is accepted, since the hero standing there makes way
        // and the count stays at 4/4.
        player.DragCard(game.All<BattleDeployItem>()[0], Cells[0]);
        Assert.Equal((run.heroes[4].dataID, "4/4"), (Cells[0].mapUnit?.unitData.dataID, Count));

        // Monster cards come after the hero cards, so the last card is a monster both times. They
        // are let in although the hero count is full.
        player.DragCard(game.All<BattleDeployItem>()[^1], Cells[4]);
        player.DragCard(game.All<BattleDeployItem>()[^1], Cells[5]);
        var warg = Assert.IsType<MapUnit>(Cells[5].mapUnit);
        Assert.Equal((UnitType.MERCENARY, true), (warg.unitData.unitType, warg.IsPlayer));
        // One monster goes back to the tray and the other stays on the field, hence a single
        // monster card.
        screen.UninstallUnit(warg);
        Assert.Single(game.All<BattleDeployItem>(), card => card.monster is not null);
    }

    [Fact]
    public void TheBattleStartsOnlyWithAHeroAndWithinItsLimit()
    {
        // Count adds up population, not heads, so this one hero alone exceeds the limit of 4.
        run.heroes[1].population = 5;
        var battle = TestBattle.Open(FirstBlood);
        var player = new BattlePlayer(game);
        game.Hand.Click("btn_start");
        Assert.False(battle.IsPlaying);

        player.DragCard(game.All<BattleDeployItem>()[0], Cells[0]);
        // Once the first hero is placed, the tray begins with the costly one, and the drop swaps
        // the two. Going over the limit this way is allowed; it is the start that is refused.
        player.DragCard(game.All<BattleDeployItem>()[0], Cells[0]);
        game.Hand.Click("btn_start");
        Assert.Equal(("5/4", false), (Count, battle.IsPlaying));

        // Another swap puts a cheaper hero on the cell, which brings the count back within the
        // limit.
        player.DragCard(game.All<BattleDeployItem>()[0], Cells[0]);
        game.Hand.Click("btn_start");
        Assert.True(battle.IsPlaying);
    }

    [Theory]
    [InlineData(FirstBlood, 0)]
    [InlineData(31009, 0)]
    [InlineData(31003, 1)]
    [InlineData(31024, 1)]
    public void TheViewKeepsTheDeploymentCellsFromUnderThePanelsOrAllButTheFewest(long stage, int covered)
    {
        // Five rows of cells, as in the tall arenas, do not fit between the tray and the top of a wide screen; four do.
        var battle = TestBattle.Open(stage);
        // The camera and panels need frames to settle before their places on the screen can be
        // compared.
        game.Step(2);
        Assert.Equal(covered, Hidden(battle));
    }

    [Theory]
    [InlineData(FirstBlood, 1024, 768)]
    [InlineData(31009, 2560, 1080)]
    public void TheViewHoldsTheCellsClearWhenTheWindowChangesAndKeepsItsPlaceOnceTheBattleBegins(long stage, int width, int height)
    {
        game.Host.ScreenSize = new Vector2(width, height);
        var battle = TestBattle.Open(stage);
        game.Step(2);
        game.Host.ScreenSize = new Vector2(1920, 1080);
        game.Step(2);
        // During deployment a resize makes the view fit the cells again, whatever the first window
        // was.
        Assert.Equal(0, Hidden(battle));

        var player = new BattlePlayer(game);
        player.DragCard(game.All<BattleDeployItem>()[0], Cells[^1]);
        game.Hand.Click("btn_start");
        Assert.True(player.WaitForOrders());
        var camera = RegionMap.Current.mapCamera;
        var view = camera.centerPostion;
        game.Host.ScreenSize = new Vector2(width, height);
        game.Step(2);
        // After the start the centre is kept, apart from being held within the limits of the new
        // window. Comparing with the bare view would fail wherever those limits are tighter.
        Assert.Equal(camera.CheckMapBorderLimit(view), camera.centerPostion);
    }

    /// <summary>How many deployment cells lie under a panel or past the edge of the screen.</summary>
    private int Hidden(BattleControl battle)
    {
        var camera = RegionMap.Current.mapCamera.defaultCamera;
        var covers = battle.battleUI.DeploymentCovers();
        var screen = new Box(Vector2.Zero, game.Host.ScreenSize);
        return Cells.Count(cell =>
        {
            // The cell's corners are turned into screen pixels, and the box is drawn in by one
            // pixel so that merely touching a panel or the screen's edge does not count as hidden.
            var shown = Box.Between(camera.WorldToScreen(cell.Box.Min), camera.WorldToScreen(cell.Box.Max)).Inflate(-1);
            return !screen.Contains(shown.Min) || !screen.Contains(shown.Max) || covers.Any(shown.Overlaps);
        });
    }
}
