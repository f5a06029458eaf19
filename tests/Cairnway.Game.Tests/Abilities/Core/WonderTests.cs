/*
 * Checks the wonders, abilities that belong to the players' side and not to a unit. They enter a
 * Board through SideSkills and are found again in Battle.factionAbilities. Most tests take one
 * wonder with a parameter from With, play a start, an exchange, a kill or a turn, and compare
 * units as Tell's text. Event listeners catch states that are gone by the time the call returns.
 */
namespace Cairnway.Game.Tests;

public sealed class WonderTests
{
    // A hero at half health and a monster stand apart, in the first turn. Each is told as health/maximum attack armour buffs.
    [Theory]
    [InlineData("Axe", "3,0.5,153", "50/100 13 0 153", "100/100 10 0")]
    [InlineData("BloodArmor", "0.085", "42/92 10 8", "100/100 10 0")]
    [InlineData("Breach", "151", "50/100 13 0 151", "100/100 10 0")]
    [InlineData("Buff", "152", "50/100 10 2 152", "100/100 10 0")]
    [InlineData("Censers", "3", "53/100 10 0", "100/100 10 0")]
    [InlineData("Cloak", "158,5210", "50/100 12 0 158", "100/100 10 0")]
    [InlineData("Debuff", "118", "50/100 10 0", "100/100 10 -2 118")]
    [InlineData("Hunter", "7260", "50/100 12 0", "100/100 10 0")]
    [InlineData("Radiance", "4", "50/100 10 0", "96/100 10 0")]
    [InlineData("Strength", "3,2", "50/100 10 2", "100/100 10 0")]
    [InlineData("Trap", "7020", "50/100 10 0", "95/100 10 -1")]
    [InlineData("Meteor", "8,7250", "50/100 10 0", "92/100 10 0")]
    public void AWonderActsAsTheBattleBegins(string wonder, string parameter, string hero, string foe)
    {
        using var board = With(wonder, parameter);
        // Health lowers only the current value, leaving the maximum at 100. Blood armour turns
        // 0.085 of that maximum, 8 points, into armour: 50 - 8 = 42 of 92, with armour 8.
        MapUnit[] units = [board.Hero(1, 3, new Stats { Health = 50, Category = 3 }), board.Enemy(7, 3)];
        board.Start();
        Assert.Equal([hero, foe], units.Select(Tell));
    }

    // A hero at half health with a helpful buff strikes a monster with a harmful one, which strikes back. Then the
    // monster attacks.
    [Theory]
    [InlineData("Warrior", "0.1", 1, "30/100 10 0 153", "85/100 10 0")]
    [InlineData("Warrior", "0.1", 2, "30/100 10 0 153", "90/100 10 0")]
    [InlineData("WarSpirit", "2,3", 1, "30/100 12 0 153", "90/100 10 0")]
    [InlineData("BlackSun", "3", 1, "30/100 10 0 153", "87/100 10 0")]
    [InlineData("WhiteMoon", "3", 1, "36/100 10 0 153", "90/100 10 0")]
    [InlineData("Guard", "1,152", 2, "30/100 10 0 153", "90/100 10 2 152")]
    [InlineData("PoisonSkin", "152", 1, "30/100 10 0 153", "90/100 10 2 152")]
    [InlineData("DeathSickle", "0.9", 1, "50/100 10 0 153", "dead")]
    public void AWonderJoinsAnExchange(string wonder, string parameter, int category, string hero, string foe)
    {
        using var board = With(wonder, parameter);
        MapUnit[] units =
            [board.Hero(2, 3, new Stats { Health = 50, Category = category }), board.Enemy(3, 3, new Stats { Counters = 1 })];
        units[0].AddBuffItem(153);
        // The harmful buff lasts only one turn and is gone before the units are told, so it shows
        // in none of the expected texts.
        units[1].AddBuffItem(board.Buff(new { buffType = 4, duration = 1 }));
        // Without a bonus the foe loses 10 and the hero 10 twice, by the counter and by the later
        // attack: 50 - 20 = 30. Warrior adds 0.1 × 50 = 5 for category 1 only, and the white moon
        // saves 3 on both blows, which gives 36.
        board.Strike(units[0], units[1]);
        // Under the death sickle the monster is already dead. It never struck back, so the hero
        // keeps its 50.
        if (!units[1].IsDead) board.Strike(units[1], units[0]);
        Assert.Equal([hero, foe], units.Select(Tell));
        // The flat bonuses used during the blows must be gone from both units, the dead one
        // included.
        Assert.All(units, unit => Assert.Equal((0, 0), (unit.unitData.fixedAddition, unit.unitData.fixedReduce)));
    }

    // A hero at half health kills a frail monster; another monster stands two cells from the victim.
    [Theory]
    [InlineData("Bloodlust", "0.125", "62/100 10 0", "100/100 10 0")]
    [InlineData("Incentive", "151", "50/100 13 0 151", "100/100 10 0")]
    [InlineData("BoneSpear", "5", "50/100 10 0", "95/100 10 0")]
    [InlineData("BurstStrike", "7", "50/100 10 0", "93/100 10 0")]
    [InlineData("Recover", "", "100/100 10 0", "100/100 10 0")]
    public void AWonderAnswersAKill(string wonder, string parameter, string hero, string bystander)
    {
        using var board = With(wonder, parameter);
        MapUnit[] units = [board.Hero(2, 3, new Stats { Health = 50, Race = UnitRace.GUIFANG }), board.Enemy(5, 3)];
        board.Strike(units[0], board.Enemy(3, 3, new Stats { Hp = 5 }));
        Assert.Equal([hero, bystander], units.Select(Tell));
        // Now no monster is left for a wonder to aim at, and the kill must still go through
        // without an exception.
        board.Kill(units[1]);
    }

    // A hero is dealt a killing blow beside a monster, two cells from another; a hurt companion stands apart.
    [Theory]
    [InlineData("Explosion", "9,4", 0, 50, 9, 4, 0)]
    [InlineData("Sacrifice", "0.25", 0, 75, 0, 0, 0)]
    [InlineData("Insurance", "80", 0, 50, 0, 0, 80)]
    [InlineData("Standin", "2", 1, 50, 0, 0, 0)]
    [InlineData("GreedDoc", "100", 100, 50, 0, 0, -100)]
    [InlineData("GreedDoc", "101", 0, 50, 0, 0, 0)]
    public void AWonderAnswersAFall(string wonder, string parameter, int health, int companion, int near, int far, int shells)
    {
        using var board = With(wonder, parameter);
        var (hero, other) = (board.Hero(2, 3), board.Hero(8, 6, new Stats { Health = 50 }));
        var (first, second) = (board.Enemy(3, 3), board.Enemy(3, 4));
        // With "100" the greedy doctor's price just fits the 100 shells that With supplies, so the
        // hero stands at full health; at "101" it can't be paid and the hero falls. Sacrifice
        // gives the companion 0.25 × 100 = 25.
        board.Kill(hero);
        Assert.Equal((health, companion, near, far, shells),
            (hero.Hp, other.Hp, first.Lost, second.Lost, board.Battle.extraShell));
        // A second killing blow must succeed in all rows, so a rescue works only once.
        board.Kill(hero);
        Assert.True(hero.IsDead);
    }

    // A hero at half health waits alone for a whole turn, and a monster waits in brambles that do nothing by themselves.
    [Theory]
    [InlineData("TD", "152", "50/100 10 2 152", "100/100 10 0")]
    [InlineData("Fitness", "151", "50/100 13 0 151", "100/100 10 0")]
    [InlineData("Repair", "4,152", "54/100 10 2 152", "100/100 10 0")]
    [InlineData("Breach", "8110", "50/100 10 0", "100/100 10 0")]
    [InlineData("Thunder", "2,3,1", "50/100 10 0", "97/100 10 0")]
    [InlineData("WeedsTrap", "4,106,7250|7270", "50/100 10 0", "96/100 10 0 106")]
    public void AWonderActsOverATurn(string wonder, string parameter, string hero, string foe)
    {
        using var board = With(wonder, parameter);
        MapUnit[] units = [board.Hero(1, 3, new Stats { Health = 50 }), board.Enemy(7, 3)];
        // The element lies in the monster's own cell. Its id is among those the weeds row names,
        // and only that wonder makes it hurt.
        board.Element(7250, 7, 3);
        board.EndTurn();
        Assert.Equal([hero, foe], units.Select(Tell));
    }

    [Theory]
    [InlineData("Tower", "5330", 1, UnitType.SUMMON_TEMP, "(2, 3)")]
    [InlineData("Mirror", "", 1, UnitType.SUMMON_TEMP, "(2, 3)")]
    [InlineData("SoulCartridge", "8290", 1, UnitType.SUMMON_TEMP, "(0, 0)")]
    [InlineData("Colossus", "2,8290", 2, UnitType.SUMMON_ETERNAL, "(7, 5)")]
    [InlineData("GrassSprite", "8290,7250", 2, UnitType.SUMMON_TEMP, null)]
    public void AWonderBringsAnAlly(string wonder, string parameter, int turn, UnitType type, string? cell)
    {
        using var board = With(wonder, parameter);
        board.Hero(1, 3);
        board.Enemy(9, 3);
        List<(int, UnitType, string?)> arrivals = [];
        // The hero and the allies already noted are skipped, so an ally is recorded once, with the
        // turn in which it was first seen. A null cell in the row means the position isn't
        // compared. One EndTurn is enough for turn 2 to be heard too.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_TURN, (_, _, _) => arrivals.AddRange(
            board.Players.Skip(1 + arrivals.Count).Select(
                ally => (board.Turn, ally.unitData.unitType, cell is null ? null : $"{ally.Coord}"))));
        board.EndTurn();
        Assert.Equal([(turn, type, cell)], arrivals);
    }

    [Fact]
    public void ATuftThatIsGoneBeforeItWakesBringsNoSprite()
    {
        using var board = With("GrassSprite", "8290,7250");
        board.Hero(1, 3);
        board.Enemy(9, 3);
        board.Start();
        // The tuft must exist after the start, or Assert.Single fails. It is removed before the
        // next turn, when the sprite would have come.
        Assert.Single(board.Map.mapElements, element => element.config.configID == 7250).DestoryElement(null);
        board.EndTurn();
        Assert.Equal((1, 0), (board.Players.Count, board.Map.mapElements.Count));
    }

    [Fact]
    public void SomeWondersChangeTheRules()
    {
        using var board = new Board(new() { SideSkills = [.. Skills("Blink", "Toad", "TrueStrike", "Map", "Berry", "Hook")] });
        var (hero, boss) = (board.Hero(1, 3), board.Enemy(8, 1, new Stats { Hp = 5, Boss = true }));
        var foe = board.Enemy(8, 5, new Stats { Dodge = 100 });
        int berries = 0;
        // The elements are counted while the battle opens, because the number may be different
        // once Start has returned.
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.BATTLE_START,
            (_, _, _) => berries = board.Map.mapElements.Count);
        board.Start();
        Assert.Equal((MoveType.PHASESHIFT, true), (hero.GetMoveType(), hero.unitData.overRecover));
        Assert.Equal((2f, 3), (board.Map.elementIntensity, berries));
        // The monster was drawn next to the hero from far away, while the boss stayed in its cell.
        Assert.Equal((1, (8, 1)), (foe.DistanceTo(hero), boss.At));
        // The foe has a dodge of 100, so a loss of 10 shows that the strike can't be evaded.
        board.Strike(hero, foe);
        Assert.Equal(10, foe.Lost);
    }

    [Fact]
    public void RandomGiftsComeOnTheirTurns()
    {
        using var board = new Board(new() { SideSkills = [.. Skills("Eureka", "Deathrattle", "Alliance")] });
        var heroes =
            Enumerable.Range(1, 5).Select(category => board.Hero(0, category, new Stats { Category = category })).ToList();
        var foe = board.Enemy(9, 3, new Stats { Hp = 999 });
        List<(bool, bool)> buffed = [];
        board.Battle.AddEventTriggerListener(UnitBehaviorTrigger.AFTER_TURN, (_, _, _) =>
        {
            // The state is noted before the buffs are changed below. Purifying the foe afterwards
            // means that the second entry shows only what came since: help for the first hero and
            // no new harm for the foe.
            buffed.Add((heroes[0].buffList.Exists(buff => buff.IsHelpful), foe.buffList.Exists(buff => buff.IsHarmful)));
            // Only the first turn is held to this: by its end heroes of all five categories must
            // have been given an ability.
            Assert.All(heroes, hero => Assert.True(board.Turn > 1 || hero.abilities.Count > 0));
            foreach (var hero in heroes) hero.AddBuffEffect(BuffEffectType.SILENCE);
            foe.PurifyAllBuff();
        });
        board.EndTurn();
        Assert.Equal((true, (true, false)), (buffed[0].Item2, buffed[1]));
    }

    [Fact]
    public void TheEnemyPhaseBlursTheWeakestAndExposesTheMonsters()
    {
        using var board = new Board(new()
        {
            SideSkills = [Skill.Of<Ability_Wonder_Blur>("152"), Skill.Of<Ability_Wonder_Fortress>("0.5"),
                Skill.Of<Ability_Wonder_Konnjou>("2,120")],
        });
        var (weakest, foe) =
            (board.Hero(2, 3, new Stats { Hp = 30, Counters = 1 }), board.Enemy(3, 3, new Stats { AI = AIMode.DEFAULT }));
        board.Hero(9, 6);
        board.EndTurn();
        // The blur's armour of 2 cuts the monster's hit to 8, so 30 becomes 22. The exposed
        // monster takes the counter at 10 × 1.5 = 15. Both the armour and the rate are back at 0
        // afterwards.
        Assert.Equal(("22/30 10 0", "85/100 10 0 120", 0f), (Tell(weakest), Tell(foe), foe.unitData.multiplierReduce));
    }

    [Fact]
    public void AGlancingMonsterHurtsItselfAndIsSentToTheSturdiest()
    {
        using var board = new Board(new() { SideSkills = [.. Skills("Causality", "BuckPassing")] });
        var (weakest, sturdiest, foe) = (board.Hero(2, 3, new Stats { Hp = 12 }), board.Hero(8, 5), board.Enemy(3, 3));
        board.Strike(foe, weakest, AttackResult.Skew);
        // The glancing blow costs the monster 5, and it ends up beside the hero with the most
        // health, not the one it attacked.
        Assert.Equal((5, 1), (foe.Lost, foe.DistanceTo(sturdiest)));

        board.Kill(weakest);
        // With the other hero dead there is nobody else to be sent to. The survivor is both
        // weakest and sturdiest, and the strike on it must go through as usual.
        sturdiest.unitData.curHealth = 1;
        board.Strike(foe, sturdiest);
        Assert.True(sturdiest.IsDead);
    }

    [Fact]
    public void FlankingAndHexesMarkTheTarget()
    {
        using var board =
            new Board(new() { SideSkills = [Skill.Of<Ability_Wonder_Triangle>("1,118"), Skill.Of<Ability_Wonder_Flamen>()] });
        var (hero, foe) = (board.Hero(2, 3, new Stats { Category = 5 }), board.Enemy(3, 3));
        board.Hero(4, 3);
        board.Strike(hero, foe);
        // The mark lowers armour by 2 before the blow, and the flank makes it critical: (10 + 2) ×
        // 1.5 = 18. The critical bonus is then returned to 0.
        Assert.Equal((18, 0f, 1), (foe.Lost, hero.unitData.critCorrection, board.Fired(Skill.Of<Ability_Wonder_Flamen>())));
    }

    [Fact]
    public void ExtraActionsAreGrantedAsAnActionEnds()
    {
        using var board = new Board(new() { SideSkills = [.. Skills("Assassin", "Relay")] });
        var (marksman, foe) = (board.Hero(2, 3, new Stats { Category = 4 }), board.Enemy(3, 3));
        board.Strike(marksman, foe);
        // The attack itself earned another action, with a move of 2.
        Assert.Equal((true, 2), (marksman.CanAct, marksman.Move));

        board.Move(marksman, 1, 3);
        board.Pass(marksman);
        // Passing earns one more action; the next pass earns none, so the chain ends.
        Assert.True(marksman.CanAct);
        board.Pass(marksman);
        Assert.False(marksman.CanAct);
    }

    [Theory]
    [InlineData("Warrior")]
    [InlineData("WhiteMoon")]
    public void ABonusIsTakenBackFromEachUnitHoweverTheEventsInterleave(string wonder)
    {
        using var board = With(wonder, "1");
        // Different health gives the heroes bonuses of different size where health decides it, so
        // a bonus taken back from the wrong hero would leave a remainder.
        MapUnit[] heroes = [board.Hero(1, 1, new Stats { Health = 50 }), board.Hero(1, 5, new Stats { Health = 60 })];
        var ability = board.Battle.factionAbilities[0];
        foreach (var hero in heroes) hero.AddBuffItem(153);
        // Opens for both heroes twice in turn before anything is closed. One closing call per hero
        // must then undo everything it was granted.
        foreach (var hero in heroes.Concat(heroes)) ability.OnGlobalTrigger(hero, null);
        foreach (var hero in heroes) ability.OnGlobalTriggerII(hero, null);
        Assert.All(heroes, hero => Assert.Equal((0, 0), (hero.unitData.fixedAddition, hero.unitData.fixedReduce)));
    }

    [Fact]
    public void AnOpeningHeardTwiceGrantsOnce()
    {
        using var board = With("Fortress", "0.5");
        var hero = board.Hero(2, 3, Skill.Of<Ability_Common_GiantBane>("0.5"));
        // 101 health is just above the hero's 100, enough for the giant bane to apply.
        var giant = board.Enemy(3, 3, new Stats { Hp = 101 });
        for (int i = 0; i < 2; i++)
        {
            board.Battle.factionAbilities[0].OnGlobalTrigger(null, null);
            hero.abilities[0].OnAbilityTrigger(giant);
        }
        // Two openings leave 0.5 and -0.5; adding up would give 1 and -1.
        Assert.Equal((0.5f, -0.5f), (hero.unitData.multiplierAddition, giant.unitData.multiplierReduce));
    }

    private static IEnumerable<Skill> Skills(params string[] wonders) =>
        wonders.Select(wonder => (Skill)$"Ability_Wonder_{wonder}");

    /// <summary>
    /// The 100 shells are put in before the battle so that a wonder with a price can be paid.
    /// </summary>
    private static Board With(string wonder, string parameter) =>
        new(new() { SideSkills = [Skills(wonder).Single() with { Parameter = parameter }], Prepare = run => run.shell = 100 });

    /// <summary>
    /// Gives health/maximum, attack, armour and then the buff ids in list order, so an unexpected
    /// or missing buff also breaks the comparison.
    /// </summary>
    private static string Tell(MapUnit unit) => unit.IsDead
        ? "dead"
        : string.Join(' ', [$"{unit.Hp}/{unit.MaxHp}", unit.Atk, unit.Armor,
            .. unit.buffList.Select(buff => buff.buffConfig.configID)]);
}
