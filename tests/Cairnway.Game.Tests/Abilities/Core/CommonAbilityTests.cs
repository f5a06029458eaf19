/*
 * Gives heroes one or more abilities on a fresh board, plays a short piece of battle and checks
 * health, buffs, places and the run's gains. Skill.Of names an ability by its class and parameter,
 * while Skill.Row and plain ids take existing rows. Abilities that act at the battle's start need
 * board.Start, and the others answer to a strike, a pass or the end of a turn. An unmodified
 * strike takes 10 and a unit has 100 health by default, which most of the expected numbers build
 * on.
 */
namespace Cairnway.Game.Tests;

public sealed class CommonAbilityTests
{
    /// <summary>
    /// The first three are ids of buffs, the last is the id of an ability row.
    /// </summary>
    private const long Chilled = 114, Mighty = 151, Poisoned = 101, WhistleUp = 5310;

    // The hero walks two cells and strikes a sturdier foe; one enemy stands behind the foe and one diagonally beside it.
    [Theory]
    [InlineData(nameof(Ability_Common_Charge), "2", 14, 0, 0)]
    [InlineData(nameof(Ability_Common_GiantBane), "0.5", 15, 0, 0)]
    [InlineData(nameof(Ability_Common_CritStrengthen), "1,0.5", 20, 0, 0)]
    [InlineData(nameof(Ability_Common_Alchemy), "10,1.5", 13, 0, 0)]
    [InlineData(nameof(Ability_Common_Kamikaze), "1.5,0.5", 15, 5, 5)]
    [InlineData(nameof(Ability_Common_IcyPath), "1,114", 10, 10, 0)]
    [InlineData(nameof(Ability_Basic_Strengthen), "2,3", 13, 0, 0)]
    public void AnAbilityChangesTheStrike(string className, string parameter, int target, int behind, int beside)
    {
        using var board = new Board(new() { Prepare = run => run.shell = 2999 });
        var hero = board.Hero(0, 3, (Skill)className with { Parameter = parameter });
        // Read before the strike and compared after it, because a bonus must last for that strike
        // only. Charge, for instance, adds 2 for each of the two cells walked, 10 + 2 * 2 = 14,
        // and then has to leave the attack as it was.
        var (attack, factor) = (hero.Atk, hero.unitData.multiplierAddition);
        // One point above the hero's 100, which is enough to count as sturdier for GiantBane.
        MapUnit[] foes = [board.Enemy(3, 3, new Stats { Hp = 101 }), board.Enemy(4, 3), board.Enemy(4, 4)];
        board.Strike(hero, foes[0]);
        Assert.Equal([target, behind, beside], foes.Select(foe => foe.Lost));
        Assert.Equal((attack, factor), (hero.Atk, hero.unitData.multiplierAddition));
    }

    [Fact]
    public void AKillPaysAndCheers()
    {
        using var board = new Board();
        var hero =
            board.Hero(2, 3, Skill.Of<Ability_Common_Alchemy>("7,0"), Skill.Of<Ability_Common_Greed>("1"), Skill.Row(5140));
        // Health of 5 is less than the strike's 10, so it kills. Each of the three abilities then
        // gives one of the results: 7 shells, 1 crystal and the buff.
        board.Strike(hero, board.Enemy(3, 3, new Stats { Hp = 5 }));
        Assert.Equal((7, 1, true), (board.Battle.extraShell, board.Battle.extraCrystal, hero.HasBuff(Mighty)));
    }

    [Fact]
    public void NeighboursAreHealedCleansedAndTheSturdiestEncouraged()
    {
        using var board = new Board();
        // The hero is hurt as well, so its unchanged 50 shows that it heals its neighbours and not
        // itself.
        var hero = board.Hero(2, 3, new Stats { Health = 50 },
            Skill.Of<Ability_Common_Mana>("4"), Skill.Of<Ability_Common_Purify>(), Skill.Of<Ability_Common_Strengthen>());
        var (frail, sturdy) = (board.Hero(1, 2, new Stats { Hp = 60, Health = 50 }), board.Hero(3, 4));
        frail.AddBuffItem(Poisoned);
        board.Pass(hero);
        // The frail one goes from 50 to 54 and loses its poison. Its empty buff list also shows
        // that the encouragement went to the sturdier neighbour alone.
        Assert.Equal((50, 54, 0, true), (hero.Hp, frail.Hp, frail.buffList.Count, sturdy.HasBuff(Mighty)));
    }

    /// <summary>
    /// From (1, 3) the guard is beside the ward, takes the blow of 10 and ends up on the ward's
    /// cell. From (1, 2) it is only diagonal to it and does not step in.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(1, 2, 10)]
    public void AGuardStepsInForAnAdjacentAlly(int x, int y, int wardLost)
    {
        using var board = new Board();
        var (guard, ward) = (board.Hero(x, y, Skill.Of<Ability_Common_Guard>()), board.Hero(2, 3));
        board.Strike(board.Enemy(3, 3), ward);
        Assert.Equal((wardLost, 10 - wardLost, wardLost == 0 ? guard : ward), (ward.Lost, guard.Lost, board.UnitAt(2, 3)));
    }

    [Fact]
    public void AnAttackIsPassedToAnotherEnemyOnce()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Common_Shifting>());
        var (attacker, scapegoat) = (board.Enemy(3, 3), board.Enemy(2, 4));
        board.Strike(attacker, hero);
        // The other enemy takes the blow, and the hero now stands on the cell where that enemy
        // was. The second strike finds the ability used up and hits the hero.
        Assert.Equal((0, 10, (2, 4)), (hero.Lost, scapegoat.Lost, hero.At));
        board.Strike(attacker, hero);
        Assert.Equal(10, hero.Lost);
    }

    [Fact]
    public void LightningStrikesExactlyTheMarkedCells()
    {
        using var board = new Board();
        var hero = board.Hero(8, 5, Skill.Of<Ability_Common_Thunder>("9,3,1"));
        var foe = board.Enemy(9, 6);
        board.Start();
        // The cells are marked at the battle's start and struck when the turn ends. The owner
        // stands on one of them and is hurt like the foe. Its death must clear the marks, or they
        // would announce a strike that has no owner.
        Assert.Equal(4, board.Game.FindAll(WarningMarkers.WarningTemplate).Count);
        board.EndTurn();
        Assert.Equal((3, 3), (foe.Lost, hero.Lost));
        board.Kill(hero);
        Assert.Empty(board.Game.FindAll(WarningMarkers.WarningTemplate));
    }

    [Fact]
    public void TheBlankLeavingDoesNotRobTheNextAbilityOfTheBattlesStart()
    {
        using var board = new Board();
        // The blank ability stands first and leaves during the start trigger. The one after it
        // must still be reached in the same pass, and the ally it summons is the proof.
        var hero = board.Hero(2, 3, new Stats { Category = 9 }, Skill.Of<Ability_Common_Virtual>(), WhistleUp);
        board.Start();
        Assert.Single(hero.Allies());
    }

    [Fact]
    public void ReachGoesWithTheAbilityAndTheBlankBecomesTwoOthers()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Category = 9 }, Skill.Of<Ability_Common_LongReach>("2"),
            Skill.Of<Ability_Common_Virtual>());
        // The reach of 1 grows by the parameter 2. Removing the ability has to undo exactly that.
        Assert.Equal(3, hero.Range);
        hero.RemoveAbility(hero.abilities[0].abilityConfig.configID);
        Assert.Equal(1, hero.Range);

        // Gives the blank candidates in the hero's category 9, one more than the two it turns
        // into.
        for (int i = 0; i < 3; i++)
        {
            board.Put(Sheet.Ability, new { race = 0, category = "9", CSScript = nameof(Ability_Common_Juggernaut) });
        }
        board.Start();
        Assert.Equal(2, hero.abilities.Count(ability => ability is Ability_Common_Juggernaut));
        Assert.Equal(2, hero.abilities.Count);
    }

    [Fact]
    public void AnEternalHeroIsNotLostToTheRun()
    {
        using var board = new Board(new() { Difficulty = 2 });
        board.Kill(board.Hero(2, 3, Skill.Of<Ability_Common_Eternal>()));
        Assert.Empty(board.Battle.deadUnits);
        Assert.True(UserDataManager.Run.heroes[0].fightable);
    }

    [Fact]
    public void ABuffGoesToTheTargetAndATrapToTheOwnersSide()
    {
        using var board = new Board();
        // Hero and foe both hold row 5300, yet leave different elements: 7110 for the hero's side
        // and 7270 for the enemy's, in the order in which they act.
        var hero = board.Hero(2, 3, Skill.Of<Ability_Basic_AttackEffect>($"{Chilled}").Always, Skill.Row(5300).Always);
        var foe = board.Enemy(3, 3, Skill.Row(5300));
        board.Strike(hero, foe);
        board.Pass(foe);
        Assert.True(foe.HasBuff(Chilled));
        Assert.Equal([7110, 7270], board.Map.mapElements.Select(element => element.config.configID));
    }

    /// <summary>
    /// The hero's cell and the foe's are taken. With two summons per firing the hero's three free
    /// neighbours fill up first, and the fourth goes to (4, 3). Named cells are used first, and the
    /// second firing moves on to cells beside them. With a limit of 1 the second firing adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_Basic_Summon), "5310,2,true,-1", "(2, 4) (1, 3) (2, 2) (4, 3)")]
    [InlineData(nameof(Ability_Basic_SummonAtTarget), "5310,1,true,-1", "(4, 3) (3, 4)")]
    [InlineData(nameof(Ability_Basic_SummonAtPos), "5310_5320,7_1|8_5", "(7, 1) (8, 5) (8, 1) (9, 5)")]
    [InlineData(nameof(Ability_Basic_SummonLimit), "5310,true,-1,1", "(2, 4)")]
    public void TwoFiringsSummonOntoTheNearestFreeCells(string className, string parameter, string cells)
    {
        using var board = new Board();
        // A cooldown of 0 lets the second strike fire the ability again.
        var skill = (Skill)className with { Parameter = parameter, Triggers = [UnitBehaviorTrigger.AFTER_ATTACK], Cooldown = 0 };
        var (hero, foe) = (board.Hero(2, 3, skill), board.Enemy(3, 3));
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        Assert.Equal(cells, string.Join(' ', board.Players.Skip(1).Select(summon => summon.Coord)));
    }
}
