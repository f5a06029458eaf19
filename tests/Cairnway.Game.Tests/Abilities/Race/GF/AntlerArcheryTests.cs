/*
 * Checks the bow and sleep arts of the Antler clan, built through AntlerArts.Art. The arrow tests
 * fire one strike at a fixed row of foes and read the losses after Wait, so damage that arrives
 * after the strike is counted too. The sleep tests first put units to sleep and then check which
 * neighbours are affected.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerArcheryTests
{
    [Theory]
    [InlineData("TripleArrow", "0.5", 15, 0, 0, 0)]
    [InlineData("PenetrateArrow", "1.5", 8, 0, 8, 0)]
    [InlineData("ArrayArrow", "0.5", 10, 5, 0, 5)]
    [InlineData("SplitArrow", "0.5", 10, 5, 0, 0)]
    [InlineData("ArrowRain", "0.5", 10, 5, 0, 0)]
    [InlineData("CrescentArrow", "2,1", 18, 9, 0, 0)]
    public void ArrowsFindTheirMarks(string art, string numbers, int target, int beside, int behind, int inLane)
    {
        using var board = new Board();
        var archer = board.Hero(1, 3, new Stats { Range = 3 }, Art(art, numbers));
        // The order matches the expected columns. The fifth foe is one cell beyond the lane and
        // must stay unhurt in every row.
        MapUnit[] foes = [board.Enemy(3, 3), board.Enemy(3, 4), board.Enemy(7, 3), board.Enemy(8, 2), board.Enemy(9, 2)];
        board.Strike(archer, foes[0]);
        board.Wait(3);
        Assert.Equal([target, beside, behind, inLane, 0], foes.Select(foe => foe.Lost));
    }

    [Fact]
    public void APiercingArrowOffTheLineLeavesNothingToBounce()
    {
        using var board = new Board();
        var archer = board.Hero(1, 3, new Stats { Range = 3 }, Art("PenetrateArrow").Always, Art("CrescentArrow").Always);
        MapUnit[] foes = [board.Enemy(3, 4), board.Enemy(4, 4)];
        board.Strike(archer, foes[0]);
        board.Wait(3);
        // Neither foe is on a straight line with the archer. The arrow replaces the plain blow, so
        // even the target loses nothing and the bounce has no hit to start from.
        Assert.Equal([0, 0], foes.Select(foe => foe.Lost));
    }

    [Fact]
    public void ADartPutsTheNearestToSleepAndTheYawnSpreads()
    {
        using var board = new Board();
        var hero = board.Hero(1, 3, Art("LethargyDarts", "2,111"), Art("SleepnessInfection"));
        var (near, far) = (board.Enemy(5, 3), board.Enemy(8, 3));
        board.Pass(hero);
        // The dart costs the hero 2 health and picks the nearer foe.
        Assert.Equal((2, true, false), (hero.Lost, near.HasBuff(Asleep), far.HasBuff(Asleep)));
        // Brings the second foe next to the sleeper, which is enough to infect it.
        board.Move(far, 6, 3);
        Assert.True(far.HasBuff(Asleep));
    }

    [Fact]
    public void SmokeLullsASquareAndOnlyAdjacentSleepersAreKilled()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("LethargySmoke", "2,111"), Art("DreamKiller", "2"));
        var (attacker, corner, outside) = (board.Enemy(3, 3), board.Enemy(4, 5), board.Enemy(5, 3));
        board.Strike(attacker, hero);
        Assert.Equal((true, false), (corner.HasBuff(Asleep), outside.HasBuff(Asleep)));
        // Placed after the smoke, so it is adjacent but awake. The corner foe is the opposite
        // case, asleep but not adjacent, and both must survive.
        var awake = board.Enemy(1, 3);
        board.Pass(hero);
        Assert.Equal((true, false, false), (attacker.IsDead, corner.IsDead, awake.IsDead));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HorribleDreamsNeedASleeper(bool asleep)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("HorribleDream", "101"));
        var foe = board.Enemy(3, 3);
        // The foe has to be asleep before the strike, because the art looks for a sleeper when it
        // hits.
        if (asleep) foe.AddBuffItem(Asleep);
        board.Strike(hero, foe);
        Assert.Equal(asleep, foe.HasBuff(Poisoned));
    }
}
