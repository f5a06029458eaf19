/*
 * Lays bombs by letting the bomber pass its turn, sets them off in different ways and checks who
 * is hurt and how much. A bomb is an element on a map cell, so tests find it through the cell or
 * count the map's elements. The distance from blast to foe fixes the damage, which lets an
 * expected loss also prove where the bomb was. Passing has to come before anything that looks a
 * bomb up, except where bombs are laid at the start or by a skill in answer to an attack or a
 * kill.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class BeltwayTests
{
    // 13 damage, 3 less for each cell away, within 2 cells.
    private const long PowderPots = 24020;

    // The bomb lands on 2,3, with monsters 2 and 3 cells from it, and is set off a turn later.
    [Theory]
    [InlineData(nameof(Ability_Beltway_BombThrower), "", 7, 0)]
    [InlineData(nameof(Ability_Beltway_BigBomb), "1", 7, 4)]
    [InlineData(nameof(Ability_Beltway_BlackPowder), "1", 14, 0)]
    [InlineData(nameof(Ability_Beltway_Denaturant), "2", 9, 0)]
    [InlineData(nameof(Ability_Beltway_FocusBoom), "1,1", 14, 8)]
    [InlineData(nameof(Ability_Beltway_Instability), "0,1", 14, 0)]
    [InlineData(nameof(Ability_Beltway_Propeller), "", 17, 0)]
    public void UpgradesChangeTheBlast(string art, string parameter, int near, int far)
    {
        // The near foe is 2 cells from the bomb and takes 13 - 6 = 7; the far one is 3 cells away,
        // out of reach. One more cell of reach gives it 13 - 9 = 4. With critical damage at 200, a
        // critical blast doubles these to 14 and 8.
        using var board = new Board();
        var bomber = board.Hero(1, 3, new() { CritDamage = 200 }, PowderPots, (Skill)art with { Parameter = parameter });
        var (first, second) = (board.Enemy(4, 3), board.Enemy(5, 3));
        board.Pass(bomber);
        board.EndTurn();
        // Destroying the element is what makes it explode. The index throws if the pass did not
        // put a bomb on this cell.
        board.Do(() => board[2, 3].elements[0].DestoryElement(null));
        Assert.Equal((near, far), (first.Lost, second.Lost));
    }

    [Theory]
    [InlineData(nameof(Ability_Beltway_Sensor), "1", 7, 7)]
    [InlineData(nameof(Ability_Beltway_Sensor), "2", 0, 0)]
    [InlineData(nameof(Ability_Beltway_TimerTask), "1", 0, 7)]
    [InlineData(nameof(Ability_Beltway_Instability), "1,0", 0, 7)]
    public void FusesSetABombOff(string art, string parameter, int atOnce, int nextTurn)
    {
        // The loss adds up over both checks, so 7 and 7 in the first Sensor row also says that the
        // bomb goes off only once. That foe is 2 cells away; the parameter of 2 leaves the bomb
        // unexploded.
        using var board = new Board();
        var bomber = board.Hero(1, 3, PowderPots, (Skill)art with { Parameter = parameter });
        var foe = board.Enemy(4, 3);
        board.Pass(bomber);
        Assert.Equal(atOnce, foe.Lost);
        board.EndTurn();
        Assert.Equal(nextTurn, foe.Lost);
    }

    [Fact]
    public void ADoubleThrowScaresLetsTheBomberRunAndChains()
    {
        // The foe at 3,3 is scared when the bombs land, and the bomber may still act, but with a
        // movement of 2.
        using var board = new Board();
        var bomber = board.Hero(1, 3, PowderPots, Skill.Of<Ability_Beltway_DoubleBomb>("1"),
            Skill.Of<Ability_Beltway_Scare>("117"), Skill.Of<Ability_Beltway_Avoid>("2"),
            Skill.Of<Ability_Beltway_Detonate>(), Skill.Of<Ability_Beltway_Chippings>("104"));
        var foe = board.Enemy(3, 3);
        board.Pass(bomber);
        Assert.Equal((2, true, true, 2), (board.Map.mapElements.Count, foe.HasBuff(117), bomber.CanAct, bomber.Move));
        // Only the bomb at 2,3 is set off by hand. A count of 0 afterwards shows that it took the
        // other one with it.
        board.Do(() => board[2, 3].elements[0].DestoryElement(null));
        Assert.Equal((0, true), (board.Map.mapElements.Count, foe.HasBuff(104)));
    }

    [Fact]
    public void BombsAreLaidBeforeTheBattleAndOnTheSlain()
    {
        // Start is what lays the three early bombs, so it must run before the count. The foe's 5
        // health makes the strike a kill, and its cell must then hold exactly one bomb.
        using var board = new Board();
        var bomber = board.Hero(1, 3, PowderPots, Skill.Of<Ability_Beltway_PreCastBomb>("3"),
            Skill.Of<Ability_Beltway_BombGift>());
        var foe = board.Enemy(2, 3, new Stats { Hp = 5 });
        board.Start();
        Assert.Equal(3, board.Map.mapElements.Count);
        board.Strike(bomber, foe);
        Assert.Single(board[2, 3].elements);
    }

    [Theory]
    [InlineData(5, false, 10)]
    [InlineData(8, false, 0)]
    [InlineData(8, true, 13)]
    public void AKickedBombGoesOffWhereItIsStopped(int foeX, bool punts, int lost)
    {
        // The loss tells where the bomb stopped. 10 is 13 - 3, one cell short of the foe; 13 means
        // no distance at all, on the foe's own cell. At x 8 only the stronger kick gets it there.
        using var board = new Board();
        // A collection expression has no type of its own; the array in the other branch supplies
        // it, so that branch cannot be shortened to brackets as well.
        var bomber = board.Hero(1, 3, punts ? [PowderPots, Skill.Of<Ability_Beltway_BombThrower>()] : new Skill[] { PowderPots });
        var foe = board.Enemy(foeX, 3);
        board.Pass(bomber);
        board.Strike(bomber, board[2, 3].elements[0]);
        Assert.Equal(lost, foe.Lost);
    }

    // With a sensor the bomb is gone before the attacker can turn on it; its action must end all the same.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheFirstAttackerHitsABombInstead(int sensor)
    {
        // The foe loses 13 - 3 = 10 from a bomb one cell away, and the bomber loses nothing.
        using var board = new Board();
        var bomber = board.Hero(1, 3, PowderPots, Skill.Of<Ability_Beltway_BombEscape>(),
            Skill.Of<Ability_Beltway_Sensor>($"{sensor}"));
        var foe = board.Enemy(2, 3, Skill.Of<Ability_Charge_Lure>());
        board.Strike(foe, bomber);
        Assert.Equal((0, 10, false, (2, 3)), (bomber.Lost, foe.Lost, foe.CanAct, foe.At));
        // The protection covers one attack. The second has to reach the bomber, whatever amount it
        // deals.
        board.Strike(foe, bomber);
        Assert.NotEqual(0, bomber.Lost);
    }

    [Fact]
    public void AnAttackerWhoCannotReachTheBombWalksAndIsDone()
    {
        // Distance is measured to the cell where the bomber began, not to the bomber itself. The
        // foe starts 3 cells from it and must stop beside it with its action spent.
        using var board = new Board();
        var bomber = board.Hero(1, 3, PowderPots, Skill.Of<Ability_Beltway_BombEscape>());
        var foe = board.Enemy(4, 3);
        board.Do(() => foe.AttackUnit(bomber));
        Assert.Equal((1, false), (foe.CurrentGrid.DistanceTo(board[1, 3]), foe.CanAct));
    }
}
