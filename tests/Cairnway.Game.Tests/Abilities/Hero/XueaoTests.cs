/*
 * Checks the rage abilities of a hero on a small simulated board. Every test builds its own Board,
 * places units by cell, sets off a rage through a blow, a kill or the Enrage helper, and compares
 * damage, stats and positions with numbers worked out by hand. A unit without special stats
 * strikes for 10, and the expected losses are derived from that. Order matters in the setup:
 * Bleeding has to be on the foe before the blow or rage that looks for it.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class XueaoTests
{
    private const long Bleeding = 104;

    /// <summary>
    /// Used for heroes whose rages a test drives by hand. Rage(hero) finds its ability on them
    /// although the setup names only Calm.
    /// </summary>
    private static readonly Skill Calm = Skill.Of<Ability_Xueao_Calm>();

    [Fact]
    public void AnAllysKillGrantsAnActionPlayedByTheComputerAndKeepsTheOwnersOwn()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { AI = AIMode.DEFAULT }, Skill.Of<Ability_Xueao_Rage>());
        var foe = board.Enemy(3, 3);
        board.Strike(board.Hero(7, 1), board.Enemy(8, 1, new Stats { Hp = 1 }));
        // The ally's kill does not touch this foe, so its loss of 10 is the one blow the computer
        // played for the hero. CanAct must still be true, because that extra action may not use up
        // the hero's own.
        Assert.Equal((10, true, 1, false), (foe.Lost, hero.CanAct, Rage(hero).GetRageLevel(), Rage(hero).GetIsInRage()));

        board.EndTurn();
        Assert.Equal(0, Rage(hero).GetRageLevel());
    }

    [Fact]
    public void ARageBetweenThePhasesIsPlayedInTheOwnersNextPhase()
    {
        using var board = new Board();
        // The copy also reacts at the end of a turn and at the turn change, so a rage can start at
        // a moment when the hero has no phase to play it in.
        var starter = Skill.Of<Ability_Xueao_BleedRage>() with
        {
            Triggers = [UnitBehaviorTrigger.AFTER_ATTACK, UnitBehaviorTrigger.AFTER_TURN, UnitBehaviorTrigger.TURNCHANGE],
        };
        var hero = board.Hero(2, 3, new() { AI = AIMode.DEFAULT }, starter.Always);
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        board.EndTurn();
        board.Settle();
        // 20 is the ordered strike plus one blow from the postponed rage. A lost rage would leave
        // 10.
        Assert.Equal(20, foe.Lost);
    }

    [Fact]
    public void TheThirdRageDragsEvenOnAWarriorWhoReachedOnlyOneCell()
    {
        using var board = new Board();
        var hero = board.Hero(1, 3, Calm, Skill.Of<Ability_Xueao_ChainsTime>("1"));
        var foe = board.Enemy(3, 3);
        for (int i = 0; i < 3; i++) Enrage(board, hero);
        // The foe starts two cells away and is dragged one cell, which costs it 10 for that single
        // cell.
        Assert.Equal((10, 1), (foe.Lost, foe.DistanceTo(hero)));
    }

    [Fact]
    public void TheThreeLevelsEachFireTheirOwnCallback()
    {
        using var board = new Board();
        var hero = board.Hero(
            1, 3, new() { Attack = 7, Range = 2 },
            Calm, Skill.Of<Ability_Xueao_RageTime>("0.5,1"), Skill.Of<Ability_Xueao_ScarletTime>("1"),
            Skill.Of<Ability_Xueao_ChainsTime>("1"));
        var foe = board.Enemy(5, 3);
        board.Do(() => foe.AddBuffItem(Bleeding));

        Enrage(board, hero);
        // Half of 7 is 3.5 and counts as 4, giving 11 attack. The foe is still unhurt, so the
        // second level's callback has not run early.
        Assert.Equal((11, 4, 0), (hero.Atk, hero.Range, foe.Lost));
        Enrage(board, hero);
        Assert.Equal(11, foe.Lost);
        Enrage(board, hero);
        // The third rage drags the foe from x 5 to x 2, three cells at 11 each, doubled. The
        // doubling is absent in the test above, where the foe does not bleed.
        Assert.Equal((11 + 11 * 3 * 2, (2, 3)), (foe.Lost, foe.At));
        Enrage(board, hero);
        // A fourth rage adds no damage, so no callback runs again past the third level.
        Assert.Equal(77, foe.Lost);

        // After two turns the bonuses of the first rage are gone: attack falls from 11 to 7 and
        // range from 4 to 3.
        board.EndTurn(2);
        Assert.Equal((7, 3), (hero.Atk, hero.Range));
    }

    [Fact]
    public void EveryRageWoundsCowsAndFeedsOnTheEnemiesNearby()
    {
        using var board = new Board();
        var hero = board.Hero(
            3, 3, Calm, Skill.Of<Ability_Xueao_Rupture>("2,104"), Skill.Of<Ability_Xueao_Thirst>("3"),
            Skill.Of<Ability_Xueao_Bully>("152,117"));
        // The corner foe is two cells off on both axes and still inside the square that is
        // wounded; the far one is three cells off on one axis and outside it.
        var (near, corner, far) = (board.Enemy(4, 3), board.Enemy(5, 5), board.Enemy(6, 3));
        Enrage(board, hero);
        Assert.Equal((2, 2, 0), (near.Lost, corner.Lost, far.Lost));
        Assert.Equal((13, 2, true, false), (hero.Atk, hero.Armor, near.HasBuff(117), corner.HasBuff(117)));

        board.Pass(hero);
        Assert.Equal(10, hero.Atk);
    }

    [Theory]
    [InlineData(nameof(Ability_Xueao_BleedRage), null, AttackResult.Hit, 1)]
    [InlineData(nameof(Ability_Xueao_CritRage), "104,1", AttackResult.Crit, 2)]
    [InlineData(nameof(Ability_Xueao_CritRage), "104,1", AttackResult.Hit, 0)]
    [InlineData(nameof(Ability_Xueao_FinalRage), "1", AttackResult.Hit, 2)]
    public void AttacksStartRages(string ability, string? parameter, AttackResult roll, int rages)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Calm, (Skill)ability with { Parameter = parameter });
        var foe = board.Enemy(3, 3);
        board.Do(() => foe.AddBuffItem(Bleeding));
        board.Strike(hero, foe, roll);
        // Read between the strikes, because a rage has to hand the spent action back at once.
        Assert.Equal(rages > 0, hero.CanAct);
        board.Strike(hero, foe, roll);
        Assert.Equal(rages, Rage(hero).GetRageLevel());
    }

    [Theory]
    [InlineData("9", 1)]
    [InlineData("10", 0)]
    public void OnlyABlowAboveTheThresholdEnrages(string threshold, int rages)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Calm, Skill.Of<Ability_Xueao_PainRage>(threshold));
        board.Strike(board.Enemy(3, 3), hero);
        Assert.Equal(rages, Rage(hero).GetRageLevel());
    }

    [Fact]
    public void AKillInRageFeastsAndRagesAgain()
    {
        using var board = new Board();
        var hero = board.Hero(
            2, 3, new() { Health = 50 }, Calm, Skill.Of<Ability_Xueao_SelfRage>(), Skill.Of<Ability_Xueao_CrazyFeast>("0.25,2"));
        var foe = board.Enemy(3, 3, new Stats { Hp = 10 });
        board.Do(() => foe.AddBuffItem(Bleeding));
        Enrage(board, hero);
        board.Strike(hero, foe);
        // The heal of 5 equals 0.25 × 10 × 2, with 10 being both the foe's health and the blow.
        // Level 2 is the hand-made rage plus the one the kill brings.
        Assert.Equal((55, 2), (hero.Hp, Rage(hero).GetRageLevel()));
    }

    [Theory]
    [InlineData(nameof(Ability_Xueao_ChainHook), "0.5,104", 3, 2, 20 + 2 * 5, 0)]
    [InlineData(nameof(Ability_Xueao_ChainWhirl), "1,0.5", 3, 3, 20 + 25, 20)]
    [InlineData(nameof(Ability_Xueao_ChainFlurry), "0.5", 1, 4, 40 + 5, 0)]
    public void ChainsWaitForTheirCount(string ability, string parameter, int distance, int attacks, int lost, int bystanderLost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Range = 3 }, (Skill)ability with { Parameter = parameter });
        var (foe, bystander) = (board.Enemy(2 + distance, 3), board.Enemy(2, 5));
        for (int i = 1; i < attacks; i++) board.Strike(hero, foe);
        // Until the counted attack, only plain blows of 10 may have landed.
        Assert.Equal(10 * (attacks - 1), foe.Lost);
        board.Strike(hero, foe);
        Assert.Equal((lost, bystanderLost), (foe.Lost, bystander.Lost));
    }

    [Fact]
    public void AnOwnerKilledBeforeItsDashBlocksNoCell()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Range = 3 }, Skill.Of<Ability_Xueao_ChainHook>());
        var foe = board.Enemy(5, 3);
        board.Hero(0, 0);
        board.Strike(hero, foe);
        // Registered after the first strike, so the owner dies exactly when the second strike
        // announces the chain, before any movement. Its old cell and the next one must both end up
        // empty.
        board.Battle.AbilityAnnounced.Add(_ => hero.UnitDeath(false));
        board.Strike(hero, foe);
        Assert.Equal((10, null, null), (foe.Lost, board.UnitAt(2, 3), board.UnitAt(3, 3)));
    }

    [Theory]
    [InlineData(9, 6, 16)]
    [InlineData(5, 4, 12)]
    [InlineData(4, 3, 10)]
    public void AKnockBackHurtsForEveryCellItGoes(int wallX, int endX, int lost)
    {
        using var board = new Board(new BoardOptions { Walls = [new(wallX, 3)] });
        var foe = board.Enemy(3, 3);
        board.Strike(board.Hero(2, 3, Skill.Of<Ability_Xueao_TearSmash>("2")), foe);
        Assert.Equal(((endX, 3), lost), (foe.At, foe.Lost));
    }

    [Fact]
    public void CriticalChanceIsLentAsAttack()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new() { Crit = 35 }, Skill.Of<Ability_Xueao_Crit2Atk>("0.1"));
        var foe = board.Enemy(3, 3);
        foe.unitData.critResistance = 1;
        board.Strike(hero, foe);
        // The blow gains 3, a tenth of 35 without the fraction. Attack reads 10 again afterwards,
        // so the gain is only lent for the strike.
        Assert.Equal((13, 10), (foe.Lost, hero.Atk));
    }

    [Fact]
    public void WatchersAnswerAnAttackOnAFriend()
    {
        using var board = new Board();
        // The watcher stands in the corner, neither struck nor adjacent, so both effects must come
        // from seeing the friend attacked.
        var hero = board.Hero(0, 0, Skill.Of<Ability_Xueao_BloodEmperor>("1,104"), Skill.Of<Ability_Xueao_Grief>("151"));
        var foe = board.Enemy(3, 3);
        board.Strike(foe, board.Hero(2, 3));
        Assert.Equal((true, 13), (foe.Has(BuffEffectType.BLEED), hero.Atk));
    }

    private static Ability_Xueao_Rage Rage(MapUnit hero) => hero.Ability<Ability_Xueao_Rage>();

    /// <summary>
    /// Calls the effect directly, without a blow, so that the losses a test reads come from the
    /// rage alone.
    /// </summary>
    private static void Enrage(Board board, MapUnit hero) => board.Do(Rage(hero).OnEffect);
}
