/*
 * Spawns units and effects by template name in a booted GameSession, moves time on with game.Wait
 * or game.Step, and checks what a Figure, EffectView or MoviePlayer reports or draws. States are
 * compared by name, drawings as the PNG bytes that Picture renders. Load and Spawn fail the test
 * at once if an asset is missing or of another type. xUnit makes a new instance for each test
 * case, so each one boots its own session and Dispose ends it.
 */
namespace Cairnway.Game.Tests.Content;

public sealed class AnimationTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggeredClipLastsAsLongAsItsTimingsSayAndGivesWayToWalking()
    {
        var figure = Spawn("Unit_Spearman").Require<Figure>();
        var timings = Load<UnitModelConfig>("MC_Spearman");

        figure.Trigger("attack");
        // The flag is set while the attack still plays; it must wait for the clip to end and not
        // cut it short.
        figure.SetFlag("move", true);
        Assert.Equal(timings.attackAnimation + timings.afterAnimation, figure.StateLength, precision: 4);
        // The two waits bracket the end of the clip: 0.1 s before it the figure still attacks, 0.1
        // s after it the figure moves.
        game.Wait(figure.StateLength - 0.1f);
        Assert.Equal("Attack", figure.State);
        game.Wait(0.2f);
        Assert.Equal("Move", figure.State);
        // No time passes before the next check, so clearing the flag has to change the state at
        // once.
        figure.SetFlag("move", false);
        Assert.Equal("Idle", figure.State);
    }

    [Fact]
    public void ADeadFigureStaysDownUntilItsTemplateRestoresIt()
    {
        var unit = Spawn("Unit_Warg");
        var figure = unit.Require<Figure>();
        (figure.Skin, figure.Facing) = ("no such skin", -1);

        figure.Trigger("die");
        game.Wait(3);
        // Neither a new trigger nor a flag may raise the dead; the unknown skin name must also be
        // kept as it was set, until the restore.
        figure.Trigger("hurt");
        figure.SetFlag("move", true);
        Assert.Equal(("Die", "no such skin"), (figure.State, figure.Skin));

        Template.Restore(unit);
        figure = unit.Require<Figure>();
        Assert.Equal(("Idle", FigureModel.DefaultSkin, 1), (figure.State, figure.Skin, figure.Facing));
    }

    [Fact]
    public void EveryFigureHasTheClipsAndMissilesThatTheGameAsksOfIt()
    {
        // Except leaves only the names a model lacks, so a model may have further clips but none
        // of these may be missing.
        string[] clips = ["idle", "walk", "move", "attack", "hurt", "die", "action1", "action2", "kneel idle", "move + kneel"];
        foreach (var asset in AssetLibrary.Names(".json").Where(name => name.StartsWith(FigureModel.AssetPrefix)))
        {
            var timings = Load<UnitModelConfig>("MC_" + asset[FigureModel.AssetPrefix.Length..]);
            Assert.Empty(clips.Except(Load<FigureModel>(asset).Clips.Keys));
            // An empty name stands for no missile, and only a figure with a bullet needs a
            // bulletSpeed above zero.
            Assert.All([timings.bullet, timings.bulletHit], name => Assert.True(name == "" || AssetLibrary.Contains(name), name));
            Assert.True(timings.attackAnimation > 0 && (timings.bullet == "" || timings.bulletSpeed > 0), asset);
        }
    }

    [Theory]
    [InlineData("Shieldman", "broken")]
    [InlineData("EirwenMoonblade", "transformed")]
    [InlineData("Beast_Boar", "2")]
    [InlineData("Puppet", "2")]
    [InlineData("BronzeLegionary", "1_2")]
    [InlineData("Boss18", "transform")]
    [InlineData("Boss31", "2")]
    public void ASkinThatARuleSetsCanBeSeen(string name, string skin)
    {
        var figure = Spawn($"Unit_{name}").Require<Figure>();
        // No time passes between the two pictures, so the skin alone can account for a difference.
        var plain = Picture(figure.Draw);
        figure.Skin = skin;
        Assert.NotEqual(plain, Picture(figure.Draw));
    }

    [Theory]
    [InlineData("Effect_Explore_Fire", false)]
    [InlineData("Effect_HaloIce", true)]
    public void OnlyALoopingEffectOutlastsItsLengthAndAnyStartsAgainWhenEnabled(string name, bool loops)
    {
        var effect = Spawn(name).Require<EffectView>();
        // A blank canvas is the measure for an effect that has ended: it must draw exactly these
        // bytes.
        var nothing = Picture(_ => { });

        game.Wait(5);
        Assert.Equal(loops, !Picture(effect.Draw).SequenceEqual(nothing));
        // Switching the node off and on must replay even the effect that has run out, which is why
        // the last check holds for both rows.
        effect.Node.Active = false;
        effect.Node.Active = true;
        game.Wait(0.1f);
        Assert.NotEqual(nothing, Picture(effect.Draw));
    }

    [Fact]
    public void AWideAuraFadesOutBeforeItsEdgeInsteadOfStoppingOnIt()
    {
        // Seven cells across, as the fire around a boss is: more than a screen is tall.
        const float Cells = 7, PixelsPerUnit = 16;
        var halo = Spawn("Effect_HaloFire").Require<EffectView>();
        game.Wait(1.2f);
        // Half the aura's width in pixels; the picture adds a margin of 10 pixels on each side so
        // that columns beyond the edge can be read.
        var half = Cells * MapUtils.CellSize / 2 * PixelsPerUnit;
        var side = (int)(2 * half) + 20;
        using var picture = Snapshot.Of(side, side, painter =>
        {
            // The scale comes first and the shift second, which puts the aura's origin at the
            // centre of the picture without scaling the shift.
            painter.Concat(Matrix3x2.CreateScale(Cells * PixelsPerUnit) * Matrix3x2.CreateTranslation(side / 2f, side / 2f));
            halo.Draw(painter);
        });

        // Across the middle of its left side, from well within to just inside the edge and beyond it.
        float Tint(float from, float to) => Enumerable.Range((int)(side / 2 - half * from), (int)(half * (from - to)))
            .SelectMany(x => Enumerable.Range(side / 2 - 8, 16).Select(y => picture.Pixel(x, y).A)).Average();
        // Tint takes distances from the centre as shares of the half width and averages alpha over
        // 16 rows. 0.6 to 0.4 lies well inside, while 1.02 to 0.92 straddles the edge.
        Assert.True(Tint(0.6f, 0.4f) > 0.05f, "The aura shows about its middle.");
        Assert.True(Tint(1.02f, 0.92f) < 0.02f, $"The aura is tinted {Tint(1.02f, 0.92f):0.###} at its edge.");
    }

    [Fact]
    public void AMissingMovieEndsOnceOnTheNextFrameEvenIfItShouldLoop()
    {
        var player = new UiNode("video", null).Add<MoviePlayer>();
        var ends = 0;
        player.Finished.Add(() => ends++);
        player.Loop = true;

        player.Play("Video/lost.mp4");
        // Play must not raise Finished itself; the end comes with a later frame. Five steps then
        // show that Loop does not raise it again.
        Assert.Equal(0, ends);
        game.Step(5);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so callers can use the result unchecked.
    /// </summary>
    private static T Load<T>(string name) where T : class => Assert.IsType<T>(AssetLibrary.Load<T>(name));

    private static Node Spawn(string template) => Load<Template>(template).Instantiate();

    /// <summary>
    /// Draws at 40 pixels to a unit with the origin at (60, 20), so 1.5 units fit on either side.
    /// Equal drawings are expected to give equal bytes.
    /// </summary>
    private static byte[] Picture(Action<Painter> draw)
    {
        using var picture = Snapshot.Of(120, 120, painter =>
        {
            painter.Concat(Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(60, 20));
            draw(painter);
        });
        return picture.ToPng();
    }
}
