/*
 * Checks the abilities of a hero that fights alone, bleeds, or hits several units at once. Each
 * test stages a few strikes or passes and compares health and damage with fixed numbers. Several
 * also read fixedAddition or fixedReduce at the end, since a temporary bonus that is not taken
 * back would carry over into later blows.
 */
namespace Cairnway.Game.Tests.Abilities;

// The board has room for four heroes.
public sealed class HunterTests
{
    [Theory]
    [InlineData(1, 48, 14, 3)]
    [InlineData(3, 40, 10, 1)]
    public void EmptyPlacesGiveStrengthAndActions(int companions, int health, int attack, int actions)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Hp = 40 }, Skill.Of<Ability_JY_LoneRanger>("0.1,2"), "Ability_JY_ShadowStrategy");
        for (int i = 0; i < companions; i++) board.Hero(0, i);
        board.Enemy(9, 6);
        board.Start();
        int taken = 0;
        // The limit of 9 ends the loop even if the actions never run out. With one companion, two
        // places are empty: 40 × 1.2 = 48 health, 10 + 2 × 2 = 14 attack and 1 + 2 = 3 actions.
        for (; hero.CanAct && taken < 9; taken++) board.Pass(hero);
        Assert.Equal((health, attack, actions), (hero.Hp, hero.Atk, taken));
    }

    // The hero, hurt to 50 health and with an ally behind it, strikes one of two adjacent foes.
    [Theory]
    [InlineData("Ability_JY_Desperado", "2", 14, 0, 0, 50)]
    [InlineData("Ability_JY_Revenge", "2", 12, 0, 0, 50)]
    [InlineData("Ability_JY_BloodSuck", "0.25", 10, 0, 0, 53)]
    [InlineData("Ability_JY_Whirlwind", "0.5", 10, 5, 0, 50)]
    [InlineData("Ability_JY_Trample", "1,5", 15, 5, 5, 50)]
    public void AnAttackGoesAsTheAbilitySays(string name, string parameter, int first, int second, int friendly, int health)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, ((Skill)name).Always with { Parameter = parameter });
        var (friend, target, other) = (board.Hero(1, 3), board.Enemy(3, 3), board.Enemy(2, 4));
        board.Hurt(hero, 50);
        board.Strike(hero, target);
        // Whirlwind passes on 10 × 0.5 = 5 to the other foe only. Trample adds 5 to the target and
        // also hits the friend for 5.
        Assert.Equal((first, second, friendly, health), (target.Lost, other.Lost, friend.Lost, hero.Hp));
        // Healing to full takes away the reason for a bonus based on lost health, so none may
        // remain.
        board.Do(() => hero.UnitCure(100));
        Assert.Equal(0, hero.unitData.fixedAddition);
    }

    [Theory]
    [InlineData("Ability_JY_Fearless", 10, 95, 85)]
    [InlineData("Ability_JY_Lonewolf", 10, 92, 84)]
    [InlineData("Ability_JY_CritAvoidance", 2, 100, 100)]
    [InlineData("Ability_JY_CritAvoidance", 7, 93, 86)]
    [InlineData("Ability_JY_CritAvoidance", 15, 90, 80)]
    [InlineData("Ability_JY_LockSoul", 200, 12, 0)]
    public void TwoStrikesLeaveThisMuchHealth(string name, int attack, int afterOne, int afterTwo)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, name);
        board.Hero(9, 6);
        var foe = board.Enemy(3, 3, new Stats { Attack = attack });
        board.Strike(foe, hero);
        Assert.Equal(afterOne, hero.Hp);
        board.Strike(foe, hero);
        // CritAvoidance turns blows of 2, 7 and 15 into 0, 7 and 10. Fearless halves only the
        // first blow, and LockSoul leaves 12 health after a blow of 200 but does not stop the
        // second.
        Assert.Equal((afterTwo, 0), (hero.Hp, hero.unitData.fixedReduce));
    }

    [Fact]
    public void ZealShortensEveryCooldownAndItsOwn()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3,
            Skill.Of<Ability_JY_Whirlwind>() with { Cooldown = 3 }, Skill.Of<Ability_JY_Zeal>() with { Cooldown = 2 });
        board.Strike(hero, board.Enemy(3, 3));
        // No turn has ended, yet both cooldowns stand one below their full 3 and 2.
        Assert.Equal([2, 1], hero.abilities.Select(ability => ability.coolDown));
    }
}
