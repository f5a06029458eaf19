/*
 * Checks abilities that work through beasts: bonuses for them, joint attacks, swaps with them,
 * taming and summoning. The tests place beasts next to units that differ in one respect, such as
 * race, side or distance, so that a filter that is too wide shows up in the numbers. Plain blows
 * deal 10 and plain units have 100 health. Summoned units are recognised by their configID among
 * the board's players, since the tests hold no reference to them.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class PackTests
{
    /// <summary>
    /// Weakened is a buff id, while the other three are compared with unitData.configID to find
    /// summoned units.
    /// </summary>
    private const int Weakened = 117, Boar = 12610, Bat = 12620, Hyena = 12630;

    private static readonly Stats Beast = new() { Race = UnitRace.BEAST };
    /// <summary>
    /// A race other than BEAST, used as the counterexample that must be passed over.
    /// </summary>
    private static readonly Stats Raider = new() { Race = UnitRace.RAKSHASA };

    [Fact]
    public void TheBeastFormAddsHealthAndLeavesTheDeadWithNone()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_BeastForm");
        board.Hero(0, 0);
        Assert.Equal((106, true), (hero.Hp, hero.IsBeast));
        board.Kill(hero);
        // Death takes the 6 bonus points off the maximum again, and that withdrawal must not move
        // the dead unit's health away from 0.
        Assert.Equal((100, 0), (hero.MaxHp, hero.Hp));
    }

    [Theory]
    [InlineData(100, 30, 0)]
    [InlineData(10, 10, 1)]
    public void BeastsInReachJoinTheStrikeButKillOnlyOnce(int health, int lost, int kills)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_WildFlank");
        // Only this ally is both a beast and close to the foe. The next stands four cells from it,
        // and the raider is adjacent but of the wrong race.
        board.Ally(4, 3, Beast);
        board.Ally(7, 3, Beast);
        board.Ally(3, 4, Raider);
        var foe = board.Enemy(3, 3, new Stats { Hp = health });
        int seen = 0;
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_KILL, (_, _, _) => seen++);
        board.Strike(hero, foe);
        // With 10 health the foe dies from the first blow. The followers must then leave it alone,
        // or the loss would exceed 10 and AFTER_KILL would be raised more than once.
        Assert.Equal((lost, kills), (foe.Lost, seen));
    }

    [Fact]
    public void BlessingsHealingAndRoarsReachOnlyTheBeastsOfTheirSide()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_WildBless", "Ability_Beast_WildCure", "Ability_Beast_Lionheart");
        // Health lowers the current value and leaves the maximum higher, so a heal has room to
        // show.
        var (pet, man) = (board.Ally(0, 0, Beast with { Health = 50 }), board.Hero(0, 1, new Stats { Health = 50 }));
        var (wild, raider) = (board.Enemy(9, 0, Beast with { Health = 50 }), board.Enemy(9, 1, Raider));
        board.Pass(hero);
        Assert.Equal((12, 12, 10), (hero.Atk, pet.Atk, man.Atk));
        Assert.Equal((52, 50, 50), (pet.Hp, man.Hp, wild.Hp));
        // The roar works the other way round from the blessing: it weakens the beasts of the
        // opposing side and spares the bearer's own.
        Assert.Equal((true, false, false), (wild.HasBuff(Weakened), raider.HasBuff(Weakened), pet.HasBuff(Weakened)));
    }

    [Fact]
    public void OnlyThePlayersBeastsSnapBack()
    {
        using var board = new Board();
        board.Hero(0, 0, "Ability_Beast_WildRevenge");
        var (pet, wild) = (board.Hero(3, 3, Beast), board.Enemy(4, 3, Beast));
        board.Strike(wild, pet);
        board.Strike(pet, wild);
        // The wild beast loses 3 to the snap and 10 to the pet's ordered strike. The pet loses
        // only the first 10, because the enemy beast does not snap back.
        Assert.Equal((10, 13), (pet.Lost, wild.Lost));
    }

    [Fact]
    public void ASpentBeastIsSentOffAgain()
    {
        using var board = new Board();
        var (hero, pet, man) = (board.Hero(2, 3, "Ability_Beast_WildZeal"), board.Hero(3, 4, Beast), board.Hero(2, 4));
        board.Enemy(9, 6);
        // The bearer passes last, since the others must already be spent when its ability looks
        // for a beast to send off again.
        foreach (var unit in new[] { pet, man, hero }) board.Pass(unit);
        Assert.Equal((true, false), (pet.CanAct, man.CanAct));
    }

    [Fact]
    public void HeroesBossesAndPassingSummonsCannotBeTamed()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Beast_HandleAnimal>().Always);
        var (friend, wild, summon) = (board.Hero(1, 3), board.Enemy(3, 3, Beast), board.Enemy(2, 4, Beast));
        var boss = board.Enemy(2, 2, Beast with { Boss = true });
        summon.unitData.unitType = UnitType.SUMMON_TEMP;
        // The last ability is the one named in the setup. Its 100 damage kills each victim, and
        // only the wild beast's id may be recorded.
        foreach (var victim in new[] { friend, wild, summon, boss })
            board.Do(() => hero.abilities[^1].CauseFixedDamage(victim, 100));
        Assert.Equal([wild.unitData.configID], board.Battle.subdueMonsters);
    }

    [Fact]
    public void BristlesFollowTheHealthLostInWholeSteps()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Hp = 94 }, "Ability_Beast_Bristle");
        // Of 94 health, 14 lost gives no step, 24 gives one and 64 gives three. Going back up to
        // 90 and down again proves that the reduction is recomputed and does not pile up.
        foreach (var (health, reduction) in new[] { (80, 0), (70, 0.1f), (30, 0.3f), (90, 0), (70, 0.1f) })
        {
            board.Do(() => hero.HpChange(health - hero.Hp));
            Assert.Equal(reduction, hero.unitData.multiplierReduce, 4);
        }
    }

    [Theory]
    [InlineData(false, 2, 4)]
    [InlineData(true, 1, 10)]
    public void KeepingStillGivesReachAndAStoneSkin(bool attacks, int range, int taken)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_Crawl", "Ability_Beast_Petrify");
        var foe = board.Enemy(4, 3, new Stats { AI = AIMode.DEFAULT });
        if (attacks) board.Strike(hero, foe);
        board.EndTurn();
        // The reduction must be back at 0 once the turn is over, so that it cannot stack over
        // turns.
        Assert.Equal((range, taken, 0f), (hero.Range, hero.Lost, hero.unitData.multiplierReduce));
    }

    [Fact]
    public void ABoarTakesTheBlowAndIsNotSwappedAwayAgain()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_SummonBoar", "Ability_Beast_Faithful");
        board.Strike(board.Enemy(3, 3), hero);
        var boar = Assert.Single(board.Players, unit => unit.unitData.configID == Boar);
        // The boar stands on the hero's old cell and takes 9. Faithful must not swap again once
        // the boar is there.
        Assert.Equal(((2, 4), 0, (2, 3), 9), (hero.At, hero.Lost, boar.At, boar.Lost));
    }

    [Fact]
    public void TheFirstAdjacentBeastTakesTheBlow()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_Beast_Faithful");
        // Adjacent as well and placed before the beasts, but passed over because of its race.
        board.Ally(3, 3, Raider);
        var (first, second) = (board.Ally(2, 4, Beast), board.Ally(2, 2, Beast));
        board.Strike(board.Enemy(1, 3), hero);
        Assert.Equal(((2, 4), 0, (2, 3), 10, 0), (hero.At, hero.Lost, first.At, first.Lost, second.Lost));
    }

    [Fact]
    public void ABatThatDiesMakesRoomForAnother()
    {
        using var board = new Board();
        // Without a cooldown every blow may call a bat, so the count of two after three blows
        // comes from a cap.
        var hero = board.Hero(2, 3, Skill.Of<Ability_Beast_SummonBat>() with { Cooldown = 0 });
        var foe = board.Enemy(3, 3);
        for (int i = 0; i < 3; i++) board.Strike(foe, hero);
        Assert.Equal(2, Bats().Count());
        board.Kill(Bats().First());
        board.Strike(foe, hero);
        Assert.Equal([1, 1], Bats().Select(foe.DistanceTo));

        // Queries the board again on each call, so a bat that died or arrived in between is taken
        // into account.
        IEnumerable<MapUnit> Bats() => board.Players.Where(unit => unit.unitData.configID == Bat);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    public void HyenasFillTheFreeCellsAroundTheTarget(int limit, int count)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Beast_SummonHyena>($"{Hyena},{limit},false,2"));
        board.Hero(0, 0);
        // The hero occupies one of the four cells around the target, so a limit of 4 still yields
        // three hyenas.
        board.Strike(hero, board.Enemy(3, 3));
        (int, int)[] ring = [(4, 3), (3, 4), (3, 2)];
        Assert.Equal(ring[..count], board.Players.Where(unit => unit.unitData.configID == Hyena).Select(unit => unit.At));
    }
}
