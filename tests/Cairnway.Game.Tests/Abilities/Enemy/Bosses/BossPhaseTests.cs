/*
 * Plays out boss fights in which the state changes over several turns: captives, marks, second
 * forms, revivals, seals and judgements. A test places the boss on (6, 4) with one or more ability
 * rows, adds heroes or other enemies, and then drives the fight through the board by strikes,
 * kills, passes and ended turns. The expected numbers build on the plain 100 health and 10 attack
 * plus the figures in the parameter string. xUnit creates a new instance for each case, so the
 * inherited board is never shared between tests. Within a test the order of calls matters, because
 * later figures add to earlier ones.
 */
namespace Cairnway.Game.Tests.Abilities;

/// <summary>Bosses that single heroes out, change as the fight goes on, or will not stay dead.</summary>
public sealed class BossPhaseTests : BossFight
{
    /// <summary>
    /// Ids handed to abilities inside their parameter strings, except Urn, which is placed on the
    /// board directly. Both of the huntress's rows receive the same Quarry.
    /// </summary>
    private const long CageDoor = 60451, Urn = 61651, Quarry = 63251;

    /// <summary>
    /// The two cells put the cage door on opposite sides of the captive, x 7 for a captive on 6 and
    /// x 6 for one on 7. The cases also split the two ways to freedom, a destroyed cage and a dead
    /// captor.
    /// </summary>
    [Theory]
    [InlineData(6, 7, false)]
    [InlineData(7, 6, true)]
    public void ACaptiveIsHeldUntilItsCageOrItsCaptorFalls(int cell, int door, bool captorFalls)
    {
        var boss = Boss(Kit("2_Captivity", $"{CageDoor},2,1,1,{cell}_0|0_9"));
        Heroes("0,9 1,1");
        board.EndTurn();
        var (captive, cage) = (board.UnitAt(cell, 0), Assert.Single(board.Map.mapElements));
        Assert.NotNull(captive);
        board.EndTurn();
        // The captive cannot act although it carries no SILENCE buff, so CanAct is what shows the
        // captivity. Meanwhile the boss gains 2 attack on its 10 and 1 armour on its 0.
        Assert.Equal((false, true, door, 12, 1),
            (captive.CanAct, captive.Has(BuffEffectType.SILENCE), cage.coord.X, boss.Atk, boss.Armor));

        if (captorFalls) board.Kill(boss);
        else board.Do(() => cage.DestoryElement(null));
        // The free hero takes its turn before the captive is checked, and the boss's attack must
        // be back at 10 in both cases.
        board.Pass(board.Players.First(hero => hero != captive));
        Assert.Equal((true, false, 10), (captive.CanAct, captive.Has(BuffEffectType.SILENCE), boss.Atk));
    }

    [Fact]
    public void CaptivesDieWithTheLastFreeHero()
    {
        Boss(Kit("2_Captivity"));
        Heroes("2,2 3,3");
        board.EndTurn();
        // Single throws unless exactly one hero can act, so this line also proves that one of the
        // two was taken captive.
        board.Kill(board.Players.Single(hero => hero.CanAct));
        board.EndTurn();
        Assert.Empty(board.Players);
    }

    [Fact]
    public void OnlyDuellistsHurtTheKingAndSilenceInMidBlowDoesNotMakeHimUntouchable()
    {
        var boss = Boss(Kit("8_Duel", "152"));
        var heroes = Heroes("5,4 7,4 6,5");
        board.Start();
        // The row's 152 is the buff that marks a duellist, and Single demands that exactly one of
        // the three heroes goes without it.
        var onlooker = heroes.Single(hero => !hero.HasBuff(152));
        // Raises the opening event of a blow with no blow to follow, as if it were cut short.
        // Whatever the ability adds here must not stay, hence the fixedReduce of 0 below.
        board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_BEARDAMAGE, onlooker));
        heroes.ForEach(hero => board.Strike(hero, boss));
        // The 40 fits two duellists at 20 each, double a plain blow of 10, with nothing from the
        // onlooker.
        Assert.Equal((40, 0), (boss.Lost, boss.unitData.fixedReduce));
    }

    [Fact]
    public void TheHuntressRunsDownHerQuarryAndOnlyAKillEarnsAnotherAction()
    {
        var boss = Boss(new Stats { Health = 50 },
            Kit("16_Hunting", $"{Quarry},0.5"), Kit("16_KillDesire", $"{Quarry},0.25,0.2,2"));
        var hero = board.Hero(0, 4, new Stats { Health = 25 });
        board.Pass(boss);
        board.EndTurn(2);
        // One blow of 10 and half again makes 15, which leaves 10 of the hero's 25. A second
        // action would have killed the hero, so a blow that does not kill earns none.
        Assert.Equal((10, 3), (hero.Hp, boss.Move));

        var next = board.Hero(1, 5);
        board.EndTurn();
        // The kill heals 20, from 50 to 70, and adds 2 attack. The extra action then strikes the
        // newcomer in the same turn for 12 and half again, which is 18.
        Assert.Equal((true, 70, 12, 18), (hero.IsDead, boss.Hp, boss.Atk, next.Lost));
    }

    /// <summary>
    /// Pins the edge of the threshold: at 51 health the boss lands two blows of 10, and at exactly
    /// 50 it lands three.
    /// </summary>
    [Theory]
    [InlineData(51, 20)]
    [InlineData(50, 30)]
    public void QuickfangActsMoreOftenFromHalfHealth(int health, int damage)
    {
        Boss(new Stats { Health = health, AI = AIMode.DEFAULT }, Kit("6_ActionAgain", "1,2"));
        var hero = board.Hero(5, 4);
        board.EndTurn();
        Assert.Equal(damage, hero.Lost);
    }

    [Fact]
    public void BackingAwayFrightensAndAFallenFriendEnrages()
    {
        var boss = Boss(Kit("15_FearEscape", "117"), Kit("13_Rage", "2,1"));
        var heroes = Heroes("4,4 6,7");
        // This hero goes from two cells away to three and is frightened. The next goes from (6, 7)
        // to (7, 6), three steps from the boss both before and after, and is not.
        board.Move(heroes[0], 3, 4);
        board.Move(heroes[1], 7, 6);
        Assert.Equal([true, false], heroes.Select(hero => hero.HasBuff(Weakened)));
        board.Kill(heroes[0]);
        board.Kill(board.Enemy(9, 9));
        // Two units have died, a hero and an enemy, but the bonus of 2 attack and 1 armour is
        // counted once, for the boss's own side.
        Assert.Equal((12, 1), (boss.Atk, boss.Armor));
    }

    [Fact]
    public void AngerBoilsOverIntoARageThatHeals()
    {
        var boss = Boss(Kit("21_AngerChains", "64251,2,64252,0.5"));
        var hero = board.Hero(5, 4);
        for (int i = 0; i < 2; i++) board.Strike(hero, boss);
        board.Strike(boss, hero);
        // The boss lost 20 to two strikes and wins back 7, which is half of the 13 it deals, 6.5,
        // rounded up.
        Assert.Equal((13, 20 - 7), (hero.Lost, boss.Lost));
    }

    [Fact]
    public void CinderheartBurstsIntoASecondFormWhoseStoneHeartWearsAwayAndReturns()
    {
        var boss = Boss(new Stats { Health = 20 }, Skill.Of<Ability_Boss18_Nirvana>());
        var hero = board.Hero(5, 4, new Stats { Attack = 30 });
        // A blow of 30 against 20 health would kill, yet the boss ends on 150 health with new
        // armour and range, and three abilities where it had one.
        board.Strike(hero, boss);
        Assert.Equal((150, 8, 2, 3), (boss.Hp, boss.Armor, boss.Range, boss.abilities.Count));
        Assert.Equal("transform", boss.logicControl.GetSkeletonSkin());

        for (int i = 0; i < 2; i++) board.Strike(hero, boss);
        // The first blow of 30 is halved to 15 and the second lands whole, once the armour is
        // gone. Ending the turn brings back both the armour and the 0.5 reduction.
        Assert.Equal((15 + 30, 0), (boss.Lost, boss.Armor));
        board.EndTurn();
        Assert.Equal((8, 0.5f), (boss.Armor, boss.unitData.multiplierReduce));
    }

    [Fact]
    public void CinderheartBurstsBeforeOneBlowCouldKillIt()
    {
        const long Cinderheart = 63600;
        var boss = Boss(new Stats { Hp = UnitData.CreateNpcUnit(Cinderheart).health }, Skill.Of<Ability_Boss18_Nirvana>());
        board.Hero(0, 0);
        // The change is negative and brings health down to exactly damageLimit, so the second form
        // must appear at the limit itself, with no strike involved.
        board.Do(() => boss.HpChange(boss.unitData.damageLimit - boss.Hp));
        Assert.Equal("transform", boss.logicControl.GetSkeletonSkin());
    }

    [Fact]
    public void TwinsShareHalfOfEachBlowUntilOneIsDead()
    {
        var (boss, twin) = (Boss(Kit("9_LifeTwin")), board.Enemy(9, 9, Kit("9_LifeTwin")));
        var hero = board.Hero(5, 4);
        board.Strike(hero, boss);
        Assert.Equal((5, 5), (boss.Lost, twin.Lost));
        board.Kill(twin);
        // With the twin dead the full 10 lands on the boss, on top of the 5 it took as its half of
        // the first blow.
        board.Strike(hero, boss);
        Assert.Equal(15, boss.Lost);
    }

    [Fact]
    public void TheKingRisesOnceForEachUrnAndNeverInAnybodysPlace()
    {
        board.Element(Urn, 1, 1);
        board.Element(Urn, 9, 9);
        var flyer = board.Hero(1, 1, new Stats { MoveType = MoveType.FLY });
        Boss(Kit("8_Reborn"));
        // The chains are counted before each kill: two, one, none. Two deaths are undone and the
        // third is final. Single also checks that the risen king is the only enemy, while the
        // flyer hovering over an urn must keep its place.
        for (int chains = 2; chains >= 0; chains--)
        {
            Assert.Equal((chains, 0), (Showing("Effect_SoulChain").Count, board.Battle.deadUnits.Count));
            board.Kill(board.Enemies.Single());
        }
        Assert.Equal((0, 1, true), (board.Enemies.Count, board.Battle.deadUnits.Count, flyer.IsOnMap));
    }

    [Fact]
    public void TheDrownedComeBackWhereTheyFellAndAreLostWhereThereIsNoRoom()
    {
        var boss = Boss(Kit("17_Revive"));
        var (fellow, drowned) = (board.Npc(63451, 9, 9), board.Npc(63451, 0, 9));
        board.Hero(0, 0);
        // Gives the boss and the fallen unit one unit name. The party's version of this test does
        // the same, so the side is what differs there.
        boss.unitData.unitName = fellow.unitData.unitName;
        board.Kill(fellow);
        board.Pass(boss);
        // UnitAt gives null for an empty cell, so a loss of 0 proves that somebody stands there
        // again, and at full health.
        Assert.Equal((0, 0), (board.Battle.deadUnits.Count, board.UnitAt(9, 9)?.Lost));

        board.Kill(drowned);
        var ground = board.Map.AllGrids().Free();
        // Blocks the free cells after the death, so the dead unit's own cell is closed too. The
        // list is kept so that the same cells can be opened again below.
        ground.ForEach(cell => cell.accessible = false);
        var standing = board.Enemies.Count;
        board.Pass(boss);
        Assert.Equal((0, standing), (board.Battle.deadUnits.Count, board.Enemies.Count));

        ground.ForEach(cell => cell.accessible = true);
        board.Pass(boss);
        // Opening the ground changes nothing, because the unit left the list of the dead when it
        // found no room.
        Assert.Equal((standing, null), (board.Enemies.Count, board.UnitAt(0, 9)));
    }

    /// <summary>One of the Drowned raised to fight for the party, as an aura of the Antler raises the slain, once brought its
    /// fellows back as enemies at every action, and the battle could not be won.</summary>
    [Fact]
    public void OneOfTheDrownedRaisedByThePartyBringsBackNoEnemy()
    {
        var fellow = board.Npc(63451, 9, 9);
        var raised = board.Ally(6, 4, Kit("17_Revive"));
        board.Hero(0, 0);
        raised.unitData.unitName = fellow.unitData.unitName;
        board.Kill(fellow);
        board.Pass(raised);
        // The fellow stays among the dead and its cell stays empty, since the one who passed
        // fights on the heroes' side.
        Assert.Equal((1, null), (board.Battle.deadUnits.Count, board.UnitAt(9, 9)));
    }

    [Fact]
    public void TheMasonRisesBesideARuinAndMarksHisKiller()
    {
        var boss = Boss(new Stats { Health = 5 }, Kit("28_Doom", "117,40,65651,1"));
        var hero = board.Hero(5, 4);
        board.Strike(hero, boss);
        // The blow of 10 exceeds the 5 health left. The boss returns with the row's 40 as both
        // health and maximum, and its killer carries buff 117.
        Assert.Equal((40, 40, true), (boss.Hp, boss.MaxHp, hero.HasBuff(Weakened)));
        Assert.InRange(boss.CurrentGrid.DistanceTo(Assert.Single(board.Map.mapElements).Grid), 3, 4);
        board.Kill(boss);
        Assert.True(boss.IsDead);
    }

    [Fact]
    public void TheSealsBreakOneByOne()
    {
        var boss = Boss(Skill.Of<Ability_Boss30_Liberate>("66051,66052,66053,2,116"));
        var squire = board.Enemy(9, 9);
        var hero = board.Hero(4, 4);
        board.Hurt(boss, 49);
        Assert.Equal((6, 1, -3), (boss.Atk, boss.Move, boss.Armor));
        // The 49 before and this 1 make 50, half of the boss's health, which restores attack to 10
        // and slows the hero. Movement returns with the end of the turn, but armour only after the
        // squire is dead.
        board.Hurt(boss, 1);
        Assert.Equal((10, true), (boss.Atk, hero.HasBuff(Slowed)));
        board.EndTurn();
        Assert.Equal((3, -3), (boss.Move, boss.Armor));
        board.Kill(squire);
        board.EndTurn();
        Assert.Equal(0, boss.Armor);
    }

    [Fact]
    public void RepairsHealAPhaseLaterAndTheDreamTakesLongerEachTime()
    {
        var keep = board.Enemy(9, 9, new Stats { Health = 50 }, Kit("31_Repair", "117,25"));
        var boss = Boss(Kit("32_GhostArray", cooldown: 9), Skill.Of<Ability_Boss32_Dreamland>("2") with { Cooldown = 4 });
        board.Hero(0, 0);
        board.EndTurn();
        Assert.Equal((50, true), (keep.Hp, keep.HasBuff(Weakened)));
        board.EndTurn();
        // The first turn only gives the buff and leaves health at 50. The 25 arrives a turn later.
        Assert.Equal(75, keep.Hp);

        foreach (int wait in (int[])[8, 12])
        {
            // Makes the dream ready again. Each time, health returns to 100, the other ability's
            // wait is cleared and the dream's own wait grows by its base of 4, to 8 and then 12.
            boss.abilities[1].coolDown = 0;
            board.Hurt(boss, 80);
            Assert.Equal((100, 0, wait), (boss.Hp, boss.abilities[0].coolDown, boss.abilities[1].coolDown));
        }
    }

    [Fact]
    public void TheGathererSleepsUntilItsPartsAreGoneAndFightsWithThoseItAbsorbed()
    {
        var boss = Boss(64810, Kit("24_Electricfield", "1,0.5,0.2"), Kit("24_Highfield", "1,2"), Kit("24_PsionicBarrier", "1,2"));
        var parts = Enumerable.Range(0, 6).Select(i => board.Npc(64851 + i, 9, i)).ToList();
        var heroes = Heroes("5,4 4,2 3,7 0,4");
        board.Pass(parts[4]);
        board.Pass(boss);
        // All seven enemies are still there, and the hero right beside the boss is unhurt after
        // the boss's turn.
        Assert.Equal((7, 0), (board.Enemies.Count, heroes[0].Lost));

        foreach (var part in parts)
        {
            // The parts use the same cell in turn, which works because each is absorbed on its
            // pass and leaves the cell empty. Absorbed parts do not count among the dead.
            part.TeleportTo(board[8, 4]);
            board.Pass(part);
        }
        Assert.Equal((1, 0, 5, 2f, AIMode.ADVANCE),
            (board.Enemies.Count, board.Battle.deadUnits.Count, boss.Move, boss.unitData.critMultiplier, boss.unitData.AImode));
        board.Pass(boss);
        board.Pass(heroes[3]);
        // The losses are the full 10, then 0.5 and 0.2 of it, as in the first row. The fourth hero
        // is unhurt but has come two cells nearer, from (0, 4) to (2, 4).
        Assert.Equal([10, 5, 2, 0], Losses(heroes));
        Assert.Equal((2, 4), heroes[3].At);

        board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_TURN));
        // Of three hurts of 10 only one costs health, so two are blocked.
        for (int i = 0; i < 3; i++) board.Hurt(boss, 10);
        Assert.Equal(10, boss.Lost);
    }

    /// <summary>
    /// A step of +1 in x costs the hero a tenth of its health, and -1 heals the boss by 5. In y, +1
    /// sets the reduction to -0.25 and -1 gives the boss 2 attack. A diagonal step is judged on
    /// both axes, and standing still takes 3 from health and maximum alike.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 100, 0f, 50, 10)]
    [InlineData(-1, 0, 100, 100, 0f, 55, 10)]
    [InlineData(1, 1, 90, 100, -0.25f, 50, 10)]
    [InlineData(0, -1, 100, 100, 0f, 50, 12)]
    [InlineData(0, 0, 97, 97, 0f, 50, 10)]
    public void TheArbiterJudgesEachMove(
        int dx, int dy, int health, int maximum, float reduction, int bossHealth, int bossAttack)
    {
        var boss = Boss(new Stats { Health = 50 },
            Kit("25_DecisionLR", "0.1,0.05"), Kit("25_DecisionUD", "-0.25,151,2"), Kit("25_DecisionIdle", "-3"));
        var hero = board.Hero(2, 2);
        board.Move(hero, 2 + dx, 2 + dy);
        Assert.Equal((health, maximum, reduction, bossHealth, bossAttack),
            (hero.Hp, hero.MaxHp, hero.unitData.multiplierReduce, boss.Hp, boss.Atk));
    }

    [Fact]
    public void TheArbiterMakesNeighboursPayForAStrike()
    {
        var boss = Boss(Kit("25_DecisionAtk", "3"));
        var heroes = Heroes("5,4 4,5 3,4");
        board.Strike(heroes[0], boss);
        // The striker on (5, 4) pays nothing. The hero diagonally next to the striker loses 3, and
        // the one two cells away is spared.
        Assert.Equal([0, 3, 0], Losses(heroes));
    }
}
