/*
 * Checks lightning that jumps between foes and lightning left on a walked path. Since each die
 * gives 1, damage beyond the plain strike of 10 counts the dice that hit.
 */
namespace Cairnway.Game.Tests.Abilities;

// Every roll is of a one-sided die.
public sealed class ElectricTests
{
    [Theory]
    [InlineData("Ability_QT_ElectricChain", "0,1", new[] { 11, 0, 0, 0 })]
    [InlineData("Ability_QT_ElectricChain", "1,1", new[] { 11, 1, 0, 0 })]
    [InlineData("Ability_QT_ElectricChain", "9,1", new[] { 11, 1, 1, 0 })]
    [InlineData("Ability_QT_ElectricShield", "3,1", new[] { 11, 1, 0, 0 })]
    public void LightningReachesSoFar(string name, string parameter, int[] lost)
    {
        using var board = new Board();
        var hero = board.Hero(0, 3, (Skill)name with { Parameter = parameter });
        MapUnit[] foes = [board.Enemy(1, 3), board.Enemy(3, 3), board.Enemy(5, 3), board.Enemy(8, 3)];
        board.Strike(hero, foes[0]);
        // The foes stand 2, 2 and 3 cells apart. Even with 9 jumps the chain does not cross the
        // last gap.
        Assert.Equal(lost, foes.Select(foe => foe.Lost));
    }

    [Fact]
    public void ThePathWalkedIsStruckEachTurnUntilAnotherIs()
    {
        using var board = new Board();
        var hero = board.Hero(1, 3, Skill.Of<Ability_QT_ElectricStep>("3,1"));
        var (friend, foe) = (board.Hero(1, 4), board.Enemy(9, 6));
        board.Move(hero, 4, 3);
        board.Move(friend, 1, 3);
        // The friend stands on the first cell of the path and the foe on one inside it. Three dice
        // over two turns give 6 each.
        board.Do(() => foe.TeleportTo(board[3, 3]));
        board.EndTurn(2);
        Assert.Equal((0, 6, 6), (hero.Lost, friend.Lost, foe.Lost));
    }

    [Fact]
    public void AJumpOverAWallLeavesNoPath()
    {
        // The walls shut in the corner cell, so no walkable path leads from it to (3, 3).
        using var board = new Board(new() { Walls = [new(1, 0), new(0, 1)] });
        var hero = board.Hero(0, 0, Skill.Of<Ability_QT_ElectricStep>());
        var foe = board.Enemy(9, 6);
        board.Do(() => hero.TeleportTo(board[3, 3], commit: false));
        board.Pass(hero);
        // The foe is put on the cell the hero left, where a path would have hurt it.
        board.Do(() => foe.TeleportTo(board[0, 0]));
        board.EndTurn();
        Assert.Equal(0, foe.Lost);
    }
}
