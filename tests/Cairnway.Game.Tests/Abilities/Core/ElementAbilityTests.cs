/*
 * Checks what map elements do to the units around them: hazards, works, spawners, a press, a prism
 * and bombs. A test sets up a Board with units and elements, drives it with calls such as Move,
 * Pass, Strike, Start or EndTurn, and then reads health lost, buffs and the lists of units and
 * elements. An element comes either by id, with its configured row, or from inline columns and a
 * Skill whose parameter the test picks. Handlers that a test calls directly run inside board.Do.
 */
namespace Cairnway.Game.Tests;

public sealed class ElementAbilityTests
{
    /// <summary>
    /// Columns that limit an element to the offset 0,0, its own cell, so a unit has to end its
    /// action right on it.
    /// </summary>
    private static readonly object Underfoot = new { effectType = 2, effectArea = "0,0" };

    // A hero at half health with 2 armour, one helpful and one harmful buff ends its action on the element.
    [Theory]
    [InlineData(nameof(Ability_E_Acid), "6,1", 1, 45, 1, "153 112")]
    [InlineData(nameof(Ability_E_Acid), "5,2", 0.5f, 48, 0, "153 112")]
    [InlineData(nameof(Ability_E_Fire), "2,103", 1.5f, 47, 2, "153 112 103")]
    [InlineData(nameof(Ability_E_CurseFire), "3,120", 1, 47, 2, "153 112 120")]
    [InlineData(nameof(Ability_E_Electic), "4,1", 2, 42, 2, "153 112")]
    [InlineData(nameof(Ability_E_Common), "8,0", 2, 66, 2, "153 112")]
    [InlineData(nameof(Ability_E_Common), "-5,106", 1, 45, 2, "153 112 106")]
    [InlineData(nameof(Ability_E_Bonfire), "", 1, 50, 2, "153")]
    [InlineData(nameof(Ability_E_DispelTrap), "", 1, 50, 2, "112")]
    [InlineData(nameof(Ability_E_DeathTrap), "", 1, 0, 2, "153 112")]
    [InlineData(nameof(Ability_E_RedPowerCrystal), "2", 1, 52, 4, "153 112")]
    [InlineData(nameof(Ability_E_DefendWorks), "0,152", 1, 50, 4, "153 112 152")]
    [InlineData(nameof(Ability_E_TreatmentWorks), "6", 1, 56, 2, "153")]
    [InlineData(nameof(Ability_E_ReformWorks), "5200,5220", 1, 57, 3, "153 112")]
    public void AnElementActsOnItsVisitor(string className, string parameter, float intensity, int health, int armor,
        string buffs)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Health = 50, Armor = 2 });
        hero.AddBuffItem(153);
        hero.AddBuffItem(112);
        // Intensity scales the amount: fire 2 × 1.5 takes 3, and the common element 8 × 2 heals
        // 16. Acid "6,1" lowers armour from 2 to 1 before it hurts, so 6 - 1 = 5 is lost; "5,2" at
        // 0.5 leaves armour 0, and 2.5 comes out as 2.
        board.Map.elementIntensity = intensity;
        // The cast binds tighter than "with", so the name becomes a Skill first and the copy then
        // gets this row's parameter.
        board.Element(3, 3, Underfoot, (Skill)className with { Parameter = parameter });
        board.Move(hero, 3, 3);
        // Death is read as 0 health, so the death trap row doesn't depend on what Hp holds for a
        // dead unit.
        Assert.Equal((health, armor), (hero.IsDead ? 0 : hero.Hp, hero.Armor));
        Assert.Equal(buffs, string.Join(' ', hero.buffList.Select(buff => buff.buffConfig.configID)));
    }

    /// <summary>
    /// The immunity is only an id in the unit's data, added before the hazard is placed under the
    /// hero. Neither damage nor a buff may follow; 7020 is spared by either of two ids.
    /// </summary>
    [Theory]
    [InlineData(7010, 24017)]
    [InlineData(7020, 24011)]
    [InlineData(7020, 90240)]
    [InlineData(7030, 24014)]
    [InlineData(7040, 80290)]
    public void AHazardSparesWhoeverStartedImmune(long hazard, long immunity)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        hero.unitData.ability.Add(immunity);
        board.Element(hazard, 3, 3);
        board.Pass(hero);
        Assert.Equal((0, 0), (hero.Lost, hero.buffList.Count));
    }

    /// <summary>
    /// The three older elements share the cell with the works that replace them. Placing the works
    /// must leave it alone there, while what the swept elements release still reaches the hero
    /// beside the cell and the foe diagonal to it.
    /// </summary>
    [Fact]
    public void WorksSweepTheirSiteAndWhatBurstsThereHitsBothSides()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(4, 4));
        foreach (long older in new long[] { 7010, 7080, 7230 }) board.Element(older, 3, 3);
        var works = board.Element(7130, 3, 3);
        Assert.Equal([works], board[3, 3].elements);
        Assert.Equal((4, true, 0, true), (hero.Lost, hero.HasBuff(104), foe.Lost, foe.HasBuff(101)));
    }

    /// <summary>
    /// The foes stand 2, 3 and 3 cells from the element. The third is as far off as the second but
    /// in the column, and it stays unhurt in both rows.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ability_E_CombatWorks), "1", 10, 0)]
    [InlineData(nameof(Ability_E_CoilWorks), "3,1,116", 1, 1)]
    public void WorksStrikeTheNearestEnemies(string className, string parameter, int near, int middle)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        board.Hero(2, 3);
        MapUnit[] foes = [board.Enemy(5, 3), board.Enemy(6, 3), board.Enemy(3, 6)];
        board.Element(3, 3, Underfoot, (Skill)className with { Parameter = parameter });
        board.Pass(hero);
        Assert.Equal([near, middle, 0], foes.Select(foe => foe.Lost));
    }

    /// <summary>
    /// Turns count from 1 and EndTurn(3) leaves the board in turn 4, so 4 monsters fit one for each
    /// of turns 1 to 4. Spawner 7210 has brought one fewer by then.
    /// </summary>
    [Theory]
    [InlineData(7050, 4)]
    [InlineData(7070, 4)]
    [InlineData(7210, 3)]
    public void ASpawnerBringsAMonsterEachTurnWhileItStands(long spawner, int monsters)
    {
        using var board = new Board();
        // The large health keeps the only hero standing while monsters gather over several turns.
        board.Hero(0, 0, new Stats { Hp = 999 });
        board.Element(spawner, 8, 5);
        board.EndTurn(3);
        Assert.Equal(monsters, board.Enemies.Count);
    }

    /// <summary>
    /// The shove brings the hero beside the works without any action or turn running. The machine
    /// must then be in place once the battle starts, unable to act and with a lifecycle of 1, and
    /// no UI shield may be left counted.
    /// </summary>
    [Fact]
    public void AMachineBuiltOutsideAnActionWaitsForItsPhase()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(1, 3), board.Enemy(6, 3, new Stats { Hp = 999 }));
        board.Element(7180, 3, 3);
        hero.ShoveTo(board[2, 3]);
        Assert.Equal(0, UIManager.Current.shieldCount);
        board.Start();
        Assert.False(board.Players[1].CanAct);
        Assert.Equal(1, board.Players[1].unitData.lifecycle);
        Assert.True(foe.IsOnMap);
    }

    [Fact]
    public void AMachineThatEndsItsActionBesideTheWorksBuildsNoOther()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        board.Enemy(6, 3, new Stats { Hp = 999 });
        var works = board.Element(7180, 3, 3);
        board.Do(() => works.ability?.OnAbilityTriggerIV(hero));
        // Assert.Single also guards the null-conditional call above: had the works no ability, no
        // machine would exist and the test would fail here.
        var machine = Assert.Single(board.Players, unit => unit != hero);

        // The machine now plays the visitor's part. The count stays at the hero and one machine,
        // so machines can't multiply by setting off their own works.
        board.Do(() => works.ability?.OnAbilityTriggerIV(machine));
        Assert.Equal(2, board.Players.Count);
    }

    [Fact]
    public void APressThrowsOutAStoneThatGivesAnotherMove()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        board.Element(7170, 1, 3);
        // The hero ends its action at (2, 3), next to the press at (1, 3). The move that follows
        // leads away from the press, to (3, 3), where the stone's gains are collected.
        board.Pass(hero);
        board.Move(hero, 3, 3);
        Assert.Equal((1, true, 2), (hero.Armor, hero.CanAct, hero.Move));
    }

    [Fact]
    public void APressServesAUnitOnceATurn()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3);
        board.Element(7170, 1, 3);
        // Single has to run before the first trigger, because the stone then joins the same list
        // and a later call would throw.
        var press = RegionMap.Current.mapElements.Single();
        board.Do(() => press.ability?.OnAbilityTriggerIV(hero));
        // No turn passes between the two calls, so the same hero's second visit must add no second
        // stone.
        board.Do(() => press.ability?.OnAbilityTriggerIV(hero));
        Assert.Single(RegionMap.Current.mapElements, element => element != press);
    }

    /// <summary>
    /// The foes stand as mirror images about the prism's row. A loss of 10 is one plain hit; a
    /// monster struck twice would show 20.
    /// </summary>
    [Fact]
    public void APrismStrikesEachMonsterOnce()
    {
        using var board = new Board();
        MapUnit[] foes = [board.Enemy(7, 1), board.Enemy(7, 5)];
        board.Strike(board.Hero(2, 3), board.Element(7140, 3, 3));
        Assert.All(foes, foe => Assert.Equal(10, foe.Lost));
    }

    /// <summary>
    /// Covers two ways a victim can be gone before its blow falls: killed outright, or dragged down
    /// by a linked partner. The alchemy skill serves as the counter of kills credited to the hero.
    /// </summary>
    [Fact]
    public void AVictimThatDiedMeanwhileIsNotKilledAgain()
    {
        using var board = new Board();
        var bounty = Skill.Of<Ability_Common_Alchemy>("10,0");
        var hero = board.Hero(2, 3, bounty);
        var (near, frail) = (board.Enemy(3, 3), new Stats { Hp = 5 });
        foreach (var linked in new[] { board.Enemy(7, 1, frail), board.Enemy(7, 5, frail) })
        {
            linked.AddBuffEffect(BuffEffectType.LIFELINK);
        }
        var (works, prism) = (board.Element(7090, 0, 0), board.Element(7140, 0, 6));
        board.Do(() =>
        {
            works.ability?.OnAbilityTriggerIV(hero);
            // The death comes in the same Do call as the works' trigger, after it, and without the
            // hero as killer. The bounty must therefore stay at 0.
            near.UnitDeath(false);
        });
        Assert.Equal(0, board.Fired(bounty));

        // Both frail monsters are linked and have 5 health. Whichever falls first takes the other
        // along, so two deaths bring one credited kill.
        board.Do(() => prism.DestoryElement(hero));
        Assert.Equal((0, 1), (board.Enemies.Count, board.Fired(bounty)));
    }

    [Fact]
    public void ASpawnerBlownUpAsTheTurnStartsBringsNobody()
    {
        using var board = new Board();
        board.Hero(0, 0);
        // One point of health makes sure that the neighbouring bomb's blast destroys the spawner.
        board.Element(7050, 8, 5).health = 1;
        var bomb = Assert.IsType<Ability_E_Bomb>(board.Element(301, 7, 5).ability);
        (bomb.useCountDown, bomb.countdown, bomb.detonatable) = (true, 1, true);
        // The countdown of 1 runs out at this turn start, the same moment at which a spawner would
        // bring its monster. The blast has to win: neither element nor any monster is left.
        board.Start();
        Assert.Equal((0, 0), (board.Map.mapElements.Count, board.Enemies.Count));
    }

    // Monsters stand next to the bomb, diagonally from it and three cells away; a hero stands next to it.
    [Theory]
    [InlineData(300, "1,6,7250", 6, 0, 0, 5)]
    [InlineData(301, "4,10,3", 7, 4, 1, 0)]
    [InlineData(302, "2,114,5", 5, 5, 0, 0)]
    [InlineData(303, "1,1,7250", 1, 0, 0, 5)]
    [InlineData(304, "1,5,2", 9, 9, 0, 0)]
    [InlineData(305, "3,3,116", 3, 3, 12, 0)]
    [InlineData(306, "3,7,7250", 7, 0, 7, 13)]
    public void EachKindOfBombHasItsBlast(long kind, string parameter, int next, int diagonal, int far, int residue)
    {
        using var board = new Board();
        var hero = board.Hero(3, 3);
        MapUnit[] foes = [board.Enemy(5, 3), board.Enemy(5, 4), board.Enemy(4, 0)];
        var bomb = board.Element(4, 3, new { configID = kind, hp = 1 }, Skill.Of<Ability_E_Bomb>(parameter));
        // No unit is named as the destroyer. Kind 301 with "4,10,3" loses 3 per cell: 10 - 3 = 7,
        // 10 - 6 = 4, 10 - 9 = 1. Kinds that leave 7250 behind fill a cross: 1 + 4 × 1 = 5 cells,
        // or 1 + 4 × 3 = 13.
        board.Do(() => bomb.DestoryElement(null));
        Assert.Equal([next, diagonal, far], foes.Select(foe => foe.Lost));
        Assert.Equal((0, residue), (hero.Lost, board.Map.mapElements.Count));
    }

    [Fact]
    public void AnUpgradedBombGrowsCountsDownAndSetsOffTheOthers()
    {
        using var board = new Board();
        var foe = board.Enemy(5, 3);
        // The remainder puts the fourth bomb back on the first one's cell. ToList matters: a lazy
        // query would place new bombs each time it is walked.
        var bombs = new long[] { 301, 306, 306, 300 }.Select((kind, i) => board.Element(kind, 4, 3 + i % 3)).ToList();
        foreach (var bomb in bombs) Assert.IsType<Ability_E_Bomb>(bomb.ability).detonatable = true;
        var first = Assert.IsType<Ability_E_Bomb>(bombs[0].ability);
        (first.useGrowth, first.growth, first.useCountDown, first.countdown, first.extraDamageMulti) = (true, 1, true, 2, 0.5f);
        // The countdown goes from 2 to 1 here, so nothing may burst yet.
        board.Start();
        Assert.Equal(0, foe.Lost);

        int firstHit = 0;
        // Keeps only the first loss that isn't 0, since the other bombs may hurt the same foe
        // afterwards.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.HPCHANGE,
            (_, _, _) => firstHit = firstHit == 0 ? foe.Lost : firstHit);
        board.EndTurn();
        // Bomb 301 deals 10 at one cell; grown by 1 at two turn starts and raised by half, that is
        // (10 + 2) × 1.5 = 18.
        Assert.Equal(18, firstHit);
        Assert.All(bombs, bomb => Assert.Equal(MapObject.Status.Destroyed, bomb.status));
    }

    [Fact]
    public void AFusedBombWaitsForEnoughMonsters()
    {
        using var board = new Board();
        var (first, second) = (board.Enemy(5, 3), board.Enemy(8, 4));
        var fuse = Assert.IsType<Ability_E_Bomb>(board.Element(301, 4, 3).ability);
        (fuse.useAutoBoom, fuse.limit) = (true, 2);
        // One monster in reach is below the limit of 2, so the bomb holds. The second one's
        // arrival two cells away sets it off, for 10 and 7.
        board.Pass(first);
        Assert.Equal(0, first.Lost);
        board.Move(second, 6, 3);
        Assert.Equal((10, 7), (first.Lost, second.Lost));
    }
}
