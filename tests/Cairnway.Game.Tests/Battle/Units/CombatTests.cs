/*
 * Checks how a strike is rolled, turned into damage, answered and announced. Most tests place
 * units on a fresh Board, set modifiers or effects on them, and call board.Strike, with a fixed
 * AttackResult where the roll matters, then read Lost, the damage a unit has taken. The roll
 * itself is tested on bare UnitData without a board. Listeners on board.Battle observe an exchange
 * or change its course.
 */
using static Cairnway.Game.Foundation.AttackResult;
using static Cairnway.Game.Foundation.UnitBehaviorTrigger;

namespace Cairnway.Game.Tests;

public sealed class CombatTests
{
    /// <summary>
    /// The bands lie end to end from 0. Miss takes 0.3; Skew takes the inaccurate part of the rest,
    /// 0.7 * 0.2 = 0.14, up to 0.44; Crit takes 0.7 - 0.2 = 0.5 of the remaining 0.56, which leaves
    /// Hit 0.28, up to 0.72. A roll of exactly 0.3 is already a Skew.
    /// </summary>
    [Theory]
    [InlineData(0.29f, Miss)]
    [InlineData(0.3f, Skew)]
    [InlineData(0.439f, Skew)]
    [InlineData(0.441f, Hit)]
    [InlineData(0.72f, Hit)]
    [InlineData(0.7201f, Crit)]
    public void TheRollFallsInFourBands(float roll, AttackResult result)
    {
        var attacker = new UnitData { accurateCorrection = 0.8f, critCorrection = 0.7f };
        var defender = new UnitData { missCorrection = 0.3f, critResistance = 0.2f };
        Assert.Equal(result, BattleRecord.RollResult(attacker, defender, roll));
    }

    /// <summary>
    /// Penetration lowers armour no further than 0, so 6 armour against 8 penetration gives 10 and
    /// not 12. Armour that is already negative still adds damage: 10 + 3 = 13. Meltdown makes 15
    /// armour count as none. Skew halves and Crit adds half, both with fractions rounded up: 3.5
    /// becomes 4 and 10.5 becomes 11.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 0, false, Hit, 4)]
    [InlineData(10, 6, 8, false, Hit, 10)]
    [InlineData(10, -3, 8, false, Hit, 13)]
    [InlineData(10, 15, 0, false, Hit, 0)]
    [InlineData(10, 15, 0, true, Hit, 10)]
    [InlineData(7, 0, 0, false, Skew, 4)]
    [InlineData(7, 0, 0, false, Crit, 11)]
    [InlineData(7, 0, 0, false, Miss, 0)]
    public void ArmourAndTheRollMakeTheDamage(int attack, int armor, int penetration, bool melted, AttackResult roll, int lost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Attack = attack, Penetration = penetration });
        var foe = board.Enemy(3, 3, new Stats { Armor = armor });
        if (melted) board.Afflict(foe, BuffEffectType.MELTDOWN);
        board.Strike(hero, foe, roll);
        Assert.Equal(lost, foe.Lost);
    }

    [Fact]
    public void FlatModifiersComeFirstInAStrikeAndLastWithoutADealer()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3));
        (hero.unitData.fixedAddition, hero.unitData.multiplierAddition) = (5, 0.2f);
        (foe.unitData.fixedReduce, foe.unitData.multiplierReduce) = (4, 0.5f);
        board.Strike(hero, foe);
        Assert.Equal(7, foe.Lost);

        // Without a dealer the rate comes before the flat reduction: 10 * 0.5 - 4 = 1. The other
        // order would give (10 - 4) * 0.5 = 3.
        board.Hurt(foe, 10);
        Assert.Equal(7 + 1, foe.Lost);
        // An absolute hit passes by the modifiers of both sides, so the full 10 is returned.
        Assert.Equal(10, hero.CauseDamageToUnit(foe, new AttackRecord(10, Default, 1), absolute: true));
    }

    /// <summary>
    /// The floor itself still hurts: 4 is dropped whole, but 5 goes through undiminished. The limit
    /// cuts 30 to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(30, 8)]
    public void AHurtIsIgnoredBelowTheFloorAndCutAtTheLimit(int damage, int lost)
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3);
        (foe.unitData.damageIgnore, foe.unitData.damageLimit) = (5, 8);
        board.Hurt(foe, damage);
        Assert.Equal(lost, foe.Lost);
    }

    [Theory]
    [InlineData(Hit, 5)]
    [InlineData(Miss, 0)]
    public void LinkedUnitsShareAHitButNotAMiss(AttackResult roll, int each)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        // The second and third foes stand well away from the struck one, so only the link can
        // carry damage to them.
        MapUnit[] linked = [board.Enemy(3, 3), board.Enemy(6, 3), board.Enemy(7, 3)];
        foreach (var foe in linked) board.Afflict(foe, BuffEffectType.LIFELINK);
        board.Afflict(linked[0], BuffEffectType.SLEEP);
        hero.unitData.fixedAddition = 3;
        board.Strike(hero, linked[0], roll);
        Assert.All(linked, foe => Assert.Equal(each, foe.Lost));
        // This holds for the Miss row too: being attacked wakes the sleeper even when no damage is
        // done.
        Assert.False(linked[0].Has(BuffEffectType.SLEEP));
    }

    /// <summary>
    /// At distance 2 the hero reaches the foe but the foe cannot reach back. A hidden or invincible
    /// attacker is not answered, and a stunned, disarmed or charmed defender does not answer. Sleep
    /// is no hindrance, because the strike wakes the defender before its counter is due.
    /// </summary>
    [Theory]
    [InlineData(1, null, null, 10)]
    [InlineData(2, null, null, 0)]
    [InlineData(1, BuffEffectType.HIDE, null, 0)]
    [InlineData(1, BuffEffectType.INVINCIBLE, null, 0)]
    [InlineData(1, null, BuffEffectType.STUNS, 0)]
    [InlineData(1, null, BuffEffectType.DISARM, 0)]
    [InlineData(1, null, BuffEffectType.CHARM, 0)]
    [InlineData(1, null, BuffEffectType.SLEEP, 10)]
    public void ADefenderStrikesBackIfItCan(int distance, BuffEffectType? onAttacker, BuffEffectType? onDefender, int lost)
    {
        using var board = new Board();
        var hero = board.Hero(3 - distance, 3, new Stats { Range = 2 });
        var foe = board.Enemy(3, 3, new Stats { Counters = 1 });
        if (onAttacker is { } own) board.Afflict(hero, own);
        if (onDefender is { } theirs) board.Afflict(foe, theirs);
        board.Strike(hero, foe);
        Assert.Equal(lost, hero.Lost);
    }

    [Fact]
    public void CounterStrikesRunOutUntilTheDefendersOwnActionEnds()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3, new Stats { Counters = 1 }));
        // One counter is available, so the second strike goes unanswered and the hero has lost 10,
        // not 20.
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        Assert.Equal(10, hero.Lost);

        board.EndTurn();
        board.Strike(hero, foe);
        Assert.Equal(20, hero.Lost);
    }

    [Fact]
    public void AnExchangeFiresItsEventsInOrder()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, new Stats { Hp = 5 }), board.Enemy(3, 3, new Stats { Counters = 1 }));
        // A second hero keeps the side from being empty when the first one dies in the exchange.
        board.Hero(0, 1);
        board.Start();
        List<(UnitBehaviorTrigger, MapUnit?)> heard = [];
        // Listening to every trigger makes an extra or missing event fail the comparison as well
        // as a misplaced one. The listeners are added after Start, so its events are not recorded.
        foreach (var trigger in Enum.GetValues<UnitBehaviorTrigger>())
        {
            board.Battle.AddEventTriggerListener(trigger, (fired, source, _) => heard.Add((fired, source)));
        }
        board.Strike(hero, foe);
        // The hero's 5 health does not survive the counter, so death events stand where the foe's
        // HPCHANGE stood, and AFTER_KILL comes before AFTER_COUNTER closes the exchange.
        Assert.Equal(
        [
            (BEFORE_BATTLE, hero), (BEFORE_ATTACKED, foe), (BEFORE_ATTACK, hero),
            (BEFORE_CAUSEDAMAGE, hero), (BEFORE_BEARDAMAGE, foe), (HPCHANGE, foe),
            (AFTER_BEARAMAGE, foe), (AFTER_CAUSEDAMAGE, hero),
            (AFTER_ATTACK, hero), (AFTER_ATTACKED, foe), (BEFORE_COUNTER, foe),
            (BEFORE_CAUSEDAMAGE, foe), (BEFORE_BEARDAMAGE, hero), (BEFORE_DEATH, hero), (AFTER_DEATH, hero),
            (AFTER_BEARAMAGE, hero), (AFTER_CAUSEDAMAGE, foe), (AFTER_KILL, foe), (AFTER_COUNTER, foe),
        ], heard);
    }

    [Fact]
    public void AReversedExchangeLetsTheDefenderKillFirst()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, new Stats { Hp = 5 }), board.Enemy(3, 3, new Stats { Counters = 1 }));
        // The order can still be turned round in BEFORE_BATTLE, as neither side has struck yet.
        // The foe's blow then kills the hero, whose own strike never comes.
        board.Battle.AddEventTriggerListener(BEFORE_BATTLE, (_, _, _) => board.Turns.currBattleRecord?.reverse = true);
        board.Strike(hero, foe);
        Assert.Equal((true, 0), (hero.IsDead, foe.Lost));
    }

    [Theory]
    [InlineData(MoveType.DEFAULT)]
    [InlineData(MoveType.PHASESHIFT)]
    public void AnAttackWithNoWayThereEndsTheActionInPlace(MoveType moveType)
    {
        // The walls fill the cells left of and below the foe, leaving the hero nowhere to strike
        // from, even with PHASESHIFT.
        using var board = new Board(new() { Walls = [new(8, 6), new(9, 5)] });
        var (hero, foe) = (board.Hero(6, 5, new Stats { MoveType = moveType }), board.Enemy(9, 6));
        // The attempt logs this error, and the action is still used up: the hero stays at (6, 5)
        // and can no longer act.
        board.Game.ExpectError("路径为空");
        board.Strike(hero, foe);
        Assert.Equal(((6, 5), false, 0), (hero.At, hero.CanAct, foe.Lost));
    }

    /// <summary>
    /// The bomb starts at x = 3 and slides at most 4 cells, to 7, where it rests unexploded. A foe
    /// in the way stops it on the cell before, even with no room to move, and sets it off. With the
    /// thrower ability it flies on to the foe's own cell at 9.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 7, false)]
    [InlineData(false, 6, 5, true)]
    [InlineData(false, 4, 3, true)]
    [InlineData(true, 9, 9, true)]
    public void AKickedBombSlidesUntilSomethingStopsIt(bool thrower, int foeX, int bombX, bool explodes)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(foeX, 3));
        Probe.Give(board, hero, new { CSScript = "Ability_Beltway_Bomb" });
        if (thrower) Probe.Give(board, hero, new { CSScript = "Ability_Beltway_BombThrower" });
        var bomb = board.Element(301, 3, 3);
        board.Strike(hero, bomb);
        Assert.Equal((new Coord(bombX, 3), explodes), (bomb.coord, foe.Lost > 0));
    }
}
