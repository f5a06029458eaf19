/*
 * Checks the engineer's forts, traps, towers and support abilities by playing short battles and
 * reading the board afterwards. Works are raised by letting the engineer pass, or laid directly
 * with board.Element when a test needs a fort under another unit. The tests then compare element
 * counts, remaining fort life, health and stats. One test calls the trigger methods of an ability
 * by hand, in the order grant, wound, withdraw.
 */
namespace Cairnway.Game.Tests.Abilities;

// The fort lasts 3 turns and gives 2 armour and 2 attack.
public sealed class EngineerTests
{
    [Theory]
    [InlineData(nameof(Ability_Engineer_BuildingImprove), 1, 2, 5)]
    [InlineData(nameof(Ability_Engineer_SimpleBuild), 2, 2, 2)]
    [InlineData(nameof(Ability_Engineer_BallistaTower), 1, 4, 3)]
    [InlineData(nameof(Ability_Engineer_BeastTrap), 4, 2, 3)]
    [InlineData(nameof(Ability_Engineer_SpikeTrap), 4, 2, 3)]
    [InlineData(nameof(Ability_Engineer_Warpten), 1, 2, 2)]
    [InlineData(nameof(Ability_Engineer_FixWorks), 1, 2, 4)]
    [InlineData(nameof(Ability_Engineer_Synthesis), 2, 2, 3)]
    public void AnActionRaisesTheWorks(string art, int elements, int units, int fortLife)
    {
        using var board = new Board();
        var engineer = board.Hero(2, 3, art);
        board.Hero(0, 0);
        board.Enemy(9, 3);
        board.Pass(engineer);
        // The element count includes the fort itself, so 4 means the fort and three traps. Players
        // holds the engineer and the second hero but not the enemy, so the ballista row's 4 means
        // two towers have joined.
        Assert.Equal((elements, units, fortLife),
            (board.Map.mapElements.Count, board.Players.Count, board[2, 3].elements[0].lifecycle));
        Assert.Equal((2, 12), (engineer.Armor, engineer.Atk));
    }

    /// <summary>
    /// BuildingImprove alone lengthens a fort from 3 to 5 and FixWorks from 3 to 4. A permanent
    /// fort is marked by a life of 0, so adding turns to it would make it expire.
    /// </summary>
    [Fact]
    public void APermanentFortStaysPermanent()
    {
        using var board = new Board();
        var engineer = board.Hero(2, 3, Skill.Of<Ability_Engineer_Fortifications>("7260,2"),
            Skill.Of<Ability_Engineer_BuildingImprove>(), Skill.Of<Ability_Engineer_FixWorks>("7260"));
        board.Pass(engineer);
        Assert.Equal(0, board[2, 3].elements[0].lifecycle);
    }

    [Fact]
    public void AFortRewardsAnyAllyOnIt()
    {
        using var board = new Board();
        board.Hero(0, 0, Skill.Of<Ability_Engineer_AtkWindows>("3"), Skill.Of<Ability_Engineer_DefendWall>("2"),
            Skill.Of<Ability_Engineer_UpgradeReform>());
        var ally = board.Ally(4, 3);
        var (foe, diagonal) = (board.Enemy(5, 3, new Stats { Counters = 1 }), board.Enemy(3, 4));
        board.Element(29010, 4, 3);
        board.Strike(foe, ally);
        board.Strike(ally, foe);
        Assert.Equal((6, 0, 15, 3), (ally.Lost, ally.unitData.fixedReduce, foe.Lost, diagonal.Lost));
        // The extra 1 may land in health, armour or attack, so the test checks the sum and holds
        // whichever stat gets it.
        Assert.Equal(100 + 2 + 12 + 1, ally.MaxHp + ally.Armor + ally.Atk);
    }

    [Fact]
    public void AParapetIsTakenBackFromTheUnitThatGotIt()
    {
        using var board = new Board();
        var engineer = board.Hero(0, 0, Skill.Of<Ability_Engineer_DefendWall>("2"));
        var (ally, foe) = (board.Ally(4, 3), board.Enemy(5, 3));
        board.Element(29010, 4, 3);
        board.Do(() =>
        {
            var wall = engineer.Ability<Ability_Engineer_DefendWall>();
            wall.OnGlobalTrigger(ally, foe);
            // Wounding the foe between grant and withdrawal checks that the bonus is taken from
            // the ally who got it. A withdrawal from the wrong unit would leave one value above 0
            // and the other below, so both are compared.
            foe.SufferDamage(1);
            wall.OnGlobalTriggerII(ally, foe);
            wall.OnGlobalTriggerIII(ally, foe);
        });
        Assert.Equal((0, 0), (ally.unitData.fixedReduce, foe.unitData.fixedReduce));
    }

    [Fact]
    public void StrikesStripArmorAndKillsDropSalvage()
    {
        using var board = new Board();
        var engineer = board.Hero(2, 3, Skill.Of<Ability_Engineer_Dismantle>(), Skill.Of<Ability_Engineer_Extraction>(),
            Skill.Of<Ability_Engineer_AddAbility>().Always);
        // Two strikes of 10 against an unchanged 2 armour take 16 and leave 1 health, so the foe
        // dies only if its armour is worn down.
        var foe = board.Enemy(3, 3, new Stats { Hp = 17, Armor = 2 });
        board.Strike(engineer, foe);
        board.Strike(engineer, foe);
        Assert.True(foe.IsDead);
        Assert.Single(board[3, 3].elements);
    }

    [Fact]
    public void NeighboursAreSharpenedAndHealedOnceEach()
    {
        using var board = new Board();
        var hurt = new Stats { Health = 50, Armor = 4 };
        var engineer = board.Hero(2, 3, hurt, Skill.Of<Ability_Engineer_MedicalWave>("3"),
            Skill.Of<Ability_Engineer_AddAbility>());
        // The party stands at distances 0, 1, 2 and far away, in the order of the expected health.
        // A second healing of the same unit would push it past 54.
        MapUnit[] party = [engineer, board.Ally(3, 3, hurt), board.Ally(2, 5, hurt), board.Ally(9, 0, hurt)];
        board.Pass(engineer);
        Assert.Equal([54, 54, 54, 50], party.Select(unit => unit.Hp));
        Assert.Equal(12, party[1].Atk);
    }
}
