/*
 * Checks abilities of ghosts, orcs and golems by staging one attack, death or pass and reading who
 * was hurt, moved, cursed or brought back. Skills come from the statically imported Wired or from
 * a bare name. Some get a cooldown of zero so that they are ready on the owner's first pass.
 */
using static Cairnway.Game.Tests.MonsterSkills;

namespace Cairnway.Game.Tests.Abilities;

public sealed class GhostOrcGolemTests
{
    private const int Weakened = 117;

    // The owner, at 50 of 100 health with 2 armour, walks this far and strikes for 10. The hero counter-strikes.
    [Theory]
    [InlineData("Ability_Ghost_Harvest", "0.25", 0, 12, 42, 10)]
    [InlineData("Ability_Ghost_Demonization", "2", 0, 10, 40, 12)]
    [InlineData("Ability_Ghost_Devour", null, 0, 10, 44, 10)]
    [InlineData("Ability_Orc_Strike", "2", 2, 10, 50, 10)]
    [InlineData("Ability_Orc_Strike", "2", 1, 10, 42, 10)]
    public void AnAttackGoesAsTheAbilitySays(string name, string? parameter, int walk, int damage, int health, int attack)
    {
        using var board = new Board();
        // The start is shifted back by the walk, so the strike comes from (3, 3), next to the
        // hero, in every row.
        var owner = board.Enemy(3 - walk, 3, new Stats { Health = 50, Armor = 2 }, Wired(name, parameter));
        var hero = board.Hero(4, 3, new Stats { Counters = 1 });
        board.Strike(owner, hero);
        // The counter-strike costs 10 - 2 = 8, which leaves 42. Demonization suffers the full 10,
        // Devour ends 2 higher, and Orc_Strike is unhurt after a walk of 2 but not of 1.
        Assert.Equal((damage, health, attack), (hero.Lost, owner.Hp, owner.Atk));
    }

    [Fact]
    public void OnlyTheSummonableDeadOfTheOwnSideRise()
    {
        using var board = new Board();
        var owner = board.Hero(0, 0, Wired("Ability_Ghost_RaiseDead", "3,2") with { Cooldown = 0 });
        board.Enemy(9, 6);
        MapUnit[] fallen = [board.Hero(2, 2), board.Ally(3, 3), board.Enemy(4, 4)];
        foreach (var unit in fallen) board.Kill(unit);
        board.Pass(owner);
        // The two players are the owner and the risen ally. The fallen hero and enemy stay down,
        // and the lifecycle matches the second number of the parameter.
        Assert.Equal((2, 2), (board.Players.Count, board.UnitAt(3, 3)?.unitData.lifecycle));
    }

    [Fact]
    public void TheKillerIsCursed()
    {
        using var board = new Board();
        var ghost = board.Enemy(3, 3, new Stats { Hp = 15 }, Wired("Ability_Ghost_LastWords", $"{Weakened}"));
        var (first, killer) = (board.Hero(2, 3), board.Hero(4, 3));
        // With 15 health the ghost survives the first blow of 10 and dies to the second, so only
        // the second striker is cursed.
        board.Strike(first, ghost);
        board.Strike(killer, ghost);
        Assert.Equal((false, true), (first.HasBuff(Weakened), killer.HasBuff(Weakened)));
    }

    [Fact]
    public void TheFirstAllyTakesThePlaceAndTheBlow()
    {
        using var board = new Board();
        var (owner, left, above) = (board.Enemy(3, 3, "Ability_Orc_CoverUp"), board.Enemy(2, 3), board.Enemy(3, 4));
        board.Strike(board.Hero(4, 3), owner);
        // The ally above is chosen although the left one was placed earlier. It swaps cells with
        // the owner and takes the whole 10.
        Assert.Equal(((3, 4), (3, 3), 0, 10, 0), (owner.At, above.At, owner.Lost, above.Lost, left.Lost));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ACopyIsMadeOnceAndNeverOfAHero(bool isHero, int count)
    {
        using var board = new Board();
        var copying = Wired("Ability_Golem_Copy") with { Cooldown = 0 };
        board.Hero(0, 0);
        var owner = isHero ? board.Hero(3, 3, copying) : board.Ally(3, 3, copying);
        board.Pass(owner);
        Assert.Equal(count, board.Players.Count - 1);
        // Neither the owner nor its copy holds the ability afterwards, so neither can copy again.
        Assert.All(board.Players, unit => Assert.Empty(unit.abilities));
    }

    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(2, 3, 10)]
    [InlineData(3, 4, 10)]
    public void FrontArmourCoversTheFacingSideAndNeverStacks(int x, int y, int damage)
    {
        using var board = new Board();
        var (golem, hero) = (board.Enemy(3, 3, Wired("Ability_Golem_FrontArmor", "0.5")), board.Hero(x, y));
        board.Do(() => golem.logicControl.SetSkeletonScaleX(1));
        // The trigger runs here by hand before the strike. A halving that stacked would give less
        // than 5 from the front, and a leftover would show in multiplierReduce.
        board.Do(() => golem.abilities[0].OnAbilityTrigger(hero));
        board.Strike(hero, golem);
        Assert.Equal((damage, 0f), (golem.Lost, golem.unitData.multiplierReduce));
    }
}
