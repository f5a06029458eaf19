/*
 * Checks the operations that abilities share: summons, phantoms, random abilities, extra actions
 * and queued strikes. Many tests give a unit a Probe, whose Reaction calls the operation from
 * inside a real trigger. What counts is when the operation takes effect: in the same action, in
 * the same turn, or not at all once its exchange is called off.
 */
namespace Cairnway.Game.Tests;

public sealed class OperationTests
{
    private const long Hound = 5310;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASummonIsReadyOnlyIfItsSideHasYetToMove(bool playersSide, bool ready)
    {
        using var board = new Board();
        var owner = playersSide ? board.Hero(2, 3) : board.Enemy(2, 3);
        var probe = Probe.Give(board, owner, new { });
        // After Start the players' side is moving. A hero's summon therefore has to wait, while an
        // enemy's summon still has its phase ahead.
        board.Start();
        var summon = probe.SummonUnit(Hound, board[3, 3], isInherit: true);
        Assert.Equal((playersSide, ready, playersSide), (summon?.IsPlayer, summon?.CanAct, summon?.unitData.controllable));
        // The owner stands on this cell, and an occupied cell gives null instead of a unit.
        Assert.Null(probe.SummonUnit(Hound, board[2, 3], isInherit: true));
    }

    /// <summary>
    /// Both owners have the same race and differ only in category. The category 4 row shows the
    /// summon's plain 6 attack and 4 move; category 5 adds 3 and 1.
    /// </summary>
    [Theory]
    [InlineData(5, 9, 5)]
    [InlineData(4, 6, 4)]
    public void TheMarkerStrengthensOnlyAnAntlerMysticsSummons(int category, int attack, int move)
    {
        using var board = new Board();
        var owner =
            board.Hero(2, 3, new Stats { Race = UnitRace.GUIFANG, Category = category }, Skill.Of<Ability_Common_Juggernaut>());
        var summon = owner.abilities[0].SummonUnit(Hound, board[3, 3], isInherit: false);
        Assert.Equal((attack, move), (summon?.Atk, summon?.Move));
    }

    [Fact]
    public void APhantomDealsHalfAndTakesDouble()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(0, 3), board.Enemy(3, 3, new Stats { Counters = 1 }));
        board.Start();
        var phantom = Probe.Give(board, hero, new { }).SummonPhantom(foe, board[2, 3], 3);
        Assert.NotNull(phantom);
        board.Strike(phantom, foe);
        // The phantom's blow is halved from 10 to 5, and the counter it draws is doubled from 10
        // to 20.
        Assert.Equal((5, 20, "Test (phantom)"), (foe.Lost, phantom.Lost, phantom.unitData.unitName));
    }

    /// <summary>A substitute stepped onto a trap that killed it: the copy would have stood at no health.</summary>
    [Fact]
    public void AFallenUnitLeavesNoPhantom()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(0, 3), board.Enemy(3, 3));
        board.Start();
        board.Kill(foe);

        Assert.Null(Probe.Give(board, hero, new { }).SummonPhantom(foe, board[2, 3], 3));
        Assert.Null(board.UnitAt(2, 3));
    }

    [Fact]
    public void ARandomAbilityIsNeverOneHeldNorTheOneBeforeIt()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Category = 9 });
        foreach (var (configID, race) in new[] { (4000, 0), (4001, 0), (4002, 1), (4010, 2) })
        {
            board.Put(Sheet.Ability, new { configID, race, category = "8,9", CSScript = nameof(Ability_Common_Juggernaut) });
        }
        hero.AddAbility(4001);
        AbilityBase.AddRandomAbility(hero);
        AbilityBase.AddRandomAbility(hero);
        // Two calls leave one added ability, not two: the list is 4001, held from the start, and
        // 4002.
        Assert.Equal([4001, 4002], hero.abilities.Select(ability => ability.abilityConfig.configID));
    }

    [Fact]
    public void AMonstersExtraActionIsPlayedByTheAI()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3, new Stats { AI = AIMode.DEFAULT }));
        var probe = Probe.Give(board, foe, new { triggers = "6" });
        probe.Reaction = _ =>
        {
            // The probe notes the call before it runs the reaction, so the count is 1 the first
            // time. Without this check the extra action would grant another one without end.
            if (probe.Heard.Count == 1) AbilityBase.ActionAgain(foe);
        };
        board.EndTurn();
        // Two actions of 10 each; the grant must also leave no effect behind on the monster.
        Assert.Equal(20, hero.Lost);
        Assert.Empty(foe.effectList);
    }

    /// <summary>
    /// The follow-up is worth half a strike, so 10 + 5 = 15 is lost whether it was queued before
    /// the attack, after it or at the action's end.
    /// </summary>
    [Theory]
    [InlineData(UnitBehaviorTrigger.BEFORE_ATTACK, 15)]
    [InlineData(UnitBehaviorTrigger.AFTER_ATTACK, 15)]
    [InlineData(UnitBehaviorTrigger.AFTER_UNITTURN, 15)]
    public void AQueuedStrikePlaysWithinTheAction(UnitBehaviorTrigger trigger, int lost)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3), board.Enemy(3, 3));
        var probe = Probe.Give(board, hero, new { triggers = $"{(int)trigger}" });
        probe.Reaction = _ => probe.QueueFollowUp(foe);
        board.Strike(hero, foe);
        Assert.Equal(lost, foe.Lost);
    }

    [Fact]
    public void WhatWasQueuedForAnExchangeThatIsCalledOffIsDropped()
    {
        using var board = new Board();
        var (hero, doomed, other) = (board.Hero(2, 3), board.Enemy(3, 3), board.Enemy(1, 3));
        var probe = Probe.Give(board, hero, new { triggers = "1" });
        probe.Reaction = target =>
        {
            if (target != doomed) return;
            probe.QueueFollowUp(other);
            // Killing the target before the blow calls off the exchange after the follow-up was
            // queued. If that follow-up survived, the later strike on the other foe would show 15
            // instead of 10.
            doomed.UnitDeath(false);
        };
        board.Strike(hero, doomed);
        board.Strike(hero, other);
        Assert.Equal(10, other.Lost);
    }

    [Fact]
    public void ExtraExchangesOfOneEventAllFinishAndDrawNoCounter()
    {
        using var board = new Board();
        var foe = board.Enemy(3, 3, new Stats { Counters = 2 });
        MapUnit[] heroes = [board.Hero(2, 3), board.Hero(4, 3)];
        foreach (var probe in heroes.Select(hero => Probe.Give(board, hero, new { triggers = "20" })))
        {
            probe.Reaction = _ => probe.QueueExchange(foe, 2);
        }
        board.EndTurn();
        // Two heroes × 2 strikes × 10 = 40. The foe has counters to spare, yet neither hero is
        // hurt, and the battle goes on into turn 2.
        Assert.Equal((40, 0, 2), (foe.Lost, heroes.Sum(hero => hero.Lost), board.Turn));
    }
}
