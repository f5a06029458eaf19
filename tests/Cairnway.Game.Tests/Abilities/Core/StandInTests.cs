/*
 * Checks that when two abilities could redirect the same attack, only one does. A guard field acts
 * first, and a second art is held by the ward itself or by a neighbour.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class StandInTests
{
    [Theory]
    [InlineData(nameof(Ability_GF_GuardField), false)]
    [InlineData(nameof(Ability_Common_Guard), false)]
    [InlineData(nameof(Ability_GF_Substitute), true)]
    [InlineData(nameof(Ability_Rose_Faithful), true)]
    [InlineData(nameof(Ability_Common_Shifting), true)]
    public void OnlyTheFirstToStepInTakesTheAttack(string lateArt, bool heldByWard)
    {
        using var board = new Board();
        var guard = board.Hero(2, 3, Skill.Of<Ability_GF_GuardField>());
        var ward = heldByWard ? board.Hero(4, 3, lateArt) : board.Hero(4, 3);
        if (!heldByWard) board.Hero(4, 4, lateArt);
        board.Afflict(board.Enemy(4, 2), BuffEffectType.CHARM);
        board.Strike(board.Enemy(5, 3), ward);
        // The guard has taken the ward's cell and the 10 damage, and the ward was moved to (3, 3).
        // A second redirection would change a position or a loss.
        Assert.Equal(((4, 3), 10, (3, 3), 0), (guard.At, guard.Lost, ward.At, ward.Lost));
    }
}
