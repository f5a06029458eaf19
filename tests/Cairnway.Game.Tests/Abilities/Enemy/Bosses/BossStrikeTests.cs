/*
 * Checks which heroes a boss's ability reaches and how much each one loses. The two large tables
 * cover abilities that fire on a strike and those that fire when a turn ends, and the single tests
 * cover effects that need a particular sequence, such as stacks, counters, charges and throws.
 * Losses are compared in the order in which the cells are written, so a 0 marks a hero who must be
 * out of reach. Several tests also read the boss's stats afterwards, because a bonus meant for one
 * blow must not outlast it.
 */
namespace Cairnway.Game.Tests.Abilities;

/// <summary>Whom the bosses' blows reach, and how hard.</summary>
public sealed class BossStrikeTests : BossFight
{
    /// <summary>
    /// The first cell is the target and the others probe the edges of the area. KnockOff's 10 + 7
    /// falls whole on a lone hero but is shared by three who touch, 17 / 3 rounded to 6, and the
    /// hero beyond the gap pays nothing. Refraction passes on a quarter of 10, rounded up to 3.
    /// </summary>
    [Theory]
    [InlineData("3_Earthquake", "116,105", "5,4 4,5 3,4", new[] { 11, 1, 0 })]
    [InlineData("5_PoisonAtk", null, "5,4", new[] { 12 })]
    [InlineData("11_KnockOff", "7", "5,4 4,4 4,5 2,4", new[] { 6, 6, 6, 0 })]
    [InlineData("11_KnockOff", "7", "5,4", new[] { 17 })]
    [InlineData("13_Shockwave", null, "5,4 4,4 1,4 0,4 4,5", new[] { 10, 10, 10, 0, 0 })]
    [InlineData("21_GiantSwing", "0.5", "5,4 4,4 4,3 4,5 5,5 3,4", new[] { 10, 5, 5, 5, 0, 0 })]
    [InlineData("28_Cross", "1,4", "5,4 0,4 5,9 4,5", new[] { 10, 4, 4, 0 })]
    [InlineData("29_Refraction", "0.25", "5,4 3,4 2,4", new[] { 10, 3, 0 })]
    [InlineData("30_GreatSword", null, "5,4 3,4 2,4", new[] { 10, 10, 0 })]
    [InlineData("31_Laser", null, "5,4 0,4 7,4", new[] { 10, 10, 0 })]
    [InlineData("32_Flash", "3,0.05", "5,4 3,4 2,4", new[] { 15, 15, 0 })]
    public void AStrikeOnTheFirstHeroCostsEachSoMuch(string ability, string? parameter, string cells, int[] losses)
    {
        var boss = Boss(Kit(ability, parameter));
        var heroes = Heroes(cells);
        board.Strike(boss, heroes[0]);
        Assert.Equal(losses, Losses(heroes));
        // Attack and fixedAddition must be back at their starting values, or the next strike would
        // carry this one's bonus.
        Assert.Equal((10, 0), (boss.Atk, boss.unitData.fixedAddition));
    }

    /// <summary>
    /// No strike is ordered here, so the losses come from what the boss does when the turn ends.
    /// Sunburst shows square rings: (5, 5) is in the first and loses 5, (4, 4) in the second loses
    /// 3, (3, 1) in the third loses 1, and (2, 4) lies outside.
    /// </summary>
    [Theory]
    [InlineData("7_FrostLeap", "6,114", "0,4 0,5 2,5 5,4", new[] { 6, 6, 6, 0 })]
    [InlineData("7_FrostLeap", "6,114", "3,4", new[] { 0 })]
    [InlineData("12_SoulFire", "7", "5,5 4,4", new[] { 7, 0 })]
    [InlineData("18_Sunburst", "5,3,1", "5,5 4,4 3,1 2,4", new[] { 5, 3, 1, 0 })]
    [InlineData("19_IceArmorBurst", "99,5,114,63851", "3,4 2,4", new[] { 10, 0 })]
    [InlineData("21_LeapAttack", null, "5,4 1,1", new[] { 0, 10 })]
    [InlineData("22_Thunder", "3,1", "0,0 9,9", new[] { 3, 3 })]
    [InlineData("23_EchoBurst", "2,3", "0,0 0,1 1,0 9,9", new[] { 6, 6, 6, 0 })]
    [InlineData("23_LifeSiphon", "4", "3,1 2,4", new[] { 4, 0 })]
    [InlineData("30_GiantBow", "1", "5,4 0,0", new[] { 0, 10 })]
    [InlineData("30_WhirlFly", "0.5,2", "5,5 4,4", new[] { 5, 0 })]
    public void ATurnCostsEachHeroSoMuch(string ability, string? parameter, string cells, int[] losses)
    {
        Boss(Kit(ability, parameter));
        var heroes = Heroes(cells);
        board.EndTurn();
        Assert.Equal(losses, Losses(heroes));
    }

    [Fact]
    public void AnUnprovokedFlashTakesOneOfTheThreeWaysTowardTheMiddle()
    {
        Boss(Kit("32_GhostFlash", "2,0.05"));
        var heroes = Heroes("7,4 6,5 7,5");
        board.EndTurn();
        // Which way the boss goes is not fixed, so the losses are sorted: exactly one of the three
        // heroes loses 15, whichever it is.
        Assert.Equal([0, 0, 15], Losses(heroes).Order());
    }

    /// <summary>
    /// The last two numbers are positions in the ability's list of triggers: the event that applies
    /// a bonus and the one that takes it back.
    /// </summary>
    [Theory]
    [InlineData("11_KnockOff", "7", 0, 1)]
    [InlineData("15_ShatterPower", "116", 0, 1)]
    [InlineData("16_Hunting", "116,0.5", 1, 2)]
    [InlineData("16_KillDesire", "116,0.25,0.2,2", 0, 2)]
    [InlineData("8_Duel", "116", 1, 2)]
    public void AnOpeningEventHeardTwiceIsStillUndoneInFull(string name, string parameter, int opening, int closing)
    {
        var boss = Boss(Kit(name, parameter));
        var hero = board.Hero(5, 4, new Stats { Health = 40 });
        board.Start();
        var ability = boss.abilities[0];
        // Raises the buff to three stacks where it was added. Several of the rows name this same
        // id, 116, as their parameter.
        if (hero.AddBuffItem(Slowed) is { } buff) buff.count = 3;
        // The opening event comes twice and the closing event once, so an ability that added its
        // bonus twice but removed it once would leave a remainder in the stats below.
        foreach (int hook in (int[])[opening, opening, closing])
        {
            board.Do(() => ability.Hear(ability.abilityConfig.triggers[hook], hero));
        }

        var stats = boss.unitData;
        Assert.Equal((0, 0f, 0f, 3), (stats.fixedAddition, stats.multiplierAddition, stats.multiplierReduce, boss.Move));
    }

    [Fact]
    public void StackingBlowsGrowAndTheLastMarkKills()
    {
        var boss = Boss(Kit("15_ShatterPower"), Kit("28_Death"));
        var hero = board.Hero(5, 4);
        board.Strike(boss, hero);
        board.Strike(boss, hero);
        // The second blow is 2 stronger than the first. With 78 health left, the third could not
        // kill by damage alone, so the death comes from the marks.
        Assert.Equal(10 + 12, hero.Lost);
        board.Strike(boss, hero);
        Assert.True(hero.IsDead);
    }

    [Fact]
    public void TheMoltenFistDealsTheDifferenceInArmourAndTheColdBladeCutsTheMaximum()
    {
        var boss = Boss(new Stats { Armor = 5 }, Kit("18_BurningFist"), Kit("32_CursedBlade", "0.1"));
        var (target, armoured) = (board.Hero(5, 4, new Stats { Armor = 2 }), board.Hero(4, 4, new Stats { Armor = 9 }));
        board.Strike(boss, target);
        // The target loses 10 - 2 for the blow and 5 - 2 for the difference in armour, and a tenth
        // of its maximum. The hero behind has more armour than the boss, 9 against 5, so it loses
        // nothing but still burns.
        Assert.Equal((90, 8 + 3, 0, true), (target.MaxHp, target.Lost, armoured.Lost, armoured.HasBuff(Burning)));
    }

    [Fact]
    public void AHowlArmsOneTripleBlow()
    {
        var boss = Boss(Kit("15_Howl", "117,0.5,0.25"));
        var hero = board.Hero(5, 4);
        // Stops one short of 25, a quarter of the boss's health. The next point sets off the howl,
        // which raises one strike to 15, and the strike after it is a plain 10 again.
        board.Hurt(boss, 24);
        Assert.False(hero.HasBuff(Weakened));
        board.Hurt(boss, 1);
        board.Strike(boss, hero);
        Assert.Equal((true, 15), (hero.HasBuff(Weakened), hero.Lost));
        board.Strike(boss, hero);
        Assert.Equal(25, hero.Lost);
    }

    [Fact]
    public void TheLinkedStrikeCountsEveryAllyOnTheChain()
    {
        var boss = Boss(Kit("29_OneMind", "2,2"));
        foreach (int x in (int[])[8, 10, 13]) board.Enemy(x, 4);
        var hero = board.Hero(5, 4);
        board.Strike(boss, hero);
        // The blow is 10 plus three times 2, and the boss's attack is back at 10 afterwards.
        Assert.Equal((16, 10), (hero.Lost, boss.Atk));
    }

    [Fact]
    public void ACounterStrikeWithNoStrikeBeforeItRefractsItsOwnDamage()
    {
        var boss = Boss(new Stats { Counters = 1 }, Kit("29_Refraction", "0.5"));
        var (hero, friend) = (board.Hero(5, 4, new Stats { Attack = 30 }), board.Hero(3, 4));
        board.Strike(hero, boss);
        // The counter passes on half of the 30 the hero has just dealt, not half of the boss's own
        // 10.
        Assert.Equal(15, friend.Lost);
        // Marks the battle as reversed before any blow falls, so the counter has no earlier strike
        // to draw on and passes on half of its own 10. The spent counter must also be given back
        // first.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.BEFORE_BATTLE,
            (_, _, _) => board.Turns.currBattleRecord?.reverse = true);
        boss.unitData.counterTimes = 1;
        board.Strike(hero, boss);
        Assert.Equal(15 + 5, friend.Lost);
    }

    [Fact]
    public void ThornsReturnOneStrikeATurn()
    {
        var boss = Boss(Kit("26_ThornsArmor", "1"));
        var heroes = Heroes("5,4 7,4");
        heroes.ForEach(hero => board.Strike(hero, boss));
        // The first striker gets its whole 10 back, and the second, in the same turn, gets
        // nothing.
        Assert.Equal([10, 0], Losses(heroes));
    }

    /// <summary>
    /// Three strikes of 10 leave the weaker bull 5 health, too little to survive the run, and the
    /// cell at the edge must then be empty.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(35, false)]
    public void AStampedeSweepsThreeRowsAndABullThatDiesOfItBlocksNoCell(int health, bool arrives)
    {
        var boss = Boss(new Stats { Health = health }, Kit("14_Dumper", "62851,2,7,116"));
        var heroes = Heroes("5,4 9,5 9,6");
        for (int i = 0; i < 2; i++) board.Strike(heroes[0], boss);
        board.EndTurn();
        // After two strikes the boss has not moved. It charges only at the end of the next turn,
        // away from the hero on (5, 4), hitting row 5 but not row 6.
        Assert.Equal((6, 4), boss.At);
        board.Strike(heroes[0], boss);
        board.EndTurn();
        Assert.Equal([0, 7, 0], Losses(heroes));
        Assert.Equal(arrives ? boss : null, board.UnitAt(13, 4));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADashAllowsNoCounterAndEndsBehindTheTargetUnlessTheBoarFalls(bool falls)
    {
        var boss = Boss(Kit("26_Dash", "3,106,65251"));
        var (target, trampled) = (board.Hero(5, 4, new Stats { Counters = 1 }), board.Hero(4, 4));
        // Kills the boss as soon as a buff is given, which happens in the middle of the dash. It
        // has to be registered before the strike.
        if (falls) board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.GETBUFF, (_, _, _) => boss.UnitDeath(false));
        board.Strike(boss, target);
        Assert.Equal(falls ? null : boss, board.UnitAt(2, 4));
        Assert.Equal((false, true, 4), (target.HasBuff(106), trampled.HasBuff(106), board.Map.ElementsOf(65251).Count));
        // A counter from the target would have cost the boss 10.
        Assert.True(boss.Lost < 10);
    }

    [Fact]
    public void TheWhirlThrowsOverWhoeverIsInTheWay()
    {
        var boss = Boss(Kit("30_WhirlFly", "1,2"));
        var heroes = Heroes("5,4 4,4");
        board.Pass(boss);
        // The throw carries the first hero two cells, past the one on (4, 4). The position is
        // compared as well as the cell, so the figure must land where the board says it stands.
        Assert.Equal(((3, 4), board[3, 4].FootPos), (heroes[0].At, heroes[0].Position));
    }
}
