/*
 * Checks the puppet's heat core and the fittings that feed on it. Tests set the heat with
 * HeatAdjust through the Core helper, let the puppet strike or rest, and compare damage, remaining
 * heat and leftover bonuses. Striking adds heat itself, so the heat read after a strike is not the
 * heat the blow was dealt with.
 */
namespace Cairnway.Game.Tests.Abilities;

// The heat core's row: 1 heat an attack, hot above 1, at most 3, 1 damage a point, cools by 2, burns for 2.
public sealed class PuppetTests
{
    /// <summary>
    /// Used both as the skill given to the puppet and as the id of the buff whose count shows its
    /// heat.
    /// </summary>
    private const long Boiler = 28010;

    /// <summary>
    /// Heat is added to the attack of 10 before a fitting multiplies it. Hyperion at 3 heat deals
    /// 13 three times over, 39, and empties the core; at 2 it deals a plain 12 and the strike warms
    /// it to 3. Crystallized asks for 9 but ends at the cap of 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_Puppet_CoolingSystem), "3,5", 4, 14, 0, 5)]
    [InlineData(nameof(Ability_Puppet_Crystallized), "0.5", 9, 16, 0, 3)]
    [InlineData(nameof(Ability_Puppet_OverloadSystem), "0.5,1,117", 2, 18, 0, 3)]
    [InlineData(nameof(Ability_Puppet_OverloadSystem), "0.5,1,117", 1, 11, 0, 2)]
    [InlineData(nameof(Ability_Puppet_ComboWeapon), "0.5,2", 1, 17, 0, 2)]
    [InlineData(nameof(Ability_Puppet_ComboWeapon), "0.5,2", 0, 10, 0, 1)]
    [InlineData(nameof(Ability_Puppet_HyperionWeapon), "3,117", 3, 39, 0, 0)]
    [InlineData(nameof(Ability_Puppet_HyperionWeapon), "3,117", 2, 12, 0, 3)]
    [InlineData(nameof(Ability_Puppet_ZeusWeapon), "4,1,117", 2, 19, 7, 0)]
    public void FittingsUseTheHeat(string art, string parameter, int heat, int target, int distant, int heatLeft)
    {
        using var board = new Board();
        var puppet = board.Ally(1, 3, Boiler, (Skill)art with { Parameter = parameter });
        var (foe, other) = (board.Enemy(2, 3), board.Enemy(9, 0));
        board.Do(() => Core(puppet).HeatAdjust(heat));
        board.Strike(puppet, foe);
        Assert.Equal((target, distant, heatLeft), (foe.Lost, other.Lost, Core(puppet).GetHeat()));

        // Takes off more than the highest heat in the rows, so a bonus tied to heat must vanish
        // with it.
        board.Do(() => Core(puppet).HeatAdjust(-9));
        var stats = puppet.unitData;
        Assert.Equal((0, 0, 0), (stats.fixedAddition, stats.multiplierAddition, stats.multiplierReduce));
    }

    [Fact]
    public void AHotPuppetBurnsItselfUntilItRests()
    {
        using var board = new Board();
        var puppet = board.Ally(1, 3, Boiler);
        var foe = board.Enemy(2, 3);
        // The first strike brings heat to 1, which is not yet hot. The second brings it to 2, and
        // the burn costs 2 health. After the rest the loss is still 2, so a cooled core no longer
        // burns.
        board.Strike(puppet, foe);
        board.Strike(puppet, foe);
        Assert.Equal((2, "2", 2), (puppet.Lost, puppet.logicControl.GetSkeletonSkin(), puppet.TryGetBuffByID(Boiler)?.count));
        board.EndTurn();
        board.Pass(puppet);
        Assert.Equal((2, "1", 0), (puppet.Lost, puppet.logicControl.GetSkeletonSkin(), Core(puppet).GetHeat()));
    }

    [Fact]
    public void ACoolPuppetActsAgainAndItsDartsHeatIt()
    {
        using var board = new Board();
        var puppet = board.Ally(1, 3, Skill.Of<Ability_Puppet_UnsafeSystem>("2"), Skill.Of<Ability_Puppet_AutoWeapon>());
        var (foe, other) = (board.Enemy(2, 3), board.Enemy(4, 3));
        board.Strike(puppet, foe);
        // A range is checked because the darts' damage to this enemy is not a fixed number.
        Assert.InRange(other.Lost, 2, 8);
        Assert.Equal((true, 2), (puppet.CanAct, Core(puppet).GetHeat()));
        board.Strike(puppet, foe);
        Assert.False(puppet.CanAct);
    }

    [Fact]
    public void MarksAreStruckNextTurnAndAWreckBlowsUp()
    {
        using var board = new Board();
        var puppet = board.Ally(1, 3, Skill.Of<Ability_Puppet_GuidanceSystem>("5,2"), Skill.Of<Ability_Puppet_DestructSystem>());
        var (foe, other) = (board.Enemy(2, 3), board.Enemy(4, 3));
        board.Hero(0, 0);
        board.Strike(puppet, foe);
        board.EndTurn();
        Assert.Equal((16, 2), (foe.Lost, other.Lost));
        board.Do(() => Core(puppet).HeatAdjust(1));
        // The wreck costs the adjacent enemy 24 more, from 16 to 40, while the one three cells
        // away stays at 2.
        board.Kill(puppet);
        Assert.Equal((40, 2), (foe.Lost, other.Lost));
    }

    private static Ability_Puppet_Hot Core(MapUnit puppet) => puppet.Ability<Ability_Puppet_Hot>();
}
