/*
 * Covers when a rage starts, what it adds while it lasts and what must be gone when it ends.
 * Enraged prepares most tests by hurting a hero past the threshold, and TurnsLeft reads the rage
 * buff that results. The tests then strike, end turns or remove the buff and compare attack,
 * health and corrections. Since that preparation already costs health, losses are measured from
 * the state after it.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class BerserkTests
{
    [Theory]
    [InlineData(nameof(Ability_Berserk_Rage), null, 49, null)]
    [InlineData(nameof(Ability_Berserk_Rage), null, 50, 3)]
    [InlineData(nameof(Ability_Berserk_Irritability), "0.25", 25, 4)]
    [InlineData(nameof(Ability_Berserk_AccumulateRage), "0.25", 25, -1)]
    public void RageComesAtTheThreshold(string ability, string? parameter, int damage, int? turns)
    {
        // Out of 100 health, losing 49 is not enough for Rage and losing 50 is. The two skills
        // with 0.25 start at a loss of 25. A null expectation means no rage, and -1 one without
        // end.
        using var board = new Board();
        var hero = board.Hero(2, 3, (Skill)ability with { Parameter = parameter });
        board.Hurt(hero, damage);
        Assert.Equal(turns, TurnsLeft(hero));
    }

    [Fact]
    public void WhatARageLendsEndsWithItAndNoSecondRageComes()
    {
        // Calm's 0.25 shows as a lower crit correction and Carnage's 4 as armour penetration.
        // These have to vanish with the buff, even when it is removed early and does not run out.
        using var board = new Board();
        var hero = Enraged(
            board, Skill.Of<Ability_Berserk_Calm>("0.25"), Skill.Of<Ability_Berserk_Carnage>("0.5,4"),
            Skill.Of<Ability_Berserk_Bloodlust>("3,2"));
        var data = hero.unitData;
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 1 }));
        Assert.Equal((18, 4, -0.25f, 4), (hero.Atk, data.armorPenetration, data.critCorrection, TurnsLeft(hero)));
        Assert.True(hero.CheckCanBeControl());

        board.Do(() => hero.RemoveBuffItem(BuffEffectType.RAGE));
        // The hero is still far below the threshold here, so this scratch would start a new rage
        // if one were allowed.
        board.Hurt(hero, 1);
        Assert.Equal((10, 0, 0f, null), (hero.Atk, data.armorPenetration, data.critCorrection, TurnsLeft(hero)));
    }

    [Fact]
    public void FeedingAnEndlessRageLeavesItEndless()
    {
        // Bloodlust lengthens a rage, but -1 is a marker and not a number of turns. Adding 2 to it
        // would give 1 and quietly make the rage finite.
        using var board = new Board();
        var hero = Enraged(
            board, Skill.Of<Ability_Berserk_AccumulateRage>(), Skill.Of<Ability_Berserk_Crazy>("2,1"),
            Skill.Of<Ability_Berserk_Bloodlust>("3,2"));
        var foe = board.Enemy(3, 3, new Stats { Hp = 1 });
        board.Strike(foe, hero);
        board.Strike(hero, foe);
        Assert.Equal((-1, 19), (TurnsLeft(hero), hero.Atk));
    }

    [Theory]
    [InlineData(nameof(Ability_Berserk_Charge), null, 18, 8)]
    [InlineData(nameof(Ability_Berserk_Unbending), "5", 15, 6)]
    [InlineData(nameof(Ability_Berserk_Unbending), "1", 15, 8)]
    public void AnEnragedExchange(string ability, string? parameter, int dealt, int taken)
    {
        using var board = new Board();
        var hero = Enraged(board, (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(3, 3, new Stats { Counters = 1 });
        // Enraged has already taken 60 from the hero, so its total loss would hide what the
        // counter-attack costs. The foe's one counter lets a single strike show both damage dealt
        // and damage taken.
        int health = hero.Hp;
        board.Strike(hero, foe);
        Assert.Equal((dealt, taken), (foe.Lost, health - hero.Hp));
    }

    [Fact]
    public void HeatFadesWithTheRage()
    {
        // After one turn the attack is 17. Two more turns use up the 3 turns of rage, and the
        // attack must be back at 10 with no heat left over.
        using var board = new Board();
        var hero = Enraged(board, Skill.Of<Ability_Berserk_Calm>(), Skill.Of<Ability_Berserk_Hot>("5"));
        board.EndTurn();
        Assert.Equal(17, hero.Atk);
        board.EndTurn(2);
        Assert.Equal(10, hero.Atk);
    }

    [Fact]
    public void ARageCanHealAndItsKillsEarnAnAction()
    {
        // The hero enters with 40 health, so 100 means that the whole preparation damage was
        // healed.
        using var board = new Board();
        var hero = Enraged(
            board, Skill.Of<Ability_Berserk_Calm>(), Skill.Of<Ability_Berserk_Bloodrage>(), Skill.Of<Ability_Berserk_Rampage>());
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 1 }));
        Assert.Equal((100, true), (hero.Hp, hero.CanAct));
    }

    [Fact]
    public void ACounterStrikeRestoresCommand()
    {
        // Without Calm an enraged hero does not obey, which the first check confirms. Being struck
        // makes it counter, and that must return control while the rage itself goes on.
        using var board = new Board();
        var hero = Enraged(board, Skill.Of<Ability_Berserk_Revenge>());
        Assert.False(hero.CheckCanBeControl());
        board.Strike(board.Enemy(3, 3), hero);
        Assert.True(hero.CheckCanBeControl() && hero.Has(BuffEffectType.RAGE));
    }

    [Theory]
    [InlineData(9, 4, 10)]
    [InlineData(4, 3, 15)]
    public void ATargetThatCannotGiveWayIsStruckAgain(int wallX, int endX, int lost)
    {
        // With the wall at x 9 the foe is pushed to x 4 and takes 10. With the wall right behind
        // it, it stays at x 3 and takes half as much again, 15. The buff is expected only in that
        // second case, hence the comparison with endX.
        using var board = new Board(new BoardOptions { Walls = [new(wallX, 3)] });
        var foe = board.Enemy(3, 3);
        board.Strike(board.Hero(2, 3, Skill.Of<Ability_Berserk_BruteForce>("0.5"), Skill.Of<Ability_Berserk_Shout>("117")), foe);
        Assert.Equal(((endX, 3), lost, endX == 3), (foe.At, foe.Lost, foe.HasBuff(117)));
    }

    /// <summary>
    /// Gives null when the hero has no rage, which keeps that apart from an endless one at -1.
    /// </summary>
    private static int? TurnsLeft(MapUnit hero) => hero.TryGetBuffByEffect(BuffEffectType.RAGE)?.leftTime;

    /// <summary>
    /// Adds no skill of its own, so the rage has to come from those passed in. The damage of 60 is
    /// past both thresholds used here and leaves 40 health. The hero takes the cell 2,3 and may
    /// counter once.
    /// </summary>
    private static MapUnit Enraged(Board board, params Skill[] skills)
    {
        var hero = board.Hero(2, 3, new() { Counters = 1 }, skills);
        board.Hurt(hero, 60);
        return hero;
    }
}
