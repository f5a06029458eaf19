/*
 * Checks where units end up after abilities that shove, pull or jump. Each test has its own Board,
 * some with walls, and after a strike or a turn it compares the cells of monster and hero, along
 * with what the move should cost or leave behind, such as lost armour, a buff or a trap.
 */
using static Cairnway.Game.Tests.MonsterSkills;

namespace Cairnway.Game.Tests;

public sealed class MonsterMoveTests
{
    private const int Slowed = 116, Snare = 7110;

    // The monster strikes from (2, 3) along its row, in which there may be a wall.
    [Theory]
    [InlineData("Dash", "116", 3, null, 3, 4, 0, false)]
    [InlineData("Dash", "116", 3, 4, 2, 3, 0, true)]
    [InlineData("Dash", "116", 4, null, 2, 4, 0, false)]
    [InlineData("ShoulderDash", "1", 3, null, 2, 6, -3, false)]
    [InlineData("ShoulderDash", "1", 3, 5, 2, 4, -1, false)]
    [InlineData("ShoulderDash", "1", 3, 4, 2, 3, 0, false)]
    [InlineData("Traction", "116", 5, null, 2, 3, 0, true)]
    [InlineData("Uppercut", "2,3", 3, 4, 2, 5, 0, false)]
    [InlineData("Uppercut", "2,3", 4, null, 2, 8, 0, false)]
    public void AStrikeMovesItsTarget(
        string name, string parameter, int from, int? wall, int monsterX, int heroX, int armor, bool slowed)
    {
        // Range is just enough for the monster at x = 2 to reach its target. ShoulderDash takes 1
        // armour for each cell the hero is pushed: 3 to 6 costs 3, and a wall at 5 stops it at 4
        // for 1. Uppercut instead carries the hero over the wall at 4 to 5.
        using var board = new Board(new() { Walls = wall is { } x ? [new(x, 3)] : [] });
        var (monster, hero) = (board.Enemy(2, 3, new Stats { Range = from - 2 }, Monster(name, parameter)), board.Hero(from, 3));
        board.Strike(monster, hero);
        Assert.Equal(((monsterX, 3), (heroX, 3), armor, slowed), (monster.At, hero.At, hero.Armor, hero.HasBuff(Slowed)));
        // The loss stays at 10 even against a wall, and the drawn position must agree with the
        // cell the hero now holds.
        Assert.Equal((10, hero.CurrentGrid.FootPos), (hero.Lost, hero.Position));
        Assert.True(hero.gameObject.Scale.Y > 0);
    }

    [Fact]
    public void ABlockedShoveDoesNotSpringTheTrapUnderfoot()
    {
        const long Brambles = 7270;
        using var board = new Board(new() { Walls = [new(4, 3)] });
        var (monster, hero) = (board.Enemy(2, 3, Monster("ShoulderDash", "1")), board.Hero(3, 3));
        // The trap is laid under a hero already there, so a loss above 10 would show that the
        // failed shove counted as entering the cell again.
        board.Element(Brambles, 3, 3);
        board.Strike(monster, hero);
        Assert.Equal(10, hero.Lost);
    }

    [Theory]
    [InlineData("Transfer", true, false, 99)]
    [InlineData("Disturb", true, true, 99)]
    [InlineData("DisturbII", false, true, 99)]
    [InlineData("Blink", false, true, 2)]
    public void AJumpEndsCommittedOnAnotherCell(string name, bool monsterStrikes, bool monsterJumps, int reach)
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster(name)), board.Hero(4, 3));
        var jumper = monsterJumps ? monster : hero;
        var start = jumper.CurrentGrid;
        board.Strike(monsterStrikes ? monster : hero, monsterStrikes ? hero : monster);
        Assert.InRange(start.DistanceTo(jumper.CurrentGrid), 1, reach);
        // The old cell must forget its unit, or it would still count as taken, and the jump must
        // not use up the unit's move.
        Assert.Equal((null, false), (start.mapUnit, jumper.HasMoved));
    }

    [Fact]
    public void ASidestepEvadesOneStrikeATurn()
    {
        using var board = new Board();
        var (monster, hero) = (board.Enemy(3, 3, Monster("Tumbling")), board.Hero(4, 3));
        board.Strike(hero, monster);
        Assert.Equal((0, 2), (monster.Lost, monster.DistanceTo(hero)));
        board.Strike(hero, monster);
        Assert.Equal(10, monster.Lost);
    }

    [Fact]
    public void ASwoopLandsOnTheNearSideOfTheFarthestEnemy()
    {
        using var board = new Board();
        var monster = board.Enemy(1, 3, Monster("FarStrike"));
        board.Hero(3, 1);
        board.Hero(9, 3);
        board.EndTurn();
        Assert.Equal((8, 3), monster.At);
    }

    [Fact]
    public void ATrapperLeavesItsTrapAndReturns()
    {
        using var board = new Board();
        var monster = board.Enemy(1, 3, Monster("NoxiousTrap", $"{Snare}"));
        board.Strike(monster, board.Hero(4, 3));
        Assert.Equal(((1, 3), Snare), (monster.At, board[3, 3].elements.Single().config.configID));
    }

    [Fact]
    public void AShadowstepFollowsAnAttack()
    {
        using var board = new Board();
        var hero = board.Hero(3, 3, Monster("Shadowstep", "2"));
        board.Strike(hero, board.Enemy(4, 3));
        Assert.Equal((true, 2, false), (hero.CanAct, hero.Move, hero.CheckCanDoAttack()));
    }

    [Theory]
    [InlineData(10, 5)]
    [InlineData(100, 3)]
    public void AChainOfSlashesEndsOnTheFallenUnlessItKilledTheSlasher(int thorns, int x)
    {
        using var board = new Board();
        var monster = board.Enemy(3, 3, Monster("PhantomSlash", "1,2"));
        var retaliation = Monster("Thorns", $"{thorns}") with { Triggers = [UnitBehaviorTrigger.BEFORE_BEARDAMAGE] };
        board.Hero(5, 3, new Stats { Hp = 5 }, retaliation);
        board.Strike(monster, board.Hero(4, 3));
        // With thorns of 10 the slasher lives and stands on (5, 3), so both flags are false. With
        // 100 it is dead and keeps its own cell (3, 3), while (5, 3) is empty because the hero
        // there, with 5 health, has fallen too; both flags are true.
        Assert.Equal(((x, 3), monster.IsDead), (monster.At, board.UnitAt(5, 3) is null));
    }
}
