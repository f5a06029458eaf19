/*
 * Checks back-stabs, dodges and what kills earn, by placing a hero around a foe and striking
 * through the Board. Facing decides much of it: the cell from which the hero attacks tells whether
 * a hit comes from behind. Several tests use a second skill as a probe, whose extra damage or
 * count of firings shows whether the first one took effect. Bonuses that should last for one
 * attack are read again at the end, where the correction must be back at 0.
 */
namespace Cairnway.Game.Tests.Abilities;

// Units in the left half of the board face right, so a hero to the left of one is behind it.
public sealed class AssassinTests
{
    /// <summary>
    /// Passed to Board.Element to lay grass on a cell.
    /// </summary>
    private const long WovenGrass = 27000;

    /// <summary>Criticals that deal plain damage keep the back-stab's own roll out of the numbers.</summary>
    private static readonly Stats Knife = new() { CritDamage = 100 };

    [Theory]
    [InlineData(nameof(Ability_Assassin_AchillesHeel), "0.5", 2, 3, 20, 15)]
    [InlineData(nameof(Ability_Assassin_AchillesHeel), "0.5", 4, 3, 10, 10)]
    [InlineData(nameof(Ability_Assassin_AerialAce), null, 4, 3, 15, 15)]
    [InlineData(nameof(Ability_Assassin_AerialAce), null, 3, 4, 10, 10)]
    [InlineData(nameof(Ability_Assassin_Unprepared), null, 3, 4, 15, 10)]
    [InlineData(nameof(Ability_Assassin_Ambush), null, 3, 2, 15, 15)]
    [InlineData(nameof(Ability_Assassin_Ambush), null, 3, 4, 10, 10)]
    public void WhichAttacksAreBackStabs(string ability, string? parameter, int x, int y, int first, int second)
    {
        // RaidMaster is the probe: it adds half to a back-stab, so 15 means that the hit counted
        // as one and 10 that it did not. From behind, AchillesHeel adds another half to the first
        // hit, giving 20 and then 15.
        using var board = new Board();
        var hero = board.Hero(
            x, y, Knife, Skill.Of<Ability_Assassin_RaidMaster>("0.5"), (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(3, 3);
        // The grass lies at 3,2 in each row, but only the first Ambush row puts the hero on it.
        // The other one attacks from 3,4, off the grass, and gets plain hits.
        board.Element(WovenGrass, 3, 2);
        board.Strike(hero, foe);
        Assert.Equal(first, foe.Lost);
        board.Strike(hero, foe);
        // Losses add up on the same foe, so the second hit is checked through the sum.
        Assert.Equal(first + second, foe.Lost);
    }

    [Theory]
    [InlineData(nameof(Ability_Assassin_BlowingSand), 2)]
    [InlineData(nameof(Ability_Assassin_KidneyShot), 1)]
    public void APayoffLearnedBeforeItsOpeningStillWorks(string ability, int times)
    {
        using var board = new Board();
        // Kept in a variable because the same skill value is needed again to ask the board how
        // often it fired.
        var payoff = (Skill)ability with { Parameter = "104" };
        // The hero stands in front of the foe, so only AerialAce can turn its hits into
        // back-stabs. It is listed after the payoff on purpose: the payoff must work even though
        // what opens it is learned later.
        var hero = board.Hero(4, 3, payoff, Skill.Of<Ability_Assassin_AerialAce>());
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        Assert.Equal((true, times), (foe.HasBuff(104), board.Fired(payoff)));
    }

    [Theory]
    [InlineData(2, 56, true)]
    [InlineData(4, 50, false)]
    public void AKillFromBehindHealsAndEarnsAnAction(int x, int health, bool actsAgain)
    {
        // One health makes the first hit a kill. The attack rises by 2 from either side, while the
        // 6 health and the new action come only from behind, at x 2.
        using var board = new Board();
        var hero = board.Hero(
            x, 3, new() { Health = 50 }, Skill.Of<Ability_Assassin_Absorb>("2,6"), Skill.Of<Ability_Assassin_SerialKiller>());
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 1 }));
        Assert.Equal((12, health, actsAgain), (hero.Atk, hero.Hp, hero.CanAct));
    }

    [Fact]
    public void AnOwnerKilledDuringItsLeapsBlocksNoCell()
    {
        // With 1 health the hero cannot survive any damage from the thorns of the second foe,
        // which it reaches by leaping. Its death then falls in the middle of the chain, when a
        // cell could be left still holding it.
        using var board = new Board();
        var hero = board.Hero(
            2, 3, new() { Health = 1 }, Skill.Of<Ability_Assassin_Unprepared>(), Skill.Of<Ability_Assassin_FlashAttack>());
        var target = board.Enemy(3, 3);
        board.Enemy(4, 3, Skill.Of<Ability_GF_ThornsHeart>());
        board.Strike(hero, target);
        Assert.True(hero.IsDead);
        Assert.DoesNotContain(hero, board.Map.AllGrids().Units());
    }

    [Fact]
    public void ABackStabLeapsOnAndCarriesTheOwnerAlong()
    {
        // The foes stand 2 cells apart in a row. The opening stab and two leaps reach x 3, 5 and
        // 7, and the fourth foe stays whole. The distance of 1 to the third shows that the hero
        // really travels with its attacks.
        using var board = new Board();
        var hero = board.Hero(2, 3, Knife, Skill.Of<Ability_Assassin_FlashAttack>("2,2"));
        var (foe, second, third, fourth) = (board.Enemy(3, 3), board.Enemy(5, 3), board.Enemy(7, 3), board.Enemy(9, 3));
        board.Strike(hero, foe);
        Assert.Equal((10, 10, 10, 0, 1), (foe.Lost, second.Lost, third.Lost, fourth.Lost, hero.DistanceTo(third)));
    }

    [Theory]
    [InlineData(nameof(Ability_Assassin_AgileRole), "0.25", 2, 0)]
    [InlineData(nameof(Ability_Assassin_AvoidBullet), "2", 2, 10)]
    [InlineData(nameof(Ability_Assassin_AvoidBullet), "2", 1, 20)]
    public void TwoAttacksAreDodged(string ability, string parameter, int distance, int lost)
    {
        // The foe's range of 2 lets it strike from either distance. Of two attacks the rows expect
        // both, one and none to miss, so the loss is 0, 10 or 20. The correction must end at 0, or
        // dodges would pile up.
        using var board = new Board();
        var hero = board.Hero(2, 3, (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(2 + distance, 3, new Stats { Range = 2 });
        board.Strike(foe, hero);
        board.Strike(foe, hero);
        Assert.Equal((lost, 0f), (hero.Lost, hero.unitData.missCorrection));
    }

    [Fact]
    public void ABlinkOutOfReachDodges()
    {
        // Together with the hero in the corner, the walls close the cells around the attacker, so
        // it cannot simply walk round after the blink.
        using var board = new Board(new BoardOptions { Walls = [new(1, 1), new(2, 0)] });
        var hero = board.Hero(0, 0, Skill.Of<Ability_Assassin_Blink>().Always);
        board.Strike(board.Enemy(1, 0), hero);
        Assert.Equal((0, 0f), (hero.Lost, hero.unitData.missCorrection));
        // Only leaving the corner matters; the test does not fix where the blink ends.
        Assert.NotEqual((0, 0), hero.At);
    }

    [Fact]
    public void RunningAndGrassBothHelpToDodge()
    {
        // Moving 3 cells at 0.1 each gives 0.3, and the remaining 0.2 makes 0.5. The part earned
        // by running ends with the turn, the other stays. The tolerance absorbs the rounding of
        // float sums.
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Assassin_AgileFeet>("0.1"), Skill.Of<Ability_Assassin_Camouflage>());
        board.Move(hero, 5, 3);
        Assert.Equal(0.5f, hero.unitData.missCorrection, 0.001f);
        board.EndTurn();
        Assert.Equal(0.2f, hero.unitData.missCorrection, 0.001f);
    }

    [Fact]
    public void AKillEarnsADodgeAndTheDodgeACriticalHit()
    {
        // The order of the strikes is the test. The kill grants one dodge, so the first enemy
        // attack misses and the second costs 10; the dodge then makes the hero's next hit a
        // critical of 15, which uses up the correction.
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Assassin_ShadowEscape>(), Skill.Of<Ability_Assassin_ShadowBlade>("104"));
        var foe = board.Enemy(2, 4);
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 1 }));
        board.Strike(foe, hero);
        board.Strike(foe, hero);
        board.Strike(hero, foe);
        Assert.Equal((10, 15, true, 0f), (hero.Lost, foe.Lost, foe.HasBuff(104), hero.unitData.critCorrection));
    }

    [Theory]
    [InlineData(19, false, true)]
    [InlineData(20, false, false)]
    [InlineData(11, true, false)]
    public void MercyKillsBelowTheThreshold(int health, bool boss, bool dies)
    {
        // A hit deals 10 and the limit is 10. From 19 the foe drops to 9 and dies, from 20 it
        // drops to exactly 10 and lives, and a boss left with 1 is spared.
        using var board = new Board();
        var foe = board.Enemy(3, 3, new Stats { Hp = health, Boss = boss });
        board.Strike(board.Hero(2, 3, Skill.Of<Ability_Assassin_Shutdown>("10")), foe);
        Assert.Equal(dies, foe.IsDead);
    }

    [Fact]
    public void EachChainOfCriticalsGoesOnUntilItsTargetIsDead()
    {
        // A crit chance of 100 keeps the chain going, with follow-ups at half damage. 20 health
        // takes 10 + 5 + 5, three hits, and 30 takes 10 and four times 5, five hits. The second
        // strike shows that a finished chain does not stop the next one.
        using var board = new Board();
        var hail = Skill.Of<Ability_Assassin_Rainstorm>("0.5,0.001");
        var hero = board.Hero(2, 3, Knife with { Crit = 100 }, hail);
        var (first, second) = (board.Enemy(3, 3, new Stats { Hp = 20 }), board.Enemy(2, 4, new Stats { Hp = 30 }));
        board.Strike(hero, first);
        board.Strike(hero, second);
        Assert.Equal((true, true, 3 + 5), (first.IsDead, second.IsDead, board.Fired(hail)));
    }
}
