/*
 * Plays battles from opening to end, or breaks them off, and checks that they are repeatable and
 * clean up after themselves. A test boots a `GameSession`, begins a run before it opens a stage,
 * and lets a `BattlePlayer` deploy and start. `BattleControl.Current` and `RegionMap.Current` are
 * read again at each use, since restarting or opening another battle may change what they refer
 * to.
 */
namespace Cairnway.Game.Tests.Battle;

public class WholeBattleTests
{
    [Theory]
    [InlineData(901)]
    [InlineData(902)]
    [InlineData(903)]
    [InlineData(904)]
    [InlineData(905)]
    [InlineData(906)]
    public void AProvingGroundPlaysToItsEndTheSameWayTwice(long stage)
    {
        var first = TestBattle.Play(stage, seed: 4);
        // Two empty logs would be equal too, so the first must hold something before the
        // comparison means anything.
        Assert.NotEmpty(first.Log);
        Assert.Equal(first.Log, TestBattle.Play(stage, seed: 4).Log);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void LeavingOrRestartingAtAnyMomentLeavesNothingBehind(bool restartFirst, bool doubleSpeed)
    {
        using var game = GameSession.Boot();
        (GameSettings.useDoubleSpeed, GameSettings.useDeathFocus) = (doubleSpeed, true);
        TestBattle.NewRun();
        game.Wait(1);
        // The footprint is taken after the run has begun and settled for a second, so what the run
        // itself holds is not taken for something a battle left.
        var before = Footprint.Take();

        // The frames cover the banners, the speech, the camera's glides, the enemy's walks and strikes, and a death.
        for (var frames = 0; frames < 1500; frames += 37)
        {
            var battle = TestBattle.Open(902);
            var player = new BattlePlayer(game);
            player.Deploy();
            player.Start();
            // With 1 health left, the first hit kills, which brings deaths and defeat within the
            // range of frames.
            RegionMap.Current.GetHeroList().ForEach(hero => hero.unitData.curHealth = 1);
            for (var frame = 0; frame < frames; frame++)
            {
                // The turn is skipped only while no shield blocks input, as a player would have to
                // wait as well.
                if (battle.IsPlaying && UIManager.Current.shieldCount == 0) battle.battleUI.OnClickBtnSkip();
                game.Step();
            }

            game.Shown<BattleDefeatUI>()?.RemoveSelf();
            if (restartFirst) BattleControl.BattleReset();
            BattleControl.Current.ExitBattle();
            // Shields and time scale must be back at once, even from double speed or a death's
            // slow motion; other leftovers get 0.3 seconds to go.
            Assert.Equal((0, 1f), (UIManager.Current.shieldCount, Clock.Scale));
            game.Wait(0.3f);
            BattleFaults.CheckNothingLeft(before);
        }
    }

    [Fact]
    public void ALeftBattleLetsGoOfItsStageButNotOfWhatOtherBattlesShare()
    {
        using var game = GameSession.Boot();
        TestBattle.NewRun();
        TestBattle.Open(901);
        var stage = BattleControl.Current.stageConfig.prefab;
        var (art, root) = (AssetLibrary.Find<Template>(stage), AssetLibrary.Find<Template>("StageRoot"));

        BattleControl.Current.ExitBattle();

        // Without this check a stage that was never loaded would pass the next line, since null
        // differs from any template.
        Assert.NotNull(art);
        Assert.NotSame(art, AssetLibrary.Find<Template>(stage));
        Assert.Same(root, AssetLibrary.Find<Template>("StageRoot"));
        TestBattle.Open(901);
        Assert.NotNull(RegionMap.Current.Node.Find(stage));
    }

    [Fact]
    public void ARestartKeepsThePlacesAndTheCompletion()
    {
        using var game = GameSession.Boot();
        TestBattle.NewRun();
        var settled = 0;
        TestBattle.Open(901, () => settled++);
        var player = new BattlePlayer(game);
        player.Deploy();
        game.Hand.Drag(MapPointer.PointOf(MapUtils.GridAt(1, 2)), MapPointer.PointOf(MapUtils.GridAt(0, 2)));
        var places = Places();
        // Makes sure that the drag really moved a hero; otherwise the later comparison would only
        // show the default places.
        Assert.Contains(places, place => place.Cell == new Coord(0, 2));
        player.Start();
        player.WaitForOrders();

        RegionMap.Current.GetHeroList().ForEach(hero => hero.UnitDeath(showSlowMotion: false));
        // The deaths were forced outside any action, so the end of one is reported by hand to let
        // the loop notice the defeat.
        TurnManager.Current.UnitTurnOver();
        Assert.Equal(BattleOutcome.Lost, player.Fight());
        player.Restart();
        Assert.Equal(places, Places());

        player.Start();
        Assert.Equal(BattleOutcome.Won, player.Fight());
        player.CollectSpoils();
        // The callback belongs to the stage as first opened, so it must survive the restart and
        // run once over the defeat and the victory together.
        Assert.Equal(1, settled);

        // Cells are paired with hero ids in list order, so the comparison fails if heroes swap
        // places or change order.
        static List<(ulong Hero, Coord Cell)> Places() =>
            RegionMap.Current.GetHeroList().ConvertAll(hero => (hero.unitData.dataID, hero.Coord));
    }
}
