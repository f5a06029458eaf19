/*
 * Covers skills that pay with health, feed on it or grow stronger as it falls. Most tests start a
 * hero at a chosen health out of a maximum of 100, run one action through the Board and compare
 * health, damage and stats. Many skills lend a bonus for one attack, so tests also check that
 * attack and corrections are back to their base values. One test calls the trigger methods
 * directly, to reach an order of events that a normal strike would not show.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class BloodTests
{
    [Theory]
    [InlineData(nameof(Ability_Blood_BoilBlood), "0.1,0.25", 50, 24, 45)]
    [InlineData(nameof(Ability_Blood_BoilBlood), "0.1,0.25", 1, 10, 1)]
    [InlineData(nameof(Ability_Blood_BloodSeeker), "0.1,0.75", 50, 10, 53)]
    [InlineData(nameof(Ability_Blood_HoldDown), "0.5", 50, 20, 50)]
    [InlineData(nameof(Ability_Blood_Bloodsurge), "3", 50, 10, 53)]
    [InlineData(nameof(Ability_Blood_AOE), "0.5", 50, 15, 50)]
    [InlineData(nameof(Ability_Blood_Desperate), null, 20, 80, 20)]
    [InlineData(nameof(Ability_Blood_Desperate), null, 50, 10, 50)]
    public void OneAttack(string ability, string? parameter, int health, int lost, int healthAfter)
    {
        // The last two expected values are the same in all rows: attack 10 and no fixed addition,
        // so nothing lent for the attack may remain. BoilBlood takes a tenth of 50, leaving 45,
        // but at 1 health it takes nothing and adds nothing. The 80 in the first Desperate row is
        // all the health the foe has.
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Health = health }, (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(3, 3, new Stats { Hp = 80 });
        board.Strike(hero, foe);
        Assert.Equal((lost, healthAfter, 10, 0), (foe.Lost, hero.Hp, hero.Atk, hero.unitData.fixedAddition));
    }

    [Theory]
    [InlineData(nameof(Ability_Blood_BoilBlood))]
    [InlineData(nameof(Ability_Blood_HoldDown))]
    [InlineData(nameof(Ability_Blood_Desperate))]
    [InlineData(nameof(Ability_Blood_CounterStorm))]
    [InlineData(nameof(Ability_Xueao_Crit2Atk))]
    [InlineData(nameof(Ability_Ranger_SteadyShot))]
    [InlineData(nameof(Ability_Ranger_PreciseShot))]
    public void ABonusGivenTwiceIsTakenBackWholeThoughHealthGrewMeanwhile(string ability)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Health = 50, Crit = 50 }, ability);
        var foe = board.Enemy(3, 3, new Stats { Hp = 20 });
        // Abilities are kept in a list, and the skill passed in is expected to be the last one.
        var (data, skill) = (hero.unitData, hero.abilities[^1]);
        board.Do(() =>
        {
            // Giving the bonus twice checks that the second grant does not overwrite the memory of
            // the first, which would leave half of it behind.
            skill.OnAbilityTrigger(foe);
            skill.OnAbilityTrigger(foe);
            // The change in health comes between giving and taking back. A skill that worked its
            // bonus out again from current health would take back a different amount than it gave.
            data.PropertyAdjust(AttributeType.HEALTH, 7);
            skill.OnAbilityTriggerII(foe);
        });
        Assert.Equal((10, 0, 0f, 0), (hero.Atk, data.fixedAddition, data.multiplierAddition, data.armorPenetration));
    }

    [Theory]
    [InlineData(50, 3, 10)]
    [InlineData(49, 3, 20)]
    [InlineData(50, 1, 0)]
    public void TheTurnOpensWithAnAttackOnTheFacedEnemy(int health, int foeX, int lost)
    {
        // The hero looks right, so a foe at x 3 is faced and one at x 1 is not. At 50 of 100
        // health it strikes once, at 49 twice. The foe could counter, yet the hero's health must
        // not change, and its own action must still be free.
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Health = health }, Skill.Of<Ability_Blood_AutoAtk>("0.5"));
        var foe = board.Enemy(foeX, 3, new Stats { Counters = 1 });
        board.Start();
        Assert.Equal((lost, health, true), (foe.Lost, hero.Hp, hero.CanAct));
    }

    [Theory]
    [InlineData(100, 24, 0)]
    [InlineData(10, 10, 0)]
    [InlineData(12, 12, 1)]
    public void FriendsJoinInUntilTheTargetIsDead(int health, int lost, int friendsKills)
    {
        // Hero and friends add up to 10 + 7 + 7 = 24. With 10 health the foe dies before a friend
        // acts. With 12 the first friend finishes it, and the loss stops at 12, not 17.
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Blood_Convergence>());
        // Both friends carry this same skill, which fires on a kill, so one count covers them
        // both.
        var tally = Skill.Of<Ability_Blood_GrowUp>("1,0");
        board.Hero(2, 4, new() { Attack = 7 }, tally);
        board.Hero(1, 2, new() { Attack = 7 }, tally);
        var foe = board.Enemy(3, 3, new Stats { Hp = health });
        board.Strike(hero, foe);
        Assert.Equal((lost, friendsKills), (foe.Lost, board.Fired(tally)));
    }

    [Fact]
    public void ASweepCatchesOnlyTheTargetsFlanks()
    {
        // The flank at 3,4 takes half of 10. The foe at 4,3 is directly behind the target and must
        // not be touched.
        using var board = new Board();
        var (flank, behind) = (board.Enemy(3, 4), board.Enemy(4, 3));
        board.Strike(board.Hero(2, 3, Skill.Of<Ability_Blood_Sweep>("0.5")), board.Enemy(3, 3));
        Assert.Equal((5, 0), (flank.Lost, behind.Lost));
    }

    [Fact]
    public void BeingAttackedCostsBloodAndIsRepaid()
    {
        // The shield costs 0.02 of 100 health, 2, and takes 4 off the hit, leaving 6; the storm
        // then costs a tenth of 100. Both foes take 10 + 2, including the one at 1,2 that did not
        // attack. The sum is left written out to keep these steps apart.
        using var board = new Board();
        var hero = board.Hero(
            2, 3, new() { Counters = 1 }, Skill.Of<Ability_Blood_BloodShield>("0.02,4"),
            Skill.Of<Ability_Blood_CounterStorm>("0.1,2"));
        var (foe, other) = (board.Enemy(3, 3), board.Enemy(1, 2));
        board.Strike(foe, hero);
        Assert.Equal((100 - 2 - 6 - 10, 12, 12, 0), (hero.Hp, foe.Lost, other.Lost, hero.unitData.fixedReduce));
    }

    [Fact]
    public void AGrudgeStacksUntilTheNextAttack()
    {
        // Both attacks suffered must count towards the one hit of 20. The correction is back at 0
        // after it, so the stacks are spent and not kept.
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Blood_Fury>("0.5,0.25"));
        var foe = board.Enemy(3, 3);
        board.Strike(foe, hero);
        board.Strike(foe, hero);
        board.Strike(hero, foe);
        Assert.Equal((20, 0f), (foe.Lost, hero.unitData.critCorrection));
    }

    [Fact]
    public void AHeadbuttComesOnceABattle()
    {
        // The charge costs a tenth of the health. 90 after two strikes shows that it was paid
        // once, although the same foe was attacked again.
        using var board = new Board();
        var hero = board.Hero(6, 3, Skill.Of<Ability_Blood_DoubleDash>("0.1,104"));
        var foe = board.Enemy(7, 3);
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        Assert.Equal((90, true), (hero.Hp, foe.HasBuff(104)));
    }

    [Theory]
    [InlineData(100, -2)]
    [InlineData(40, -4)]
    public void ArmourBreaksWithoutRestAtLowHealth(int health, int armor)
    {
        // At full health two strikes break the armour once, by 2. Below half, both strikes break
        // it, and nothing stops the value from going under 0.
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Health = health }, Skill.Of<Ability_Blood_BrokenArmor>("2,0.5"));
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        Assert.Equal(armor, foe.Armor);
    }

    [Theory]
    [InlineData(nameof(Ability_Blood_BurningSoul), "25,2", 14, 0, 3)]
    [InlineData(nameof(Ability_Blood_RockWill), "25,2", 10, 4, 3)]
    [InlineData(nameof(Ability_Blood_AddBuff), "0.5,151", 13, 0, 3)]
    [InlineData(nameof(Ability_Blood_DropArmor), "0.5,1,2,4,1", 10, 3, 4)]
    public void StatsFollowHealthDownAndUp(string ability, string parameter, int attack, int armor, int move)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, (Skill)ability with { Parameter = parameter });
        // Recorded before the damage, so the last check compares with the hero's own starting
        // stats and needs no extra columns.
        var healthy = (hero.Atk, hero.Armor, hero.Move);
        // 60 lost holds two full steps of 25, worth 2 each, hence the 4 extra attack or armour.
        board.Hurt(hero, 60);
        Assert.Equal((attack, armor, move), (hero.Atk, hero.Armor, hero.Move));
        // Healing to 95 leaves less than one step missing, so the bonuses must go although the
        // hero is not at full health.
        board.Do(() => hero.UnitCure(55));
        Assert.Equal(healthy, (hero.Atk, hero.Armor, hero.Move));
    }

    [Theory]
    [InlineData(nameof(Ability_Blood_GrowUp), "2,3", 53, 100, 12)]
    [InlineData(nameof(Ability_Blood_Thirsty), "0.25,2", 64, 102, 10)]
    public void AKillFeeds(string ability, string parameter, int health, int maximum, int attack)
    {
        // Starting at half health leaves room for healing to show. GrowUp adds 2 attack and 3
        // health; Thirsty also raises the maximum by 2.
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Health = 50 }, (Skill)ability with { Parameter = parameter });
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 1 }));
        Assert.Equal((health, maximum, attack), (hero.Hp, hero.MaxHp, hero.Atk));
    }

    [Theory]
    [InlineData(nameof(Ability_Blood_BloodCreed), "3", 100, 106)]
    [InlineData(nameof(Ability_Blood_BloodSacrifice), "0.25,4", 79, 100)]
    [InlineData(nameof(Ability_Blood_Alone), "5,1,1", 115, 115)]
    public void TwoTurnsIn(string ability, string parameter, int health, int maximum)
    {
        // The stage allows four units and one is placed, so Alone counts three empty places at 5
        // each: 115. One EndTurn covers the opening turn and the start of the next, which is why
        // BloodCreed's 3 is added twice.
        using var board = new Board(new BoardOptions { StageColumns = new { maxArmyNumber = 4 } });
        var hero = board.Hero(2, 3, (Skill)ability with { Parameter = parameter });
        board.EndTurn();
        Assert.Equal((health, maximum), (hero.Hp, hero.MaxHp));
    }

    [Theory]
    [InlineData(1, 52)]
    [InlineData(5, 44)]
    public void BreathIsSavedOrSpentByMoving(int cells, int health)
    {
        // The hero starts at x 0, so the number of cells is also the x it moves to. At 50 health
        // neither gain nor loss is cut off by a limit.
        using var board = new Board();
        var hero = board.Hero(0, 3, new() { Health = 50 }, Skill.Of<Ability_Blood_Pranayama>("2,3,1"));
        board.Move(hero, cells, 3);
        Assert.Equal(health, hero.Hp);
    }

    [Fact]
    public void ASharedCupStrengthensNeighbours()
    {
        // The friend stands diagonally from the hero and still counts as a neighbour. Passing
        // costs the hero 0.05 of 100 and raises the friend's maximum by 3.
        using var board = new Board();
        var (hero, friend) = (board.Hero(2, 3, Skill.Of<Ability_Blood_BloodBless>("0.05,3")), board.Hero(3, 4));
        board.Pass(hero);
        Assert.Equal((95, 103), (hero.Hp, friend.MaxHp));
    }
}
