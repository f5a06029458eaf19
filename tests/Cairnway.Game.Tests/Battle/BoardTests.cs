/*
 * Tests the Board and Skill helpers that the rule tests stand on: a forced roll must cover one
 * strike, and a changed copy of a skill must get its own config row.
 */
namespace Cairnway.Game.Tests;

/// <summary>The fixture itself: the rule tests are only as true as it is.</summary>
public sealed class BoardTests
{
    [Theory]
    [InlineData(AttackResult.Miss, 0)]
    [InlineData(AttackResult.Skew, 5)]
    [InlineData(AttackResult.Hit, 10)]
    [InlineData(AttackResult.Crit, 15)]
    public void AForcedRollHoldsForOneStrike(AttackResult roll, int damage)
    {
        using var board = new Board(new() { Endless = true });
        var (hero, foe) = (board.Hero(0, 0), board.Enemy(3, 0));

        board.Strike(hero, foe, roll);
        Assert.Equal(damage, foe.Lost);
        board.Strike(hero, foe);

        // The second strike names no roll and must add a plain 10, whatever the first was forced
        // to: after a Crit, 15 + 10 = 25.
        Assert.Equal((damage + 10, 1), (foe.Lost, board.Turn));
    }

    [Fact]
    public void AChangedSkillKeepsTheRestOfItsRowAndLeavesThatRowAlone()
    {
        using var board = new Board();
        var plain = Skill.Of<Ability_Base_Armor>();
        var slow = plain with { Cooldown = 7 };
        var original = board.Hero(0, 0, plain).Ability<Ability_Base_Armor>().abilityConfig;
        var changed = board.Enemy(1, 0, slow).Ability<Ability_Base_Armor>();

        board.Do(() => changed.OnAbilityEffect());

        Assert.Equal((0, 7), (original.coolDown, changed.abilityConfig.coolDown));
        Assert.Equal(original.triggers, changed.abilityConfig.triggers);
        Assert.Equal(original.parameter, changed.abilityConfig.parameter);
        // Firings are counted per skill, so the copy's effect must not show up under the plain
        // one.
        Assert.Equal((0, 1), (board.Fired(plain), board.Fired(slow)));
    }
}
