/*
 * Checks the warrior's charge abilities by playing out small battles on a board and comparing
 * health, position, stats and gauge with worked numbers. Each test builds its own Board, places
 * the units, runs strikes, moves or turns through it and then reads the result. Theories name an
 * ability by its type name, a string that the board takes as a skill. Points reads the gauge from
 * the unit's Ability_Base_Offensive, and board.Do wraps the direct calls that change it.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class ChargeTests
{
    // The warrior, with 3 armour and a full charge of 5, strikes from 2,3 at 3,3. Bystanders stand behind and beside.
    [Theory]
    [InlineData(nameof(Ability_Charge_Kuzushi), 10, 0, 0, 5)]
    [InlineData(nameof(Ability_Charge_ChargedWeapon), 10, 0, 0, 5)]
    [InlineData(nameof(Ability_Charge_EchoBlast), 17, 9, 9, 0)]
    [InlineData(nameof(Ability_Charge_Bladewave), 10, 10, 10, 0)]
    [InlineData(nameof(Ability_Charge_Apocalypse), 9, 11, 11, 0)]
    [InlineData(nameof(Ability_Charge_Recoil), 8, 4, 4, 5)]
    [InlineData(nameof(Ability_Charge_Lure), 11, 0, 0, 5)]
    [InlineData(nameof(Ability_Charge_ChargedBlink), 12, 0, 0, 0)]
    [InlineData(nameof(Ability_Charge_AirHammer), 100, 92, 0, 0)]
    public void AChargedStrikeHurts(string art, int target, int behind, int beside, int pointsLeft)
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, new() { Armor = 3, CritDamage = 150 }, 5080, art);
        // The losses are compared by position, so this array must keep the order of the row's
        // figures: target, behind, beside.
        MapUnit[] foes = [board.Enemy(3, 3, new Stats { Armor = 2 }), board.Enemy(4, 3), board.Enemy(3, 4)];
        board.Strike(warrior, foes[0]);
        Assert.Equal([target, behind, beside], foes.Select(foe => foe.Lost));
        Assert.Equal(pointsLeft, Points(warrior));
        // Bonuses lent for the blow have to be gone once it is over. A leftover here would carry
        // into the next strike even if the damage above was right.
        Assert.Equal((1, 0, 0), (warrior.Range, warrior.unitData.armorPenetration, warrior.unitData.multiplierAddition));
    }

    /// <summary>
    /// EchoBlast is paired with the tested ability so that the strike spends the charge. Two cells
    /// then wind back a point each: Recoil goes from 0 to 2 and Potential from 2 to 4. QuickCharge
    /// gains two a cell, from 0 to 4, and FullCharge stays at the full 5.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_Charge_FullCharge), 5, 5)]
    [InlineData(nameof(Ability_Charge_Potential), 2, 4)]
    [InlineData(nameof(Ability_Charge_QuickCharge), 0, 4)]
    [InlineData(nameof(Ability_Charge_Recoil), 0, 2)]
    public void TheGaugeIsSpentAndWoundAgain(string art, int afterStrike, int afterTwoCells)
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_EchoBlast>(), art);
        board.Strike(warrior, board.Enemy(3, 3));
        Assert.Equal(afterStrike, Points(warrior));
        board.EndTurn();
        board.Move(warrior, 0, 3);
        Assert.Equal(afterTwoCells, Points(warrior));
    }

    [Theory]
    [InlineData(nameof(Ability_Charge_PowerConversion), 3, 10, 10)]
    [InlineData(nameof(Ability_Charge_Backlash), 0, 10, 8)]
    [InlineData(nameof(Ability_Charge_EnergeTransfer), 1, 11, 10)]
    public void BeingAttackedPaysBack(string art, int points, int attack, int foesAttack)
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, new() { Armor = 2 }, 5080, art);
        var foe = board.Enemy(3, 3);
        // Takes the full gauge of 5 down to 1, leaving both room to gain and a point to spend.
        // PowerConversion then ends at 3, Backlash at 0 with the foe's attack cut from 10 to 8,
        // and EnergeTransfer keeps the 1 while attack rises to 11.
        board.Do(() => warrior.Ability<Ability_Base_Offensive>().AddChargePoint(-4));
        board.Strike(foe, warrior);
        Assert.Equal((points, attack, foesAttack), (Points(warrior), warrior.Atk, foe.Atk));
    }

    [Fact]
    public void AKillShakesTheNeighboursAndDropsAPickup()
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_Plunder>(), Skill.Of<Ability_Charge_Aftershocks>());
        // With 5 health the victim cannot survive a basic attack of 10. The neighbour touches the
        // victim's cell at a corner, so its loss shows that the shock reaches diagonals.
        var (victim, neighbour) = (board.Enemy(3, 3, new Stats { Hp = 5 }), board.Enemy(4, 4));
        board.Do(() => warrior.Ability<Ability_Base_Offensive>().AddChargePoint(-4));
        board.Strike(warrior, victim);
        Assert.Equal(4, neighbour.Lost);
        Assert.Single(board[3, 3].elements);
    }

    [Fact]
    public void RefillingHealsAndStrengthensOnce()
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, new() { Health = 50 }, Skill.Of<Ability_Charge_AttackBrunt>());
        board.Enemy(9, 0);
        board.Do(() => warrior.Ability<Ability_Base_Offensive>().AddChargePoint(-2));
        // The gauge stands at 3, so the first two-cell move fills it, raising health from 50 to 54
        // and attack from 10 to 11. The second move starts with a full gauge and must change
        // nothing, hence the same figures in both rounds.
        for (int x = 4; x <= 6; x += 2)
        {
            board.EndTurn();
            board.Move(warrior, x, 3);
            Assert.Equal((54, 11), (warrior.Hp, warrior.Atk));
        }
    }

    [Fact]
    public void WeightsComeOffTurnByTurn()
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_Freeweight>("2,3"));
        board.Enemy(9, 0);
        board.Start();
        Assert.Equal(2, warrior.Move);
        board.EndTurn(4);
        Assert.Equal(4, warrior.Move);
    }

    /// <summary>
    /// At x 3 the foe is already in reach: the warrior deals 10, takes nothing and may still act.
    /// At x 4 it has to run a cell first, so its 3 armour joins the 10 attack for 13, and the
    /// counter costs 10 less 3, which is 7.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0, true)]
    [InlineData(4, 13, 7, false)]
    public void StandingStrikesMoveAfterwardsAndRunningOnesAddArmor(int x, int dealt, int taken, bool movesOn)
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, new() { Armor = 3 },
            Skill.Of<Ability_Charge_PostponeMove>(), Skill.Of<Ability_Charge_RollingCompaction>());
        var foe = board.Enemy(x, 3, new Stats { Counters = 1 });
        board.Strike(warrior, foe);
        Assert.Equal((dealt, taken, movesOn, 0), (foe.Lost, warrior.Lost, warrior.CanAct, warrior.unitData.fixedAddition));
    }

    /// <summary>
    /// The row's last two numbers tell who moved. AirHammer pushes the foe from 3 to 6,
    /// ChargedClaws pulls it from 5 to 3 while the warrior stays at 2, and Lure shifts both one
    /// cell to the left.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_Charge_AirHammer), 3, 2, 6)]
    [InlineData(nameof(Ability_Charge_Apocalypse), 5, 4, 5)]
    [InlineData(nameof(Ability_Charge_ChargedBlink), 5, 4, 5)]
    [InlineData(nameof(Ability_Charge_ChargedClaws), 5, 2, 3)]
    [InlineData(nameof(Ability_Charge_Lure), 3, 1, 2)]
    public void StrikesMoveUnits(string art, int foeX, int warriorEndX, int foeEndX)
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, art);
        var foe = board.Enemy(foeX, 3);
        board.Strike(warrior, foe);
        Assert.Equal(((warriorEndX, 3), (foeEndX, 3)), (warrior.At, foe.At));
    }

    [Fact]
    public void ABlockedPushSpendsTheChargeButDoesNotEnterTheCellAgain()
    {
        using var board = new Board(new() { Walls = [new(4, 3)] });
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_AirHammer>());
        var foe = board.Enemy(3, 3);
        // Laid after the foe is placed, so the foe has not walked onto it. A loss of exactly 10 is
        // the plain strike, with nothing added by the element.
        board.Element(7270, 3, 3);
        board.Strike(warrior, foe);
        Assert.Equal((10, 0), (foe.Lost, Points(warrior)));
    }

    [Fact]
    public void AFlurryStrikesOnceForEachFreeCell()
    {
        using var board = new Board(new() { Walls = [new(4, 3)] });
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_BladeFlurry>("0"));
        var foe = board.Enemy(3, 3);
        board.Strike(warrior, foe);
        // The wall closes one of the four cells around the foe, and 30 is three hits of 10.
        Assert.Equal(30, foe.Lost);
    }

    [Fact]
    public void ALureTakesBackEveryBonusThatSeveralHitsGaveIt()
    {
        using var board = new Board();
        var warrior = board.Hero(2, 3, Skill.Of<Ability_Charge_Lure>(), Skill.Of<Ability_Charge_BladeFlurry>());
        // The foe gets 500 health so that it outlasts the flurry and the bonus is given and taken
        // back over several hits.
        board.Strike(warrior, board.Enemy(3, 3, new Stats { Hp = 500 }));
        Assert.Equal((0, 1), (warrior.unitData.multiplierAddition, warrior.unitData.accurateCorrection));
    }

    private static int Points(MapUnit unit) => unit.Ability<Ability_Base_Offensive>().curPoint;
}
