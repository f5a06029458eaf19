/*
 * Checks the archer's shots: bonuses that depend on distance, walls and neighbours, shots that
 * carry on into a row, and shots fired in answer to others. Most tests place an archer with one
 * ability, run a strike or a pass, and compare what the enemies lost. The last test calls the
 * triggers directly, with no exchange going on, and expects the ability to stay silent.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class RangerTests
{
    /// <summary>
    /// One instance serves the whole class, so changing a value here moves the expected numbers of
    /// many rows.
    /// </summary>
    private static readonly Stats Archer = new() { Range = 3, Model = "Archer" };

    // The archer stands at 1,3 with a friend at 0,3 and walls at 5,3 and 1,4. The target has 2 armour and a range of 2.
    [Theory]
    [InlineData(nameof(Ability_Ranger_FlyHammer), "0.5,116", 4, 3, 12)]
    [InlineData(nameof(Ability_Ranger_FlyHammer), "0.5,116", 3, 3, 8)]
    [InlineData(nameof(Ability_Ranger_Foe), "5", 3, 3, 13)]
    [InlineData(nameof(Ability_Ranger_Foe), "5", 4, 3, 8)]
    [InlineData(nameof(Ability_Ranger_Helplessness), "1", 3, 3, 12)]
    [InlineData(nameof(Ability_Ranger_Helplessness), "1", 4, 3, 8)]
    [InlineData(nameof(Ability_Ranger_LongShot), "2,1,0", 4, 3, 8)]
    [InlineData(nameof(Ability_Ranger_LongShot), "2,1,0", 4, 4, 9)]
    [InlineData(nameof(Ability_Ranger_LongShot), "2,1,0", 6, 3, 10)]
    [InlineData(nameof(Ability_Ranger_PreciseShot), null, 4, 3, 10)]
    [InlineData(nameof(Ability_Ranger_PreciseShot), null, 1, 5, 8)]
    [InlineData(nameof(Ability_Ranger_SteadyShot), "0.5", 4, 3, 12)]
    [InlineData(nameof(Ability_Ranger_SteadyShot), "0.5", 4, 4, 8)]
    [InlineData(nameof(Ability_Ranger_Surround), "3", 4, 3, 11)]
    [InlineData(nameof(Ability_Ranger_HuntingMark), "119,3", 4, 3, 10)]
    [InlineData(nameof(Ability_Ranger_TrackingMark), "118", 4, 3, 10)]
    [InlineData(nameof(Ability_Ranger_Stalker), "0.5", 4, 3, 12)]
    public void OneShot(string ability, string? parameter, int x, int y, int lost)
    {
        using var board = new Board(new BoardOptions { Walls = [new(5, 3), new(1, 4)] });
        var hero = board.Hero(1, 3, Archer, (Skill)ability with { Parameter = parameter });
        board.Hero(0, 3);
        var foe = board.Enemy(x, y, new Stats { Armor = 2, Range = 2 });
        // A plain shot deals 10 less 2 armour, so 8 in a row means the bonus did not apply.
        // SteadyShot turns 8 into 12 by half again, Foe adds 5 for 13, and PreciseShot reaches 10
        // by passing the armour. LongShot gives 8, 9 and 10 at distances 3, 4 and 5.
        board.Strike(hero, foe);
        var data = hero.unitData;
        Assert.Equal((lost, 0, 0f, 0), (foe.Lost, data.fixedAddition, data.multiplierAddition, data.armorPenetration));
    }

    // Four enemies stand in a row from 2 to 5 cells away, and the nearest is shot.
    [Theory]
    [InlineData(nameof(Ability_Ranger_PenetrateBow), "4", 100, 10, 6, 2, 0)]
    [InlineData(nameof(Ability_Ranger_CloseShot), "0.5", 100, 15, 5, 0, 0)]
    [InlineData(nameof(Ability_Ranger_KnivesFan), "0.5", 100, 10, 0, 0, 0)]
    [InlineData(nameof(Ability_Ranger_DeathAxe), "1,2", 100, 10, 0, 0, 0)]
    [InlineData(nameof(Ability_Ranger_DeathAxe), "1,2", 10, 10, 10, 14, 0)]
    public void ShotsIntoARow(string ability, string parameter, int frontHealth, params int[] lost)
    {
        using var board = new Board();
        var hero = board.Hero(1, 3, Archer, (Skill)ability with { Parameter = parameter });
        // Shared by the two nearest enemies only. With 10 health both die, and DeathAxe goes on,
        // stronger by 2 after each kill: 10, 12, 14. The second still shows 10 lost, as it had no
        // more, and the third survives, which ends the chain.
        var frail = new Stats { Hp = frontHealth };
        MapUnit[] row = [board.Enemy(3, 3, frail), board.Enemy(4, 3, frail), board.Enemy(5, 3), board.Enemy(6, 3)];
        board.Strike(hero, row[0]);
        Assert.Equal(lost, row.Select(foe => foe.Lost));
    }

    /// <summary>
    /// The archer at column 1 reaches three cells, so an attacker at 4 is answered with half an
    /// attack, 5, and one at 5 is not.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 0)]
    public void ACoverShotAnswersAnAttackerInReach(int attackerX, int lost)
    {
        using var board = new Board();
        board.Hero(1, 3, Archer, Skill.Of<Ability_Ranger_Opportunity>("0.5"));
        var foe = board.Enemy(attackerX, 3);
        board.Strike(foe, board.Hero(attackerX, 4));
        Assert.Equal(lost, foe.Lost);
    }

    [Theory]
    [InlineData("2", 5)]
    [InlineData("0", 0)]
    public void TheHatedAreShotAtAnyDistance(string chance, int lost)
    {
        using var board = new Board();
        // The chances 2 and 0 lie at or beyond the ends of a probability, so neither row depends
        // on luck.
        var hero = board.Hero(0, 0, Archer, Skill.Of<Ability_Ranger_HatredMark>($"30001,{chance},0.5"));
        // The foe is 15 cells away and the bystander 2, well within range. Only the one that
        // attacked a friend may be shot.
        var (foe, bystander) = (board.Enemy(9, 6), board.Enemy(1, 1));
        board.Strike(foe, board.Hero(8, 6));
        board.Pass(hero);
        Assert.Equal((lost, 0), (foe.Lost, bystander.Lost));
    }

    [Theory]
    [InlineData(nameof(Ability_Ranger_DeathAxe))]
    [InlineData(nameof(Ability_Ranger_PenetrateBow))]
    [InlineData(nameof(Ability_Ranger_Opportunity))]
    public void NothingHappensOutsideAnExchange(string ability)
    {
        using var board = new Board();
        var skill = board.Hero(1, 3, Archer, ability).abilities[0];
        var (friend, foe) = (board.Hero(2, 2), board.Enemy(3, 3));
        board.Do(() => skill.OnAbilityTrigger(foe));
        board.Do(() => skill.OnGlobalTrigger(foe, friend));
        // Counts firings instead of losses, so an ability that fired without hurting anyone would
        // be caught too.
        Assert.Equal(0, board.Fired(ability));
    }
}
