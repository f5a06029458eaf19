/*
 * Fights short battles on a fixture board to pin down what armour abilities do to a guardian: the
 * stats it starts with, the blows it takes and deals, and how its plate wears away. A test builds
 * a Board, places units with skills given by name, drives them with calls such as Start, Strike,
 * Move or EndTurn, and then reads the units' losses and live stats. Expected numbers rest on a
 * plain attack of 10, the doubled armour of 6, and one point of armour chipped off by a blow.
 * Boards are not shared between tests, so no battle affects another.
 */
namespace Cairnway.Game.Tests.Abilities;

// The guardian has 3 armour, which its plate doubles to 6.
public sealed class PlateTests
{
    private const int Burning = 103, Weakened = 117;

    /// <summary>
    /// The single counter matters to the expected damage. Tests that must see only an ability's own
    /// damage on the foe copy this record with Counters set to 0.
    /// </summary>
    private static readonly Stats Guardian = new() { Armor = 3, Counters = 1, Category = 2 };

    [Theory]
    [InlineData("Ability_QT_ArmorImprove", 10, 8, 3)]
    [InlineData("Ability_QT_ShieldTaunt", 10, 8, 3)]
    [InlineData("Ability_QT_Dissimilation", 20, 3, 3)]
    [InlineData("Ability_QT_AtkTransfer", 13, 4, 3)]
    [InlineData("Ability_QT_MoveFort", 10, 9, 4)]
    [InlineData("Ability_QT_DefTransfer", 10, 6, 3)]
    [InlineData("Ability_QT_Repair", 10, 6, 3)]
    public void TheBattleStartsWithTheseStats(string name, int attack, int armor, int move)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Guardian, name);
        board.Start();
        Assert.Equal((attack, armor, move), (hero.Atk, hero.Armor, hero.Move));
        // Comparing with the name makes the other rows check that no taunt is present, not just
        // that this one has it.
        Assert.Equal(name == "Ability_QT_ShieldTaunt", hero.Has(BuffEffectType.TAUNT));
    }

    // A foe with 1 armour strikes for 10 from this far away. A plain counter-strike deals 9.
    [Theory]
    [InlineData("Ability_QT_ExplosionShield", 1, 4, 10, 5)]
    [InlineData("Ability_QT_Dissimilation", 1, 7, 19, 3)]
    [InlineData("Ability_QT_CloseGuard", 1, 4, 9, 5)]
    [InlineData("Ability_QT_CloseGuard", 2, 3, 0, 6)]
    [InlineData("Ability_QT_DynamicShell", 1, 4, 9, 5)]
    [InlineData("Ability_QT_ShieldCounter", 1, 4, 14, 5)]
    [InlineData("Ability_QT_HoldDown", 1, 4, 12, 5)]
    [InlineData("Ability_QT_SpikedShell", 2, 4, 5, 5)]
    public void AnAttackOnTheGuardianGoesAsTheAbilitySays(string name, int distance, int taken, int dealt, int armor)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Guardian, ((Skill)name).Always);
        // The foe's range equals its distance, so it can strike from there. In a plain row the
        // guardian loses 10 - 6 = 4 and its armour drops to 5. Dissimilation leaves it 3 armour
        // and 20 attack, hence 7 taken and 20 - 1 = 19 dealt.
        var foe = board.Enemy(2 + distance, 3, new Stats { Armor = 1, Range = distance });
        board.Strike(foe, hero);
        Assert.Equal((taken, dealt, armor), (hero.Lost, foe.Lost, hero.Armor));
        // Bonuses and reductions meant for one strike must be gone after it, or they would leak
        // into the next exchange.
        Assert.Equal((0, 0), (hero.unitData.fixedAddition, hero.unitData.fixedReduce));
    }

    // The guardian, at half health, strikes one of two foes that stand side by side.
    [Theory]
    [InlineData("Ability_QT_Dissimilation", 20, 0, 19, 3)]
    [InlineData("Ability_QT_Liberate", 16, 0, 16, 0)]
    [InlineData("Ability_QT_ChargedArmor", 10, 0, 10, 7)]
    [InlineData("Ability_QT_IronTide", 16, 6, 10, 6)]
    [InlineData("Ability_QT_ShieldThrow", 15, 5, 10, 5)]
    public void AnAttackByTheGuardianGoesAsTheAbilitySays(string name, int first, int second, int attack, int armor)
    {
        using var board = new Board();
        // The foes have no armour, so their losses are the raw damage. Liberate adds the 6 armour
        // to the 10 attack and leaves none, while IronTide deals the same 16, passes 6 on to the
        // neighbour and keeps its armour.
        var hero = board.Hero(2, 3, Guardian with { Health = 50 }, name);
        var (target, other) = (board.Enemy(3, 3), board.Enemy(3, 4));
        board.Strike(hero, target);
        // Effects that reach the second foe after the strike itself get a second to land before
        // the losses are read.
        board.Wait(1);
        Assert.Equal((first, second, attack, armor), (target.Lost, other.Lost, hero.Atk, hero.Armor));
    }

    // Four strikes chip the plate down to 2 and deal 4 + 5 + 6 + 7; then a turn begins.
    [Theory]
    [InlineData("Ability_QT_DefTransfer", 22, 9, 6, 0)]
    [InlineData("Ability_QT_Repair", 22, 10, 3, 0)]
    [InlineData("Ability_QT_FirstAidShield", 0, 10, 2, 0)]
    [InlineData("Ability_QT_ExplosionShield", 22, 10, 2, 10)]
    public void ThePlateBreaks(string name, int lost, int attack, int armor, int dealt)
    {
        using var board = new Board();
        // Without counter-strikes, the 10 damage in the ExplosionShield row can only come from the
        // ability. In the FirstAidShield row all 22 points lost have been healed by the time of
        // the check.
        var hero = board.Hero(2, 3, Guardian with { Counters = 0 }, name);
        var foe = board.Enemy(3, 3);
        for (int i = 0; i < 4; i++) board.Strike(foe, hero);
        board.EndTurn();
        Assert.Equal((lost, attack, armor, dealt), (hero.Lost, hero.Atk, hero.Armor, foe.Lost));
    }

    [Fact]
    public void ImmunityAndHeatLastAsLongAsTheArmour()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Guardian, "Ability_QT_ImmuneShield", "Ability_QT_BurningArmor");
        var (early, late) = (board.Enemy(3, 3), board.Enemy(1, 3));
        // The debuff is added while the armour is whole, so immunity has to keep it off.
        board.Do(() => hero.AddBuffItem(Weakened));
        Assert.False(hero.HasBuff(Weakened));

        for (int i = 0; i < 5; i++) board.Strike(early, hero);
        // At one chip a blow, five strikes bring the armour from 6 to 1 and this sixth one takes
        // the last point. Its striker must not catch fire, whereas the early one did while armour
        // remained.
        board.Strike(late, hero);
        Assert.Equal((true, false), (early.HasBuff(Burning), late.HasBuff(Burning)));
        board.EndTurn();
        Assert.False(hero.Has(BuffEffectType.IMMUNITY));
    }

    [Fact]
    public void SpareScalesSaveAboutHalfTheChips()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Armor = 20 }, "Ability_QT_SupplyArmor");
        var foe = board.Enemy(3, 3);
        for (int i = 0; i < 20; i++) board.Strike(foe, hero);
        // The 20 armour is doubled to 40, and 20 blows would chip off 20 if none were spared.
        // Saving about half means a loss near 10; the wide range leaves room for chance.
        Assert.InRange(40 - hero.Armor, 4, 16);
    }

    [Fact]
    public void ArmourSpentOnSeveralMovesAllReturns()
    {
        using var board = new Board();
        var hero = board.Hero(0, 3, Guardian, "Ability_QT_MoveFort");
        // The foe stands in the far corner, so that no blow chips the armour and only movement
        // changes it.
        board.Enemy(9, 6);
        board.Move(hero, 4, 3);
        // A second action in the same turn lets the hero spend armour twice. The moves cover 4 and
        // 2 cells, taking the armour from 9 to 3, and the turn's end must give back all 6, not
        // just the 2 of the last move.
        board.Do(() => AbilityBase.ActionAgain(hero));
        board.Move(hero, 6, 3);
        Assert.Equal(3, hero.Armor);
        board.EndTurn();
        Assert.Equal(9, hero.Armor);
    }

    [Theory]
    [InlineData("Ability_QT_ExplosionShield")]
    [InlineData("Ability_QT_Dissimilation")]
    [InlineData("Ability_QT_SupplyArmor")]
    public void WithoutThePlateTheAbilityIsInert(string name)
    {
        using var board = new Board();
        // The row names the script but carries none of the plate's data. The guardian must then
        // keep its bare 3 armour and 10 attack; with the plate, Dissimilation would have raised
        // the attack to 20.
        long bare = board.Put(Sheet.Ability, new { name = 900001, CSScript = name, triggers = "6", parameter = "" });
        var hero = board.Hero(2, 3, Guardian, Skill.Row(bare));
        board.Enemy(9, 6);
        board.Pass(hero);
        Assert.Equal((10, 3), (hero.Atk, hero.Armor));
    }

    [Fact]
    public void OnlyOneTitanLeapsInAndSlamsTheAttacker()
    {
        using var board = new Board();
        var ward = board.Hero(4, 3);
        var titan = board.Hero(2, 3, Guardian with { Counters = 0 }, "Ability_QT_Titan");
        // Both titans stand two cells from the ward, so either could answer the attack, and the
        // second must stay where it is.
        var other = board.Hero(4, 5, Guardian, "Ability_QT_Titan");
        var foe = board.Enemy(5, 3);
        board.Strike(foe, ward);
        Assert.Equal(((4, 3), (3, 3), (4, 5)), (titan.At, ward.At, other.At));
        // The titan takes the ward's cell and pushes it to (3, 3), then takes the blow itself for
        // 10 - 6 = 4. It has no counter-strike, so the foe's 6 lost are the slam.
        Assert.Equal((4, 0, 6), (titan.Lost, ward.Lost, foe.Lost));
    }

    [Fact]
    public void OverlappingThrowsEachHitEveryFoeOnce()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Guardian, "Ability_QT_ShieldThrow");
        MapUnit[] foes = [board.Enemy(3, 3), board.Enemy(4, 3), board.Enemy(5, 3)];
        board.Do(() =>
        {
            // The trigger is called twice with no wait between, so that the second throw starts
            // while the first is still under way.
            for (int i = 0; i < 2; i++) hero.Ability<Ability_QT_ShieldThrow>().OnAbilityTrigger(foes[0]);
        });
        board.Wait(2);
        // A throw costs one armour and deals what is left: 6 drops to 5 for the first and to 4 for
        // the second. A foe skipped or hit twice by either throw would not total 9.
        Assert.All(foes, foe => Assert.Equal(5 + 4, foe.Lost));
    }

    [Theory]
    [InlineData(1, 6, 5)]
    [InlineData(2, 10, 6)]
    public void AShieldIsLentOnlyToANeighbour(int distance, int taken, int armor)
    {
        using var board = new Board();
        var hero = board.Hero(4 - distance, 3, Guardian, "Ability_QT_IronGuard");
        var ward = board.Hero(4, 3);
        board.Strike(board.Enemy(5, 3), ward);
        // Next to the ward, the guardian cuts the blow from 10 to 6 and pays one armour for it.
        // Two cells away, the ward takes all 10 and the armour stays at 6. The reduction must not
        // remain on the ward afterwards.
        Assert.Equal((taken, armor, 0), (ward.Lost, hero.Armor, ward.unitData.fixedReduce));
    }
}
