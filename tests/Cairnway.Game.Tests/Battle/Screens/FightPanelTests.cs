/*
 * Checks the fight panel: the health it predicts before a strike, what its skip button does to a
 * pending move, and the avatar of a revived hero. The tests act through clicks or the battle's own
 * calls and read the labels, the bar and the selection.
 */
namespace Cairnway.Game.Tests.Battle;

public class FightPanelTests
{
    /// <summary>
    /// An attack of 10 takes 10 - (3 - 1) = 8 from the foe and 10 - 3 = 7 from the hero. The hero
    /// keeps 100 if the foe dies, has no counters, or stands two cells away.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1, "93/100", "22/30")]
    [InlineData(8, 1, 1, "100/100", "0/8")]
    [InlineData(30, 0, 1, "100/100", "22/30")]
    [InlineData(30, 1, 2, "100/100", "22/30")]
    public void ThePreviewCountsACounterStrikeOnlyIfThereWillBeOne(int health, int counters, int distance, string left,
        string right)
    {
        using var board = new Board();
        board.Hero(1, 1, new() { Range = 2, Penetration = 1, Armor = 3 });
        board.Enemy(1 + distance, 1, new() { Hp = health, Armor = 3, Counters = counters });
        board.Start();

        board.Click(1, 1);
        board.Click(1 + distance, 1);

        Assert.Equal((left, right), (Shown(board, "text_leftHp"), Shown(board, "text_rightHp")));
    }

    [Fact]
    public void EndingTheTurnTakesBackAMoveThatWasNotFollowedThrough()
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        board.Start();
        board.Click(1, 1);
        board.Click(3, 1);

        // The unfinished move is undone before the turn is closed, so the hero is back on (1,1)
        // and yet has no action left.
        board.Battle.battleUI.OnClickBtnSkip();

        Assert.Equal(((1, 1), false), (hero.At, hero.CanAct));
    }

    [Fact]
    public void TheAvatarOfARevivedHeroShowsAndSelectsTheNewUnit()
    {
        using var board = new Board();
        var fallen = board.Hero(1, 1);
        board.Start();
        board.Kill(fallen);
        // The same bar is read before and after the revival, so it must be rebound to the new unit
        // rather than stay with the fallen one.
        var bar = board.Game.Find("hpSlider").Require<Picture>();
        Assert.Equal(0, bar.Fill);

        board.Battle.RemoveUnitDeath(fallen.unitData);
        var revived = board.Map.UpdateMapUnit(UnitData.CreateHeroUnit(board.Battle.heroes.Values.Single(), 2, 2));
        board.Game.Hand.Click("btn_pick");

        Assert.Equal((1, revived), (bar.Fill, board.Map.mapInteractionLayer.curSelectedUnit));
    }

    private static string Shown(Board board, string label) => board.Game.Find(label).Require<Label>().Text;
}
