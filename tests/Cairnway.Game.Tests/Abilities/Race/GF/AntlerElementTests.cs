/*
 * Counts the element stacks that arts put on enemies, either when the hero passes, strikes or when
 * the battle starts. Positions decide the outcome, so each test also places a unit that should get
 * nothing or that tells two rules apart. Counts are read through Stacks.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerElementTests
{
    private const long Spark = 3302, Ember = 3305;

    [Theory]
    [InlineData(7, 3, 4, 6, false, 1)]
    [InlineData(4, 1, 1, 3, false, 1)]
    [InlineData(1, 3, 5, 4, true, 2)]
    public void ForceFindsTheNearestEnemyOnTheCross(int x, int y, int otherX, int otherY, bool affinity, int stacks)
    {
        using var board = new Board();
        var hero = board.Hero(4, 3, Art("ElementalForce", "3302"));
        if (affinity) hero.AddAbility(board.Row(Art("ElementalAffinity")));
        // The chosen enemy is placed second, so placement order cannot favour it. In the last row
        // the other one is nearer but stands diagonally, off the cross.
        var (other, chosen) = (board.Enemy(otherX, otherY), board.Enemy(x, y));
        board.Pass(hero);
        Assert.Equal((stacks, 0), (Stacks(chosen, Spark), Stacks(other, Spark)));
    }

    [Fact]
    public void SurgeAndBlessingUseTheElementOfTheFirstSpirits()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("ElementalSpirits", "3305"), Art("ElementalSurge"), Art("ElementalBlessing"));
        var (beside, apart) = (board.Hero(2, 4, new Stats { Range = 2 }), board.Hero(4, 3));
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        Assert.Equal(4, Stacks(foe, Ember));
        board.Strike(beside, foe);
        board.Strike(apart, foe);
        // The two allied strikes together add just one stack to the 4.
        Assert.Equal(5, Stacks(foe, Ember));
    }

    [Fact]
    public void TransferGivesAStackForEveryTurnLeft()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("ElementalTransfer"));
        var (near, far) = (board.Enemy(6, 1), board.Enemy(9, 3));
        board.Start();
        // The near enemy is 6 steps away and the far one 7.
        Assert.Equal((4, 0, true), (Stacks(near, Spark), Stacks(far, Spark), hero.HasBuff(Spark)));
    }

    private static int Stacks(MapUnit unit, long element) => unit.TryGetBuffByID(element)?.count ?? 0;
}
