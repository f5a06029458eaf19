/*
 * Exercises monster abilities that reach beyond a single blow: areas, deaths, buffs, extra actions
 * and added units. Each test makes a Board of its own and disposes of it at the end, so its units
 * do not carry over to the next case. A test either plays a strike, kill, pass or turn that fires
 * the ability, or calls OnAbilityTrigger itself, and then compares attack, health, buffs or map
 * elements. The expected numbers rest on plain strikes of 10 and on 100 health, unless Stats says
 * otherwise.
 */
using static Cairnway.Game.Tests.MonsterSkills;

namespace Cairnway.Game.Tests;

public sealed class MonsterFieldTests
{
    private const int Poisoned = 101, Chilled = 114, Mighty = 151, Warg = 2101, Hoarfrost = 80500;

    // Who has the buff: the owner, allies 2 and 3 cells off, enemies 2 cells off in line and diagonally, and a far one.
    [Theory]
    [InlineData("DefendHalo", "151", "110000")]
    [InlineData("WarDrum", "151", "010000")]
    [InlineData("PoisonBurst", "151", "000110")]
    [InlineData("GravityField", "2,151", "000110")]
    [InlineData("Sink", "2,151", "000100")]
    [InlineData("Doom", "151", "000111")]
    [InlineData("LastWish", "151", "001000")]
    public void AnAreaCoversItsCells(string name, string parameter, string expected)
    {
        using var board = new Board();
        // The ally 2 cells off shares the owner's race and the one 3 cells off does not, so race
        // as well as distance can decide who is covered.
        var tuskborn = new Stats { Race = UnitRace.RAKSHASA };
        var owner = board.Enemy(4, 3, tuskborn, Monster(name, parameter));
        MapUnit[] units =
        [
            owner, board.Enemy(2, 3, tuskborn), board.Enemy(1, 3, new Stats { Race = UnitRace.BEAST }),
            board.Hero(6, 3), board.Hero(6, 5), board.Hero(9, 0),
        ];
        // The ability is called directly with no target instead of waiting for a trigger. The
        // expected string has one digit per unit in array order: 000110 means the two near enemies
        // and nobody else.
        board.Do(() => owner.abilities[^1].OnAbilityTrigger(null));
        Assert.Equal(expected, string.Concat(units.Select(unit => unit.HasBuff(Mighty) ? 1 : 0)));
    }

    // The owner dies in a corner, with a hero on each of the three cells around it and a wounded ally far off.
    [Theory]
    [InlineData("IceBurst", "6", 18, 50)]
    [InlineData("SelfExplosion", "5,1", 15, 50)]
    [InlineData("HealAll", "4", 0, 54)]
    public void ADeathLeavesItsMark(string name, string parameter, int damage, int allyHealth)
    {
        using var board = new Board();
        var (owner, ally) = (board.Enemy(0, 0, Monster(name, parameter)), board.Enemy(9, 6, new Stats { Health = 50 }));
        MapUnit[] heroes = [board.Hero(1, 0), board.Hero(1, 1), board.Hero(0, 1), board.Hero(2, 0)];
        board.Kill(owner);
        // The sum includes the fourth hero, two cells from the corner: IceBurst gives 3 x 6 = 18,
        // and a burst that reached too far would give 24.
        Assert.Equal((damage, allyHealth), (heroes.Sum(hero => hero.Lost), ally.Hp));
    }

    [Theory]
    [InlineData("GatherSoul", 12, 50)]
    [InlineData("Scavenger", 12, 100)]
    public void AnotherDeathFeedsTheOwner(string name, int attack, int health)
    {
        using var board = new Board();
        var owner = board.Enemy(3, 3, new Stats { Health = 50 }, Monster(name, "2"));
        board.Hero(0, 0);
        board.Kill(board.Enemy(9, 6));
        Assert.Equal((attack, health), (owner.Atk, owner.Hp));
    }

    [Fact]
    public void FrostStrikesTheMarkedCellsOnce()
    {
        using var board = new Board();
        var witch = board.Enemy(0, 0, Monster("WinterHeart", $"1,5,{Chilled},{Hoarfrost}"));
        var (hero, frost) = (board.Hero(9, 6), witch.Ability<Ability_Monster_WinterHeart>());
        board.Do(() => frost.OnAbilityTrigger(null));
        board.Pass(witch);
        var marker = Assert.Single(board.Map.tempGOParent.Children, node => node.Name.StartsWith(WarningMarkers.WarningTemplate));
        var marked = board.Map.AllGrids().Single(grid => grid.WorldPos == marker.Position);
        // The mark belongs to the cell and not to the hero, who is pushed onto it only now. The
        // two landings that follow must cost 5 in all, since the first uses up the mark.
        board.Do(() => hero.ShoveTo(marked));
        board.Do(() => frost.OnAbilityTriggerII(null));
        board.Do(() => frost.OnAbilityTriggerII(null));
        Assert.Equal((5, true, 0), (hero.Lost, hero.HasBuff(Chilled), board.Map.mapElements.Count));
    }

    [Fact]
    public void APrisonTakesTheFreeCellsAroundTheTarget()
    {
        using var board = new Board();
        board.Strike(board.Enemy(3, 0, Monster("IcePrison")), board.Hero(4, 0));
        Assert.Equal((2, false, false), (board.Map.mapElements.Count, board[5, 0].accessible, board[4, 1].accessible));
    }

    [Fact]
    public void ADoomLiftsWithItsCasterEvenIfSomeNeverHadIt()
    {
        using var board = new Board();
        var (scribe, hero) = (board.Enemy(3, 3, Monster("Doom", "101")), board.Hero(9, 3));
        board.Start();
        Assert.True(hero.HasBuff(Poisoned));
        // This ally arrives after the doom was cast and so lacks the buff; lifting it at the
        // scribe's death must cope with a player who has nothing to remove.
        board.Ally(0, 0);
        board.Kill(scribe);
        Assert.False(hero.HasBuff(Poisoned));
    }

    /// <summary>
    /// Poison sits on the owner and Mighty on the hero beforehand. PurityHalo takes only the hero's
    /// buff, PurifyShell and Immunity only the owner's poison, and Constraint adds poison to the
    /// hero without removing either.
    /// </summary>
    [Theory]
    [InlineData("PurityHalo", null, true, false, false)]
    [InlineData("PurifyShell", null, false, true, false)]
    [InlineData("Immunity", null, false, true, false)]
    [InlineData("Constraint", "101", true, true, true)]
    public void BuffsAreGivenAndStripped(string name, string? parameter, bool poisoned, bool heroMighty, bool heroPoisoned)
    {
        using var board = new Board();
        var (owner, hero) = (board.Enemy(3, 3, Monster(name, parameter)), board.Hero(5, 3));
        board.Do(() => owner.AddBuffItem(Poisoned));
        board.Do(() => hero.AddBuffItem(Mighty));
        board.Do(() => owner.abilities[^1].OnAbilityTrigger(null));
        Assert.Equal((poisoned, heroMighty, heroPoisoned),
            (owner.HasBuff(Poisoned), hero.HasBuff(Mighty), hero.HasBuff(Poisoned)));
    }

    [Fact]
    public void StolenTimeDelaysOnlyWhatHasACooldown()
    {
        using var board = new Board();
        var hero = board.Hero(9, 3, Monster("Blink"), Monster("Thorns"));
        board.Pass(board.Enemy(3, 3, Monster("TimeDilation")));
        Assert.Equal([1, 0], hero.abilities.Select(ability => ability.coolDown));
    }

    [Fact]
    public void RageIsAnExtraActionThatLeavesTheOwnOne()
    {
        using var board = new Board();
        var bear = board.Enemy(3, 3, new Stats { AI = AIMode.ADVANCE }, Monster("DeathRage"));
        var (cub, hero) = (board.Enemy(5, 3, new Stats { Hp = 5 }), board.Hero(4, 3));
        board.Hero(9, 6);
        board.Strike(hero, cub);
        // The cub has 5 health, so the blow kills it and sets off the bear. The bear's answer
        // costs the hero 10, yet CanAct must still be true, as this attack does not use up its own
        // action.
        Assert.Equal((10, true), (hero.Lost, bear.CanAct));
    }

    [Fact]
    public void ARestartGivesOneMoreAction()
    {
        using var board = new Board();
        board.Enemy(3, 3, new Stats { AI = AIMode.ADVANCE }, Monster("Restart"));
        var hero = board.Hero(4, 3);
        board.EndTurn();
        Assert.Equal(20, hero.Lost);
    }

    [Fact]
    public void ALegionCountsItsLiving()
    {
        using var board = new Board();
        var member = Monster("Legion", "2");
        MapUnit[] legion = [board.Enemy(1, 1, member), board.Enemy(2, 2, member), board.Enemy(3, 3, member)];
        board.Hero(9, 6);
        // Each member gains 2 for every other living member: 10 + 2 x 2 = 14 with three of them,
        // 12 once one has died.
        Assert.Equal([14, 14, 14], legion.Select(unit => unit.Atk));
        board.Kill(legion[0]);
        Assert.Equal([12, 12], board.Enemies.Select(unit => unit.Atk));
    }

    // A hero with 70 health strikes the monster for 10. The health of each monster afterwards:
    [Theory]
    [InlineData("Avatar", null, new[] { 90, 90 })]
    [InlineData("ShadowTrick", null, new[] { 90, 90, 90 })]
    [InlineData("HeartReflection", null, new[] { 90, 70 })]
    public void AnAttackBringsMoreMonsters(string name, string? parameter, int[] healths)
    {
        using var board = new Board();
        // The blow is counted before the copies are made, hence 90 and not 100 for those that take
        // the monster's health; a reflection takes the hero's 70 instead.
        board.Strike(board.Hero(4, 3, new Stats { Hp = 70 }), board.Enemy(3, 3, Monster(name, parameter)));
        Assert.Equal(healths, board.Enemies.Select(unit => unit.Hp));
    }

    [Fact]
    public void AnAttackOnACharmerBringsAFreshMonsterOfTheKindItNames()
    {
        using var board = new Board();
        board.Strike(board.Hero(4, 3), board.Enemy(3, 3, Monster("SummonSnake", $"{Warg},2")));
        Assert.Equal([90, NpcPropertyConfig.Get(Warg).maxHp], board.Enemies.Select(unit => unit.Hp));
    }

    [Theory]
    [InlineData("ShadowTrick", 0)]
    [InlineData("HeartReflection", 90)]
    public void AShadowFallsToAnyBlowAndAReflectionDoesNot(string name, int healthLeft)
    {
        using var board = new Board();
        var hero = board.Hero(4, 3);
        board.Strike(hero, board.Enemy(3, 3, Monster(name)));
        // The newest enemy is last in the list. A blow of 10 must empty a shadow that copied 90,
        // while a reflection of the hero's 100 keeps 90.
        var phantom = board.Enemies[^1];
        board.Strike(hero, phantom);
        Assert.Equal(healthLeft, phantom.Hp);
    }

    [Fact]
    public void AGiftReachesTheCellsAround()
    {
        using var board = new Board();
        // Row returns the id of a Clamp ability, which Given takes as the one to hand out. The
        // diagonal neighbour gets its limit of 4; the ally two cells off keeps int.MaxValue, the
        // value of a unit without a limit.
        var giver = board.Enemy(3, 3, Monster("Given", $"{board.Row(Monster("Clamp", "4"))}"));
        var (near, far) = (board.Enemy(4, 4), board.Enemy(5, 3));
        board.Hero(9, 6);
        board.Pass(giver);
        Assert.Equal((4, int.MaxValue), (near.unitData.damageLimit, far.unitData.damageLimit));
    }

    [Theory]
    [InlineData(2, 10, "1")]
    [InlineData(3, 13, "1_2")]
    public void TheThirdAttackWakesTheSecondForm(int attacks, int attack, string skin)
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster("HolyForm", "151")), board.Hero(4, 3));
        for (int i = 0; i < attacks; i++) board.Strike(monster, hero);
        Assert.Equal((attack, skin), (monster.Atk, monster.logicControl.GetSkeletonSkin()));
    }

    [Fact]
    public void AStrayIsPouncedOnFromAfar()
    {
        using var board = new Board();
        board.Enemy(0, 3, new Stats { AI = AIMode.DEFAULT }, Monster("FollowAlone"));
        // The first two heroes stand side by side, so the only one alone is nine cells away, and
        // that one is attacked all the same.
        MapUnit[] heroes = [board.Hero(2, 3), board.Hero(2, 4), board.Hero(9, 3)];
        board.EndTurn();
        Assert.Equal([0, 0, 10], heroes.Select(hero => hero.Lost));
    }

    [Fact]
    public void InsightPassesTheNearestEnemyForAKill()
    {
        using var board = new Board();
        board.Enemy(3, 3, new Stats { AI = AIMode.DEFAULT }, Monster("Insight"));
        var (near, frail) = (board.Hero(4, 3), board.Hero(3, 6, new Stats { Health = 5 }));
        board.EndTurn();
        Assert.Equal((0, true), (near.Lost, frail.IsDead));
    }

    [Fact]
    public void EveryMonsterOfTheRosterHasAnAbility()
    {
        using var board = new Board();
        // Six groups of twelve ids, a hundred apart: i = 0 gives 2101, i = 13 gives 2202 and i =
        // 71 gives 2612.
        var roster = Enumerable.Range(0, 72).Select(i => Warg + i / 12 * 100 + i % 12);
        Assert.All(roster, id => Assert.NotEmpty(StageNpcConfig.Get(id).ability));
    }
}
