/*
 * Pins down how AI units move, choose targets and pick routes, and how statuses override that.
 * Most tests place units on a small board, end the player's turn so that the enemy side acts, and
 * read back positions and health lost. The profit and detour tests instead ask AITargetInfo and
 * the unit's aiStrategy directly. Expected cells follow from a default move of 3 and damage from
 * an attack of 10, so a loss of 10 means one blow on an unarmoured unit.
 */
namespace Cairnway.Game.Tests;

public sealed class AIStrategyTests
{
    /// <summary>
    /// The foe starts at x = 0. With the hero at 4 it walks to 3 and strikes; with the hero at 8
    /// DEFAULT still walks 3 cells, but INSTINCT stays put because it cannot strike this turn.
    /// ESCAPE stops on its goal at 2 and spares the hero beside it. DEFEND strikes what comes
    /// within reach and otherwise holds its cell.
    /// </summary>
    [Theory]
    [InlineData(AIMode.DEFAULT, "", -1, 4, 3, 10)]
    [InlineData(AIMode.DEFAULT, "", -1, 8, 3, 0)]
    [InlineData(AIMode.DEFAULT, "", 0, 8, 0, 0)]
    [InlineData(AIMode.ADVANCE, "", 8, 8, 3, 0)]
    [InlineData(AIMode.INSTINCT, "", -1, 4, 3, 10)]
    [InlineData(AIMode.INSTINCT, "", -1, 8, 0, 0)]
    [InlineData(AIMode.STAND, "", -1, 1, 0, 10)]
    [InlineData(AIMode.STAND, "", -1, 2, 0, 0)]
    [InlineData(AIMode.ESCAPE, "2,3", -1, 3, 2, 0)]
    [InlineData(AIMode.ESCAPE, "7,3", -1, 9, 3, 0)]
    [InlineData(AIMode.DEFEND, "0,3", -1, 3, 2, 10)]
    [InlineData(AIMode.DEFEND, "0,3", -1, 9, 0, 0)]
    [InlineData(AIMode.DEFEND, "3,3", -1, 4, 3, 10)]
    public void AModeMovesAndStrikes(AIMode mode, string parameter, int vision, int heroX, int endX, int damage)
    {
        using var board = new Board();
        var foe = board.Enemy(0, 3, new Stats { AI = mode, AIParameter = parameter, Vision = vision });
        var hero = board.Hero(heroX, 3);

        board.EndTurn();

        Assert.Equal(((endX, 3), damage), (foe.At, hero.Lost));
    }

    /// <summary>
    /// All three heroes are within reach. The near one would lose 10 - 4 = 6, the soft one 10, and
    /// the dying one its last 10 health. DEFAULT takes the nearest and ADVANCE the kill; HIDE or
    /// SCORN on the dying hero turns ADVANCE to the next best, and TAUNT draws DEFAULT away from
    /// its neighbour.
    /// </summary>
    [Theory]
    [InlineData(AIMode.DEFAULT, null, "near")]
    [InlineData(AIMode.ADVANCE, null, "dying")]
    [InlineData(AIMode.ADVANCE, BuffEffectType.HIDE, "soft")]
    [InlineData(AIMode.ADVANCE, BuffEffectType.SCORN, "soft")]
    [InlineData(AIMode.DEFAULT, BuffEffectType.TAUNT, "dying")]
    public void TheTargetIs(AIMode mode, BuffEffectType? onDying, string expected)
    {
        using var board = new Board();
        board.Enemy(4, 3, new Stats { AI = mode });
        Dictionary<string, MapUnit> heroes = new()
        {
            ["near"] = board.Hero(5, 3, new Stats { Armor = 4 }),
            ["soft"] = board.Hero(4, 5),
            ["dying"] = board.Hero(1, 3, new Stats { Hp = 10 }),
        };
        if (onDying is { } effect) board.Afflict(heroes["dying"], effect);

        board.EndTurn();

        // Single throws unless exactly one hero was hurt, so a blow that also hits another hero
        // fails the test.
        Assert.Equal(expected, heroes.Single(hero => hero.Value.Lost > 0).Key);
    }

    /// <summary>
    /// With an attack of 15, an unarmoured target is worth 15, or 15 - 7 = 8 if it can strike back.
    /// The DEFAULTREMOTELY target beside the source costs nothing for its counter. A target with 10
    /// health would die, and the kill outweighs its counter with a fixed 99999.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, AttackRangeType.DEFAULT, 15)]
    [InlineData(100, 0, 1, AttackRangeType.DEFAULT, 8)]
    [InlineData(100, 12, 1, AttackRangeType.DEFAULT, -10)]
    [InlineData(100, 0, 1, AttackRangeType.DEFAULTREMOTELY, 15)]
    [InlineData(10, 0, 1, AttackRangeType.DEFAULT, 99999)]
    public void ProfitWeighsTheStrikeAgainstTheCounter(int hp, int armor, int counters, AttackRangeType reach, float profit)
    {
        using var board = new Board();
        var target = board.Hero(2, 2, new Stats { Hp = hp, Armor = armor, Attack = 7, Counters = counters, RangeType = reach });
        var source = board.Enemy(3, 2);
        // The 50 works as a percentage: it lifts the attack from 10 to 15, as the first row shows.
        source.unitData.PropertyAdjust(AttributeType.ATTACK, 50);

        Assert.Equal(profit, new AITargetInfo(source, target).CalculateAtkProfit());
    }

    [Fact]
    public void AnArcherStepsOutOfTheCounterStrikeFirst()
    {
        using var board = new Board();
        var hero = board.Hero(3, 3, new Stats { Counters = 1 });
        var archer = board.Enemy(4, 3, new Stats { AI = AIMode.ADVANCE, Range = 2 });

        board.EndTurn();

        // The archer starts beside the hero and must end two cells away, still within its own
        // range but beyond the counter-strike. Shooting from where it stood would have cost it
        // health.
        Assert.Equal((2, 0, 10), (archer.DistanceTo(hero), archer.Lost, hero.Lost));
    }

    [Fact]
    public void APursuerPrefersAnEnemyItCanGetAt()
    {
        // The two walls seal off the hero in the corner. He is only 3 cells from the foe and the
        // other is 6 away, yet the foe must walk its 3 cells towards the farther one, to x = 6.
        using var board = new Board(new() { Walls = [new(1, 0), new(0, 1)] });
        board.Hero(0, 0);
        board.Hero(9, 0);
        var foe = board.Enemy(3, 0, new Stats { AI = AIMode.DEFAULT });

        board.EndTurn();

        Assert.Equal((6, 0), foe.At);
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    public void ADetourOfMoreThanTwoTurnsIsGivenUp(int detour, int row)
    {
        using var board = new Board(new() { Width = 15 });
        board.Hero(14, 6);
        var foe = board.Enemy(0, 0, new Stats { Move = 4 });
        board.Think(foe);

        // The first route runs along row 0 and the second takes 4 cells of row 1. At 4 cells a
        // turn, 12 cells are exactly two turns longer than 4 and are still accepted; 13 are too
        // many, and the second route wins. Either way the result is cut to the 4 cells of one
        // turn.
        var route = foe.aiStrategy.SelectBestMovePath(
            [.. Enumerable.Range(1, detour).Select(x => board[x, 0])], [board[0, 1], board[1, 1], board[2, 1], board[3, 1]]);

        Assert.Equal((4, row), (route?.Count, route?[^1].coordY));
    }

    [Fact]
    public void AHunterPassesOthersByAndAGuardKeepsToItsWard()
    {
        using var board = new Board();
        // The bystander stands right next to the hunter, so an ordinary fighter would have struck
        // him. The quarry is chosen by its Id, which the hunter's parameter names.
        var (bystander, quarry) = (board.Hero(1, 0), board.Ally(4, 1, new Stats { Id = 77 }));
        board.Enemy(1, 1, new Stats { AI = AIMode.KILL, AIParameter = "77" });
        board.Enemy(9, 6, new Stats { Id = 88 });
        var guard = board.Enemy(9, 5, new Stats { AI = AIMode.GUARD, AIParameter = "88;1" });

        board.EndTurn();

        Assert.Equal((0, 10, (8, 5)), (bystander.Lost, quarry.Lost, guard.At));
    }

    [Theory]
    [InlineData(AIMode.KILL, "77")]
    [InlineData(AIMode.GUARD, "77;1")]
    public void WithoutItsUnitAHunterOrGuardWaitsOnceAndThenFightsLikeAnyOther(AIMode mode, string parameter)
    {
        using var board = new Board();
        var hero = board.Hero(0, 0);
        board.Enemy(1, 0, new Stats { AI = mode, AIParameter = parameter });

        board.EndTurn(2);

        // No unit with the named Id is on the board. Over two enemy phases the hero loses 10 and
        // not 20, so one phase passed without a blow.
        Assert.Equal(10, hero.Lost);
    }

    /// <summary>
    /// The foe starts beside the hero and would normally strike him. FEAR makes it run its 3 cells,
    /// from distance 1 to 4. CHARM sends it one cell the other way to strike its friend at x = 6,
    /// which leaves it 2 from the hero.
    /// </summary>
    [Theory]
    [InlineData(BuffEffectType.STUNS, 1, 0, 0)]
    [InlineData(BuffEffectType.SLEEP, 1, 0, 0)]
    [InlineData(BuffEffectType.DISARM, 1, 0, 0)]
    [InlineData(BuffEffectType.FEAR, 4, 0, 0)]
    [InlineData(BuffEffectType.CHAOS, 1, 10, 0)]
    [InlineData(BuffEffectType.CHARM, 2, 0, 10)]
    public void AStatusOverridesTheStrategy(BuffEffectType effect, int distance, int heroLoses, int friendLoses)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        var foe = board.Enemy(4, 3, new Stats { AI = AIMode.DEFAULT });
        var friend = board.Enemy(6, 3);
        board.Afflict(foe, effect);

        board.EndTurn();

        Assert.Equal((distance, heroLoses, friendLoses), (foe.DistanceTo(hero), hero.Lost, friend.Lost));
    }

    [Fact]
    public void APouncerAppearsBesideTheOneWhoStandsAlone()
    {
        using var board = new Board();
        board.Hero(0, 0);
        board.Hero(1, 1);
        var alone = board.Hero(9, 6);
        // The foe stands beside the hero at (1, 1), and the lone one is 12 steps away, far beyond
        // a walk of 3. Only the status can bring it there.
        var foe = board.Enemy(2, 1, new Stats { AI = AIMode.DEFAULT });
        board.Afflict(foe, BuffEffectType.FOLLOWALONE);

        board.EndTurn();

        Assert.Equal((1, 10), (foe.DistanceTo(alone), alone.Lost));
    }

    [Theory]
    [InlineData(MoveType.DEFAULT, 5)]
    [InlineData(MoveType.PHASESHIFT, 3)]
    [InlineData(MoveType.FLY, 3)]
    public void AWalledOffUnitComesAsNearAsItCanAndEndsItsAction(MoveType type, int endX)
    {
        // The walls fill a whole column of the 3-high board, so there is no way round. A walker
        // stops against them at x = 5, while the other two types cross and use their full move,
        // from 6 to 3.
        using var board = new Board(new() { Height = 3, Walls = [new(4, 0), new(4, 1), new(4, 2)] });
        board.Hero(0, 1);
        var foe = board.Enemy(6, 1, new Stats { AI = AIMode.DEFAULT, MoveType = type });

        board.EndTurn();

        Assert.Equal((endX, 1), foe.At);
    }

    /// <summary>A boss that leapt at the hand-over has not spent its move points on the leap when its own action comes.</summary>
    [Theory]
    [InlineData(MoveType.DEFAULT)]
    [InlineData(MoveType.PHASESHIFT)]
    [InlineData(MoveType.FLY)]
    public void AUnitMovedBeforeItsActionSetsOutFromWhereItStands(MoveType type)
    {
        using var board = new Board();
        var hero = board.Hero(8, 3);
        var foe = board.Enemy(0, 3, new Stats { AI = AIMode.DEFAULT, MoveType = type });
        // The unit is shifted without committing its cell. Setting out from x = 5 it needs 2 steps
        // to reach 7 and strike; from its old cell at 0, a move of 3 could not get there.
        board.Do(() => foe.SetToOtherGrid(board[5, 3], refreshData: false));

        board.EndTurn();

        Assert.Equal((1, 10, (7, 3)), (foe.DistanceTo(hero), hero.Lost, foe.At));
    }

    /// <summary>
    /// A unit that an ability moved at the hand-over without committing its cell, as a boss's leap does, is struck where it
    /// stands. Its enemy once made for the cell that it had left: a walker went the whole way there, and one that jumps found
    /// no landing within reach and lost its action.
    /// </summary>
    [Theory]
    [InlineData(MoveType.DEFAULT)]
    [InlineData(MoveType.PHASESHIFT)]
    [InlineData(MoveType.FLY)]
    public void AUnitMovedWithoutCommittingItsCellIsStruckWhereItStands(MoveType type)
    {
        using var board = new Board();
        var hero = board.Hero(0, 3);
        var foe = board.Enemy(8, 3, new Stats { AI = AIMode.DEFAULT, MoveType = type });
        // The hero moves only at the hand-over, after the player's last action. At x = 5 he is
        // within the foe's reach from 8, but at x = 0 he would not be.
        board.Battle.AddEventTriggerListener(
            UnitBehaviorTrigger.TURNCHANGE, (_, _, _) => hero.SetToOtherGrid(board[5, 3], refreshData: false));

        board.EndTurn();

        Assert.Equal((1, 10), (foe.DistanceTo(hero), hero.Lost));
    }

    [Fact]
    public void AHeroMovedAfterItsActionIsNotTakenBackInItsNext()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        board.Enemy(8, 0);
        board.Pass(hero);
        board.Do(() => hero.SetToOtherGrid(board[5, 3], refreshData: false));

        board.EndTurn();
        // Resetting returns a unit to the cell where its action began. After the hand-over that
        // must be (5, 3), both on the map and in the unit's data, and not the cell it passed on.
        board.Do(hero.ResetToInitialCorrd);

        Assert.Equal(((5, 3), (5, 3)), (hero.At, (hero.unitData.coordX, hero.unitData.coordY)));
    }
}
