/*
 * Checks the puppeteer's abilities together with the puppets it brings into battle. Most tests go
 * through the Puppet helper, which starts the battle, finds the one puppet through
 * Ability_Liuli_Twin and sets its heat. They then strike, pass or call a trigger directly and
 * compare losses, buffs and heat. Enemies are placed before the helper runs, so they are on the
 * board when the battle starts.
 */
namespace Cairnway.Game.Tests.Abilities;

// The puppet appears to the right of its puppeteer.
public sealed class LiuliTests
{
    [Fact]
    public void BothOfAPairCarryEveryFitting()
    {
        using var board = new Board();
        var owner = board.Hero(1, 3, 28600, Skill.Of<Ability_Liuli_Divided>(), 28610);
        board.Start();
        var kits = owner.Ability<Ability_Liuli_Twin>().GetFriends().Select(
            puppet => string.Join(' ', puppet.abilities.Select(ability => ability.abilityConfig.configID)));
        // One string for each puppet, so the test covers the number of puppets as well as the
        // fittings of both and their order.
        Assert.Equal(["28010 28020 28030", "28010 28020 28030"], kits);
    }

    [Theory]
    [InlineData(nameof(Ability_Liuli_Conductive), "4,1", 0, 4, 0)]
    [InlineData(nameof(Ability_Liuli_Reaction), "4,1,1,3", 0, 4, 0)]
    [InlineData(nameof(Ability_Liuli_Reaction), "4,1,1,3", 2, 4, 4)]
    public void LightningRunsThroughThePuppet(string art, string parameter, int heat, int between, int beyond)
    {
        using var board = new Board();
        var owner = board.Hero(1, 3, (Skill)art with { Parameter = parameter });
        var (first, second) = (board.Enemy(4, 3), board.Enemy(8, 3));
        var puppet = Puppet(board, owner, heat);
        // Moves the puppet from beside its owner to 5,3, which puts the enemy at 4,3 between the
        // two and the one at 8,3 beyond. Only the row with 2 heat reaches the far one.
        board.Do(() => puppet.TeleportTo(board[5, 3]));
        board.Pass(owner);
        Assert.Equal((between, beyond), (first.Lost, second.Lost));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 5)]
    public void OnlyAHotPuppetCoversFromAfar(int heat, int lost)
    {
        using var board = new Board();
        var owner = board.Hero(1, 3, Skill.Of<Ability_Liuli_Guard>("0.5"));
        var foe = board.Enemy(0, 3);
        Puppet(board, owner, heat);
        board.Strike(foe, owner);
        // This call comes outside an exchange and must add nothing: the 5 is half an attack of 10,
        // dealt once during the strike.
        board.Do(() => owner.Ability<Ability_Liuli_Guard>().OnAbilityTrigger(foe));
        Assert.Equal(lost, foe.Lost);
    }

    [Fact]
    public void LinkedUnitsShareWoundsAndHealOnceHoweverOftenTheyAreLinked()
    {
        using var board = new Board();
        var owner = board.Hero(1, 3, Skill.Of<Ability_Liuli_Link>("2"));
        var foe = board.Enemy(0, 3);
        var puppet = Puppet(board, owner, 0);
        // Links the pair once more by hand. The blow of 10 is shared as 5 each, and one healing of
        // 2 leaves 3 lost; healing twice would leave 1.
        board.Do(() => owner.Ability<Ability_Liuli_Link>().OnAbilityTrigger(null));
        board.Strike(foe, owner);
        board.EndTurn();
        Assert.Equal((3, 3), (owner.Lost, puppet.Lost));
    }

    [Fact]
    public void HeatIsWoundInAndDrawnOut()
    {
        using var board = new Board();
        var owner = board.Hero(1, 3, Skill.Of<Ability_Liuli_ManualControl>("2,4"), Skill.Of<Ability_Liuli_ScoopHeat>("2,103"));
        var foe = board.Enemy(0, 3);
        var puppet = Puppet(board, owner, 3);
        board.Hurt(puppet, 5);
        board.Strike(owner, foe);
        Assert.Equal((13, true, 10), (foe.Lost, foe.HasBuff(103), owner.Atk));
        // Of the 5 lost before the strike, 4 are healed, and the heat reads 3 as it did at the
        // start.
        Assert.Equal((1, 3), (puppet.Lost, puppet.Ability<Ability_Puppet_Hot>().GetHeat()));
    }

    private static MapUnit Puppet(Board board, MapUnit owner, int heat)
    {
        board.Start();
        // Must follow Start, since the puppet joins with the battle. Single also fails the test if
        // the owner has two puppets, where the choice would be unclear.
        var puppet = Assert.Single(owner.Ability<Ability_Liuli_Twin>().GetFriends());
        board.Do(() => puppet.Ability<Ability_Puppet_Hot>().HeatAdjust(heat));
        return puppet;
    }
}
