/*
 * Checks what monster abilities do to the numbers of a fight: damage dealt and taken, healing,
 * armour, attack and buffs. Each test makes its own Board, gives a monster one ability or two and
 * plays the blows; the tables hold the totals afterwards, to be read against a plain blow of 10.
 * Some abilities change stats only for the length of a blow, so Lent takes a snapshot of those
 * stats before and after, and the two must be equal.
 */
using static Cairnway.Game.Tests.MonsterSkills;

namespace Cairnway.Game.Tests;

public sealed class MonsterStrikeTests
{
    /// <summary>
    /// The same ids stand as text in the ability parameters of the tables below, so a change here
    /// has to be made there too.
    /// </summary>
    private const int Bleeding = 104, Rooted = 106, Slowed = 116, Sundered = 118, Mighty = 151;

    // The monster, at 50 of 100 health, strikes for 10 at a hero at 80 of 100, who could counter-strike for 10.
    [Theory]
    [InlineData("BloodHunting", "3", 13, 40)]
    [InlineData("Cutting", "2,106", 12, 40)]
    [InlineData("Punish", "0.1", 20, 40)]
    [InlineData("ElectriSpark", "1", 11, 40)]
    [InlineData("Vampire", "0.5", 10, 45)]
    [InlineData("AvoidCounter", null, 10, 50)]
    [InlineData("Sacrifice", null, 60, 0)]
    [InlineData("Sacrifice2", "3", 13, 0)]
    [InlineData("ToughLife", "0.25", 10, 55)]
    [InlineData("Rescue", "7", 10, 47)]
    [InlineData("Plague", "3,1", 13, 40)]
    [InlineData("LifeSiphon", "4", 14, 44)]
    [InlineData("DiveBomb", "0.5", 15, 0)]
    public void AnAttackCostsBothSidesWhatTheAbilitySays(string name, string? parameter, int damage, int healthLeft)
    {
        using var board = new Board();
        // Worked through: Vampire heals 0.5 x 10 and suffers 10, so 50 becomes 45. Rescue gets 7
        // back and ends at 47. AvoidCounter keeps 50 because no blow comes back. Sacrifice adds
        // its 50 health to the 10 and dies.
        var monster = board.Enemy(3, 3, new Stats { Health = 50 }, Monster(name, parameter));
        var hero = board.Hero(4, 3, new Stats { Health = 80, Counters = 1 });
        board.Strike(monster, hero);
        // The hero starts at 80, so the damage is counted from there and not from the maximum; a
        // dead monster counts as 0.
        Assert.Equal((damage, healthLeft), (80 - hero.Hp, monster.IsDead ? 0 : monster.Hp));
    }

    // A hero strikes for 10 from this far away. The monster has one ally beside it.
    [Theory]
    [InlineData("Fort", "0.5,0.25", 2, 5, 0)]
    [InlineData("Fort", "0.5,0.25", 1, 8, 0)]
    [InlineData("GreatShield", "3", 2, 7, 0)]
    [InlineData("GreatShield", "3", 1, 10, 0)]
    [InlineData("ShieldWall", "0.5", 2, 5, 0)]
    [InlineData("ShieldWall", "0.5", 1, 10, 0)]
    [InlineData("SpearArray", "2", 1, 8, 0)]
    [InlineData("ShadowCurtain", "0.5", 1, 5, 0)]
    [InlineData("Clamp", "4", 1, 4, 0)]
    [InlineData("Giant", "11", 1, 0, 0)]
    [InlineData("Giant", "10", 1, 10, 0)]
    [InlineData("Thorns", "2", 1, 10, 2)]
    [InlineData("Roll", "3", 2, 10, 3)]
    public void ADefenceChangesTheBlowAndLeavesNoTrace(string name, string parameter, int distance, int taken, int dealt)
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, Monster(name, parameter));
        board.Enemy(2, 3);
        // Distance decides several cases: Fort halves a shot from 2 cells to 5, but a blow from
        // beside it costs 0.75 x 10 = 7.5, which ends as 8. Giant ignores a blow of 10 while its
        // limit is 11 and takes all of it when the limit is 10.
        var hero = board.Hero(3 + distance, 3, new Stats { Range = distance });
        var before = Lent(monster.unitData);
        board.Strike(hero, monster);
        Assert.Equal((taken, dealt, before), (monster.Lost, hero.Lost, Lent(monster.unitData)));
    }

    // The target has one friend behind it and one beside it; another monster stands on its last side.
    [Theory]
    [InlineData("EchoBullet", "2", 14, 0, 0)]
    [InlineData("Pinch", "3", 13, 0, 0)]
    [InlineData("Penetrate", "0.5", 10, 5, 0)]
    [InlineData("Sputtering", "0.5", 10, 5, 5)]
    [InlineData("Catapult", "3,3", 10, 7, 4)]
    [InlineData("PhantomSlash", "2,2", 10, 10, 10)]
    [InlineData("Earthquake", "116", 11, 1, 1)]
    [InlineData("Bladewave", null, 10, 10, 0)]
    [InlineData("Uppercut", "0,3", 10, 3, 3)]
    public void AnAttackSpreadsThroughACrowd(string name, string? parameter, int onTarget, int most, int least)
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, Monster(name, parameter));
        board.Enemy(4, 2);
        var (target, behind, beside) = (board.Hero(4, 3), board.Hero(5, 3), board.Hero(4, 4));
        var before = Lent(monster.unitData);
        board.Strike(monster, target);
        // The losses are sorted, so the table does not say which of the two friends was hit
        // harder. Catapult loses 3 on each leap, giving 10, 7 and 4; Penetrate passes on half of
        // the blow to one friend and spares the other.
        Assert.Equal((onTarget, most, least),
            (target.Lost, Math.Max(behind.Lost, beside.Lost), Math.Min(behind.Lost, beside.Lost)));
        Assert.Equal(before, Lent(monster.unitData));
    }

    // The monster is attacked, attacks back at 2 armour, and its action ends.
    [Theory]
    [InlineData("Infuriate", "2", 12, 3, 10, 10, 3)]
    [InlineData("Irritate", "2", 12, 3, 10, 12, 3)]
    [InlineData("Accumulate", "2", 10, 3, 8, 12, 3)]
    [InlineData("GrowUp", "2", 10, 3, 8, 12, 3)]
    [InlineData("ReactiveArmor", "4,3", 10, 4, 8, 10, 7)]
    [InlineData("ReactiveArmorII", "2,2", 10, 5, 8, 10, 3)]
    [InlineData("Armor", "2,1", 10, 1, 8, 10, 2)]
    [InlineData("Decay", "1", 10, 3, 8, 10, 4)]
    [InlineData("ShadowStrike", null, 10, 3, 10, 10, 3)]
    [InlineData("Bladewave", null, 10, 3, 10, 10, 3)]
    [InlineData("ArmorShock", "118", 10, 3, 12, 10, 3)]
    [InlineData("Bully", "151", 13, 3, 11, 13, 3)]
    public void StatsRiseAndFallOverATurn(
        string name, string? parameter, int attack, int armor, int damage, int attackAfter, int armorAfter)
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, new Stats { Armor = 3, CritDamage = 150 }, Monster(name, parameter));
        // With 10 attack against this 2 armour the plain blow costs 8. Infuriate raises attack to
        // 12, so it costs 10, and falls back afterwards, while Irritate keeps its 12.
        var hero = board.Hero(4, 3, new Stats { Armor = 2 });
        board.Strike(hero, monster);
        Assert.Equal((attack, armor), (monster.Atk, monster.Armor));
        board.Strike(monster, hero);
        Assert.Equal((damage, attackAfter, armorAfter), (hero.Lost, monster.Atk, monster.Armor));
    }

    [Theory]
    [InlineData("Bladewave", 1)]
    [InlineData("ArmorShock", 1)]
    [InlineData("EchoBullet", 1)]
    [InlineData("Fort", 1)]
    [InlineData("ShieldWall", 2)]
    public void AnOpeningThatComesTwiceIsUndoneByOneClosing(string name, int distance)
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, new Stats { Armor = 2 }, Monster(name));
        var hero = board.Hero(3 + distance, 3);
        board.Hero(4 + distance, 4);
        var (ability, before) = (monster.abilities[0], Lent(monster.unitData));
        board.Do(() => ability.OnAbilityTrigger(hero));
        var once = Lent(monster.unitData);
        // A second opening must not add to the first, since a single closing has to bring the
        // stats back and stacked bonuses would leave a rest behind. The later check that before
        // and once differ keeps the test from passing on an ability that lends nothing.
        board.Do(() => ability.OnAbilityTrigger(hero));
        Assert.Equal(once, Lent(monster.unitData));
        board.Do(() => ability.OnAbilityTriggerII(hero));
        Assert.NotEqual(before, once);
        Assert.Equal(before, Lent(monster.unitData));
    }

    [Theory]
    [InlineData("Vampire")]
    [InlineData("TearWound")]
    [InlineData("Resurrection")]
    [InlineData("Catapult")]
    [InlineData("Dash")]
    [InlineData("Traction")]
    public void ShotsAlongTheLinesGiveRidersNoStrikeToRead(string name)
    {
        using var board = new Board();
        var rider = Monster(name);
        var monster = board.Enemy(3, 3, Monster("HidingShot"), rider);
        board.Enemy(5, 3);
        // Shots go out along row and column. They pass the monster's ally at (5, 3) to reach (9,
        // 3), stop at the first hero so that (0, 3) behind (2, 3) is spared, and miss the diagonal
        // (4, 4).
        MapUnit[] heroes = [board.Hero(2, 3), board.Hero(9, 3), board.Hero(3, 0), board.Hero(0, 3), board.Hero(4, 4)];
        board.Pass(monster);
        Assert.Equal([10, 10, 10, 0, 0], heroes.Select(hero => hero.Lost));
        Assert.Equal(0, board.Fired(rider));
    }

    [Theory]
    [InlineData("Cutting", "1,106", Rooted, false)]
    [InlineData("TearWound", "104,4", Bleeding, false)]
    [InlineData("ArmorShock", "118", Sundered, false)]
    [InlineData("EntanglingShot", "106", Rooted, true)]
    [InlineData("Earthquake", "116", Slowed, true)]
    public void AStrikeLeavesABuff(string name, string parameter, int buff, bool spreads)
    {
        using var board = new Board();
        var (monster, target, friend) = (board.Enemy(3, 3, Monster(name, parameter)), board.Hero(4, 3), board.Hero(5, 3));
        board.Strike(monster, target);
        Assert.Equal((true, spreads), (target.HasBuff(buff), friend.HasBuff(buff)));
    }

    [Theory]
    [InlineData("TearWound", "104,4", Bleeding, 14, true)]
    [InlineData("KillMark", "151", Mighty, 20, true)]
    [InlineData("Disperse", null, Mighty, 10, false)]
    public void AStrikeAnswersABuffOnTheTarget(string name, string? parameter, int buff, int damage, bool kept)
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster(name, parameter)), board.Hero(4, 3));
        // The buff is there before the strike, so TearWound adds its 4 to the 10 and KillMark
        // doubles the blow; Disperse deals the plain 10 and takes the buff away.
        board.Do(() => hero.AddBuffItem(buff));
        board.Strike(monster, hero);
        Assert.Equal((damage, kept), (hero.Lost, hero.HasBuff(buff)));
    }

    [Theory]
    [InlineData(1, 55)]
    [InlineData(-1, 10)]
    public void ASneakAttackNeedsATurnedBack(int facing, int damage)
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster("SneakAtk", "0.5")), board.Hero(4, 3));
        board.Do(() => hero.logicControl.SetSkeletonScaleX(facing));
        board.Strike(monster, hero);
        Assert.Equal(damage, hero.Lost);
    }

    [Fact]
    public void DrainedHealthBeyondTheMaximumRaisesIt()
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, new Stats { Hp = 20, Health = 18 }, Monster("Vampire", "0.5"));
        // Half of the 10 dealt is 5, and 18 + 5 = 23 goes past 20, so the maximum follows.
        board.Strike(monster, board.Hero(4, 3));
        Assert.Equal((23, 23), (monster.Hp, monster.MaxHp));
    }

    [Fact]
    public void EveryAttackSufferedMakesAHydraHealMore()
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster("Resurrection", "0.25")), board.Hero(4, 3));
        board.Strike(hero, monster);
        board.Strike(hero, monster);
        // Two attacks suffered double the share of 0.25 to 0.5, so dealing 10 heals 5 of the 20
        // lost.
        board.Strike(monster, hero);
        Assert.Equal(15, monster.Lost);
    }

    [Fact]
    public void AFirstCounterStrikeCanStopTheAttack()
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, new Stats { Counters = 1 }, Monster("Preemptive"));
        var hero = board.Hero(4, 3, new Stats { Hp = 10 });
        // The counter-strike of 10 kills the hero before its own blow lands, which is why the
        // monster loses nothing.
        board.Strike(hero, monster);
        Assert.Equal((true, 0), (hero.IsDead, monster.Lost));
    }

    [Fact]
    public void WhatDependsOnFullHealthEndsWithTheFirstWound()
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, new Stats { Hp = 8 }, Monster("Shrink"), Monster("Morale", "0.5"));
        var hero = board.Hero(4, 3);
        Assert.Equal(0.5f, monster.unitData.critCorrection);
        // At its full 8 health Shrink turns a deadly blow of 10 into 1 health left. The wound also
        // ends Morale's bonus, and the next blow kills because the monster is no longer whole.
        board.Strike(hero, monster);
        Assert.Equal((1, 0f), (monster.Hp, monster.unitData.critCorrection));
        board.Strike(hero, monster);
        Assert.True(monster.IsDead);
    }

    [Fact]
    public void ThePackJoinsInOnlyAgainstEnemies()
    {
        using var board = new Board();
        var mother = board.Enemy(3, 3, Monster("SynergyAttack"));
        var (warg, cub, hero) = (board.Enemy(4, 4), board.Enemy(3, 4), board.Hero(4, 3));
        board.Strike(warg, hero);
        // The mother stands next to the cub as well as the hero, so distance cannot explain why
        // the warg's 10 is all that is dealt here.
        board.Do(() => warg.AttackUnit(cub));
        Assert.Equal((20, 10, 0), (hero.Lost, cub.Lost, mother.Lost));
    }
}
