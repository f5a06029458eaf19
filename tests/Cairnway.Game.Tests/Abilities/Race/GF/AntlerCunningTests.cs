/*
 * Sets up a small battle for each test, lets units strike, die or wait, and compares health,
 * attack, actions and held abilities with the numbers expected of one art. The art is built by the
 * statically imported Art from a name and a parameter string and goes to the unit under test when
 * it is placed. Tests share only constants and the one-health Frail stats, since each creates and
 * disposes its own Board.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerCunningTests
{
    private const long Hale = 5200, StrongArm = 5210, ThickHide = 5220;

    private static readonly Stats Frail = new() { Hp = 1 };

    [Fact]
    public void PreparationIsSpentOnOneAttack()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Preparation", "5"));
        var foe = board.Enemy(3, 3);
        board.EndTurn(2);
        board.Strike(hero, foe);
        // Two ended turns double the blow from 10 to 20, and attack must read 10 again afterwards.
        Assert.Equal((20, 10), (foe.Lost, hero.Atk));
    }

    [Theory]
    [InlineData("Schemer", "4", false, 4, 10)]
    [InlineData("SerialKiller", "151", true, 0, 13)]
    public void OneExtraActionIsEarned(string art, string numbers, bool killsFirst, int lost, int damage)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        var foe = board.Enemy(3, 3);
        // SerialKiller needs a kill first. That raises the next blow from 10 to 13 and still
        // leaves an action after it, while Schemer pays 4 health instead.
        if (killsFirst) board.Strike(hero, board.Enemy(1, 3, Frail));
        board.Strike(hero, foe);
        Assert.Equal((true, damage), (hero.CanAct, foe.Lost));
        board.Strike(hero, foe);
        Assert.Equal((false, lost), (hero.CanAct, hero.Lost));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AGhostStaysOnlyIfItKills(bool kills, bool endless)
    {
        using var board = new Board(new() { Endless = endless });
        var hero = board.Hero(2, 3, Art("ReverseDeath"));
        board.Kill(hero);
        board.Wait(2);
        var ghost = Assert.Single(board.Players);
        Assert.Equal(((2, 3), 100, hero.unitData.unitName + "†"), (ghost.At, ghost.Hp, ghost.unitData.unitName));

        board.Strike(ghost, board.Enemy(3, 3, kills ? Frail : new()));
        // A ghost that kills turns back into the hero, under the name without the mark; one that
        // fails is gone and leaves no player.
        Assert.Equal(kills ? [hero.unitData.unitName] : [], board.Players.Select(unit => unit.unitData.unitName));
        Assert.Equal(!kills, board.Battle.deadUnits.Exists(dead => dead.unitType == UnitType.HERO));
    }

    [Fact]
    public void OnlyHeroesComeBackAsGhosts()
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3, Art("ReverseDeath"));
        board.Kill(foe);
        Assert.Empty(board.Enemies);
        Assert.Contains(foe.unitData, board.Battle.deadUnits);
    }

    [Fact]
    public void TheftReplacesOnlyWhatWasStolen()
    {
        using var board = new Board();
        var thief = board.Hero(2, 3, Art("StealAbility"), Hale);
        board.Strike(thief, board.Enemy(3, 3, Frail, Hale, StrongArm));
        // Hale is held already, so only StrongArm is gained. The next theft swaps StrongArm for
        // ThickHide, and the boss yields nothing.
        Assert.Equal([Hale, StrongArm], Held());
        board.Strike(thief, board.Enemy(1, 3, Frail, ThickHide));
        board.Strike(thief, board.Enemy(2, 4, Frail with { Boss = true }, StrongArm));
        Assert.Equal([Hale, ThickHide], Held());

        // The first ability is the stealing art itself, so it is skipped.
        IEnumerable<long> Held() => thief.abilities.Skip(1).Select(ability => ability.abilityConfig.configID);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AgingCutsHealthAndMemory(bool boss, int abilitiesLeft)
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3, new Stats { Boss = boss }, StrongArm);
        board.Strike(board.Hero(2, 3, Art("Aging").Always), foe);
        Assert.Equal((90, abilitiesLeft), (foe.MaxHp, foe.abilities.Count));
    }

    [Theory]
    [InlineData(100, 10)]
    [InlineData(2, 0)]
    public void PhantomFlightHopsOnUnlessItsCostKills(int hp, int hopDamage)
    {
        using var board = new Board();
        var hero = board.Hero(0, 3, new Stats { Hp = hp }, Art("PhantomFlight", "2").Always);
        // The gaps are 2, 2 and 3 cells, and the flight stops before the gap of 3.
        MapUnit[] foes = [board.Enemy(1, 3), board.Enemy(3, 3), board.Enemy(5, 3), board.Enemy(8, 3)];
        board.Strike(hero, foes[0]);
        Assert.Equal([10, hopDamage, hopDamage, 0], foes.Select(foe => foe.Lost));
        // The cost of 2 is paid once, not per hop: 100 becomes 98, while a hero with 2 dies before
        // hopping.
        Assert.Equal((hp - 2, hp > 2), (hero.Hp, foes[2].EnemiesInDiamond(1).Contains(hero)));
    }
}
