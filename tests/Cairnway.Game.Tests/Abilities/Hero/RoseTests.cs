/*
 * Checks the charm abilities: wounds build up stacks of one buff, a full gauge turns them into a
 * second buff, and a charmed enemy then fights, shields or dies to its owner's benefit. Tests that
 * are about the gauge fill it by striking, while the others apply the charm directly through the
 * Charm helper. Stacks reads the gauge and gives null when the buff is absent. Results are
 * compared after a strike, a kill or the end of a turn.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class RoseTests
{
    /// <summary>
    /// Buff ids: the first carries the gauge in its count, the second is the charm itself, with its
    /// remaining turns in leftTime.
    /// </summary>
    private const long Longing = 23000, Charmed = 23001;

    /// <summary>
    /// A wound gives one stack for each full 10 damage: 9 gives none and 25 gives 2. Fragrant adds
    /// 3, and its 5 is still short of a full gauge, while the 6 from 65 damage charms and clears
    /// the stacks. A boss stays charmed for 1 turn, not 2. Null means that the buff is absent.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_Rose_Charm), null, 9, false, null, null)]
    [InlineData(nameof(Ability_Rose_Charm), null, 25, false, 2, null)]
    [InlineData(nameof(Ability_Rose_Charm), null, 65, false, null, 2)]
    [InlineData(nameof(Ability_Rose_Charm), null, 65, true, null, 1)]
    [InlineData(nameof(Ability_Rose_Immediate), "2", 25, false, null, 1)]
    [InlineData(nameof(Ability_Rose_Fragrant), "3", 25, false, 5, null)]
    [InlineData(nameof(Ability_Rose_Shine), "4", 25, false, null, 2)]
    [InlineData(nameof(Ability_Rose_Lingering), null, 200, false, null, 2)]
    public void WoundsFillTheGauge(string ability, string? parameter, int attack, bool boss, int? stacks, int? charmTime)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Attack = attack }, (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(3, 3, new Stats { Boss = boss });
        board.Strike(hero, foe);
        Assert.Equal((stacks, charmTime), (Stacks(foe), foe.TryGetBuffByID(Charmed)?.leftTime));
    }

    [Theory]
    [InlineData(nameof(Ability_Rose_Carnival), 2, 2)]
    [InlineData(nameof(Ability_Rose_Lost), 2, 4)]
    public void OthersWoundsFillGaugesOnceAnEnemyIsCharmed(string ability, int afterTraitor, int afterFriend)
    {
        using var board = new Board();
        board.Hero(0, 0, ability);
        var strong = new Stats { Attack = 25 };
        var (friend, foe, traitor) = (board.Hero(2, 3, strong), board.Enemy(3, 3, strong), board.Enemy(4, 3, strong));
        board.Strike(friend, foe);
        // The owner did not deal this wound and nobody is charmed yet, so no gauge may start.
        Assert.Null(Stacks(foe));

        Charm(board, traitor);
        board.Strike(traitor, foe);
        Assert.Equal(afterTraitor, Stacks(foe));
        // Carnival counts the wounds dealt by the charmed traitor and stays at 2, while Lost also
        // counts the friend's and reaches 4. The friend is wounded too, but must not get a gauge.
        board.Strike(friend, foe);
        board.Strike(foe, friend);
        Assert.Equal((afterFriend, null), (Stacks(foe), Stacks(friend)));
    }

    [Fact]
    public void ACharmedEnemysDeathHurtsItsNeighbours()
    {
        using var board = new Board();
        board.Hero(0, 0, Skill.Of<Ability_Rose_DeathContract>("3"));
        // One enemy touches the lover's cell at a corner and the other is two cells away, so the
        // pair marks the edge of the blast.
        var (lover, near, far) = (board.Enemy(4, 3), board.Enemy(5, 4), board.Enemy(6, 3));
        Charm(board, lover);
        board.Kill(lover);
        Assert.Equal((10, 3, 0), (near.Lost, Stacks(near), far.Lost));
    }

    [Fact]
    public void TheLastEnemySuffersItsCopysDeathAndACopyIsNeverCopied()
    {
        using var board = new Board();
        // An attack of 1 keeps the strike's share of the losses small, and a cooldown of 0 lets
        // the ability work again on the next strike.
        var hero = board.Hero(
            2, 3, new() { Attack = 1 }, Skill.Of<Ability_Rose_SpiritBreaker>("0.25,23110") with { Cooldown = 0 });
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        var copy = board.Enemies[1];
        Assert.Equal((25, true), (copy.Hp, copy.Has(BuffEffectType.CHARM)));
        board.Kill(copy);
        // The strike took 1 and the copy's death passes on its 25 health, a quarter of 100.
        Assert.Equal(26, foe.Lost);

        board.Strike(hero, foe);
        board.Kill(foe);
        // The original is dead, so index 0 is now the second copy. Striking it must not bring a
        // third.
        board.Strike(hero, board.Enemies[0]);
        Assert.Single(board.Enemies);
    }

    [Fact]
    public void ACharmedEnemyTakesTheOwnersPlace()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Rose_Faithful>());
        var (foe, lover) = (board.Enemy(3, 3), board.Enemy(2, 5));
        Charm(board, lover);
        // Raises the event with no exchange under way, so the hero must stay put. The real strike
        // below makes hero and lover swap cells, and the lover takes the 10.
        board.Do(() => board.Battle.CheckEventTrigger(UnitBehaviorTrigger.BEFORE_BATTLE, foe, hero));
        Assert.Equal((2, 3), hero.At);

        board.Strike(foe, hero);
        Assert.Equal((0, (2, 5), 10, (2, 3)), (hero.Lost, hero.At, lover.Lost, lover.At));
    }

    /// <summary>
    /// The attacker is charmed in both rows, yet it may not be picked to shield the hero from
    /// itself. Without another charmed enemy the hero takes the full 10.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(true, 0, 10)]
    public void ACharmedAttackerNeverStandsInForItsOwnTarget(bool anotherCharmed, int heroLost, int otherLost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Rose_Faithful>());
        var (attacker, other) = (board.Enemy(3, 3), board.Enemy(2, 5));
        Charm(board, attacker);
        if (anotherCharmed) Charm(board, other);

        board.Strike(attacker, hero);
        Assert.Equal((heroLost, otherLost, 0), (hero.Lost, other.Lost, attacker.Lost));
    }

    [Fact]
    public void ALoneCharmerSparesABossOnceAndThenFinishesIt()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Rose_Lingering>());
        var boss = board.Enemy(3, 3, new Stats { Health = 5, Boss = true });
        board.Strike(hero, boss);
        // A blow of 10 against 5 health would kill, but the boss is left with 1 and charmed. The
        // next strike must go through, so the sparing works once.
        Assert.Equal((1, true), (boss.Hp, boss.Has(BuffEffectType.CHARM)));
        board.EndTurn();
        board.Strike(hero, boss);
        Assert.True(boss.IsDead);

        // A later arrival is killed by damage outside the hero's strike, which shows that the
        // sparing does not linger.
        var bystander = board.Enemy(7, 3);
        board.EndTurn(2);
        board.Hurt(bystander, 100);
        Assert.True(bystander.IsDead);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void AKillingBlowTurnsACharmedEnemyButNoBoss(bool boss, int health)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Rose_Possession>());
        var foe = board.Enemy(3, 3, new Stats { Health = 5, Boss = boss });
        Charm(board, foe);
        board.Strike(hero, foe);
        // An ordinary enemy changes sides with 10 health and loses the charm. The boss simply
        // dies, still charmed and still an enemy.
        Assert.Equal((health, !boss, boss), (foe.Hp, foe.IsPlayer, foe.Has(BuffEffectType.CHARM)));
    }

    [Theory]
    [InlineData(nameof(Ability_Rose_EvilFever), "151", 13)]
    [InlineData(nameof(Ability_Rose_Propel), "151", 26)]
    [InlineData(nameof(Ability_Rose_FrenzyParty), null, 20)]
    public void WhatAFreshlyCharmedEnemyDoesToItsNeighbourInOneTurn(string ability, string? parameter, int lost)
    {
        using var board = new Board();
        // With 65 attack one strike fills the gauge and leaves the foe 35 of its 100 health, so it
        // lives to act when the turn ends. The neighbour loses 20 to two plain attacks of 10, or
        // 13 to a single one strengthened by 3.
        var hero = board.Hero(2, 3, new() { Attack = 65 }, (Skill)ability with { Parameter = parameter });
        var (foe, neighbour) = (board.Enemy(3, 3), board.Enemy(4, 3));
        board.Strike(hero, foe);
        board.EndTurn();
        Assert.Equal(lost, neighbour.Lost);
    }

    [Theory]
    [InlineData(nameof(Ability_Rose_ChaosRitual), "151", 13, 50)]
    [InlineData(nameof(Ability_Rose_ConfusionQueen), "4,2", 12, 54)]
    public void HalfTheEnemyCharmedStrengthensTheOwner(string ability, string parameter, int attack, int health)
    {
        using var board = new Board();
        var hero = board.Hero(0, 0, new() { Health = 50 }, (Skill)ability with { Parameter = parameter });
        board.Enemy(9, 0);
        // One of two enemies is charmed, exactly half, so the condition is tested at its limit.
        Charm(board, board.Enemy(9, 6));
        board.EndTurn();
        Assert.Equal((attack, health), (hero.Atk, hero.Hp));
        // The attack bonus has to run out; health is not compared again, since healing is kept.
        board.EndTurn(2);
        Assert.Equal(10, hero.Atk);
    }

    /// <summary>
    /// The share is measured before the blow lands: a quarter of 100 plus the attack of 10 makes
    /// 35, and for a boss a twentieth makes 15.
    /// </summary>
    [Theory]
    [InlineData(false, 35)]
    [InlineData(true, 15)]
    public void HeartacheTakesAShareOfCurrentHealth(bool boss, int lost)
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3, new Stats { Boss = boss });
        board.Strike(board.Hero(2, 3, Skill.Of<Ability_Rose_MaimHeart>("0.25,0.05")), foe);
        Assert.Equal(lost, foe.Lost);
    }

    private static int? Stacks(MapUnit unit) => unit.TryGetBuffByID(Longing)?.count;

    /// <summary>
    /// Adds the buff without a wound or a gauge, so the unit keeps its health and the expected
    /// losses stay simple.
    /// </summary>
    private static void Charm(Board board, MapUnit unit) => board.Do(() => unit.AddBuffItem(Charmed));
}
