/*
 * Checks that changes to a unit's numbers can be undone exactly, and how run adjustments and
 * copying affect them. PropertyAdjust returns a record of the change, which TakeBack needs to
 * reverse it. The first two tests use bare UnitData; the last builds a hero on a Board.
 */
using static Cairnway.Game.Foundation.AttributeType;

namespace Cairnway.Game.Tests;

public sealed class StatTests
{
    /// <summary>
    /// Flat attack values lose their fraction, so 1.9 adds 1. Percentages round the result up: 20 *
    /// 1.11 = 22.2 gives 23. Current health moves with the maximum, and neither falls below 1.
    /// </summary>
    [Theory]
    [InlineData(ATTACK, 1.9f, 6, 20, 3)]
    [InlineData(ATTACK, -1.9f, 4, 20, 3)]
    [InlineData(ATTACK_PERCENT, 0.5f, 8, 20, 3)]
    [InlineData(ATTACK_PERCENT, -0.5f, 3, 20, 3)]
    [InlineData(HEALTH, 4, 5, 24, 7)]
    [InlineData(HEALTH, -5, 5, 15, 1)]
    [InlineData(HEALTH, -99, 5, 1, 1)]
    [InlineData(HEALTH_PERCENT, 0.11f, 5, 23, 6)]
    public void AnAdjustmentIsTakenBackExactly(AttributeType attribute, float value, int attack, int maximum, int current)
    {
        var data = new UnitData { attack = 5, health = 20, curHealth = 3 };
        var change = data.PropertyAdjust(attribute, value);
        Assert.Equal((attack, maximum, current), (data.lastAttack, data.lastHealth, data.curHealth));

        // With -5, current health only fell from 3 to 1. Giving back the full 5 would leave 6, so
        // the change must reflect what was really taken.
        data.TakeBack(change);
        Assert.Equal((5, 20, 3), (data.lastAttack, data.lastHealth, data.curHealth));
    }

    [Fact]
    public void RatesTakenBackInAnyOrderLeaveNoCrumb()
    {
        var data = new UnitData();
        float[] values = [1, 0.3f, 0.1f, 0.35f];
        // ConvertAll applies all four rates before the loop takes back the first. They go in the
        // order they came, where plain float subtraction could leave a remainder.
        foreach (var change in Array.ConvertAll(values, value => data.PropertyAdjust(MULTIPLIERADDITION, value)))
        {
            data.TakeBack(change);
        }
        Assert.Equal(0, data.multiplierAddition);
    }

    [Fact]
    public void AHeroGetsTheRunsAdjustmentsAndACopyLosesItsModifiers()
    {
        // The adjustment is keyed by category 2, which is why the hero below is given that
        // Category.
        using var board = new Board(new() { Prepare = run => run.attributeAdjust[2][FIXEDADDITION] = 3 });
        var hero = board.Hero(1, 1, new Stats { Category = 2, Range = 3 }, 5210);
        Assert.Equal((3, "Guardian"), (hero.unitData.fixedAddition, hero.unitData.unitTitle));

        var copy = UnitData.CreateCopyUnit(hero.unitData, 2, 2);
        Assert.Equal((0, 12, UnitType.SUMMON_TEMP), (copy.fixedAddition, copy.lastAttack, copy.unitType));
        Assert.Empty(copy.ability);

        board.Afflict(hero, BuffEffectType.BLIND);
        Assert.Equal(1, hero.Range);
    }
}
