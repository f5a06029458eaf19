/*
 * Checks the base mechanics that other abilities build on: armour, back stab, cast, form, halo,
 * stealth, magazine, gauge and element stacks. A test gives a hero one mechanic, fetches it with
 * hero.Ability to set its options, and plays strikes, moves and turns on the board. Results are
 * read from both the mechanic and the unit. A plain strike takes 10 health, which the expected
 * numbers build on.
 */
namespace Cairnway.Game.Tests;

public sealed class MechanicTests
{
    [Fact]
    public void ArmourDoublesAndChipsOnHitsOnly()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, new Stats { Armor = 2 }, Skill.Of<Ability_Base_Armor>()), board.Enemy(3, 3));
        int chips = 0;
        hero.Ability<Ability_Base_Armor>().AddEvents(() => chips++);
        board.Strike(foe, hero, AttackResult.Miss);
        board.Strike(foe, hero);
        // Armour 2 is doubled to 4; the miss takes nothing and the hit takes 1.
        Assert.Equal((3, "original"), (hero.Armor, hero.logicControl.GetSkeletonSkin()));

        for (int i = 0; i < 4; i++) board.Strike(foe, hero);
        // Five hits landed in all, and five callbacks ran. The last hit found armour already at 0,
        // so the callback isn't tied to a point of armour being lost.
        Assert.Equal((0, "broken", 5), (hero.Armor, hero.logicControl.GetSkeletonSkin(), chips));
    }

    [Theory]
    [InlineData(2, 3, 10)]
    [InlineData(4, 3, 15)]
    [InlineData(3, 4, 10)]
    public void ABackStabComesFromBehindAlongTheRow(int x, int y, int lost)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(x, y, Skill.Of<Ability_Base_BackStab>("1")), board.Enemy(3, 3));
        // Scale -1 turns the foe so that (4, 3) lies behind it. A hero at (3, 4) is in another row
        // and gets no bonus.
        foe.logicControl.SetSkeletonScaleX(-1);

        // An opening that came to no strike must not leave a second bonus behind.
        hero.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_ATTACK, foe);
        board.Strike(hero, foe);
        Assert.Equal((lost, 0f), (foe.Lost, hero.unitData.critCorrection));
    }

    [Fact]
    public void ACastNeedsThreeActionsWithoutAnAttack()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, Skill.Of<Ability_Base_Cast>()), board.Enemy(3, 3));
        var cast = hero.Ability<Ability_Base_Cast>();
        board.EndTurn();
        // The strike wipes what the quiet turn before it had gathered, so the count of three
        // starts over.
        board.Strike(hero, foe);
        Assert.Equal((CastStatus.Idle, 0), (cast.castStatus, hero.buffList.Count));

        board.EndTurn(3);
        Assert.True(cast.IsCasting);
        board.Pass(hero);
        Assert.True(cast.IsComplete);

        (cast.completeLevel, cast.simplify) = (0, true);
        board.EndTurn();
        board.Pass(hero);
        Assert.Equal((CastStatus.Complete, 50), (cast.castStatus, hero.Hp));
    }

    /// <summary>
    /// Reaching the points isn't enough: the form waits for the next turn start. It begins with
    /// turn 2 and holds through turns 2, 3 and 4, so three ended turns still show it and the fourth
    /// takes its health, attack and armour back.
    /// </summary>
    [Fact]
    public void TheFormComesAtATurnsStartAndLastsThreeTurns()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, Skill.Of<Ability_Base_Form>()), board.Enemy(3, 3));
        var form = hero.Ability<Ability_Base_Form>();
        for (int i = 0; i < 5; i++) board.Strike(hero, foe);
        Assert.Equal((false, 6), (form.isForm, hero.buffList[0].count));

        board.EndTurn(3);
        Assert.Equal((102, 11, 1, "transformed"), (hero.MaxHp, hero.Atk, hero.Armor, hero.logicControl.GetSkeletonSkin()));
        board.EndTurn();
        Assert.Equal((100, 10, 0, false), (hero.MaxHp, hero.Atk, hero.Armor, form.isForm));
    }

    [Theory]
    [InlineData(2, false, 1, 1)]
    [InlineData(6, false, 2, 1)]
    [InlineData(15, false, 4, 2)]
    [InlineData(0, false, 0, 1)]
    [InlineData(2, true, 2, 2)]
    public void TheAurasRangeHoldsWithoutAVisual(int range, bool split, int enemies, int own)
    {
        using var board = new Board();
        var halo = board.Hero(0, 0, Skill.Of<Ability_Base_Halo>()).Ability<Ability_Base_Halo>();
        board.Hero(9, 5);
        // Reach isn't a square: range 2 takes in (2, 2), yet range 6 takes in (4, 4) and not (5,
        // 5). With split, the monster at (8, 6) is counted because it is near the second hero at
        // (9, 5). The bearer itself counts even at range 0.
        foreach (int at in new[] { 2, 4, 5 }) board.Enemy(at, at);
        board.Enemy(8, 6);
        (halo.Range, halo.split) = (range, split);
        Assert.Empty(halo.ShowSplitHalo());
        Assert.Equal((enemies, own), (halo.GetEnemyUnitsInHalo().Count, halo.GetMineUnitsInHalo().Count));
    }

    [Fact]
    public void StealthEndsWithAnAttackOrAWakefulNeighbour()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, Skill.Of<Ability_Base_Hide>()), board.Enemy(3, 3));
        board.Afflict(hero, BuffEffectType.HIDE);
        // The neighbour has to sleep first, or it would end the stealth by itself and the strike
        // would prove nothing.
        board.Afflict(foe, BuffEffectType.SLEEP);
        board.Pass(hero);
        Assert.True(hero.Has(BuffEffectType.HIDE));
        board.Strike(hero, foe);
        Assert.False(hero.Has(BuffEffectType.HIDE));

        board.Afflict(hero, BuffEffectType.HIDE);
        board.Pass(foe);
        Assert.False(hero.Has(BuffEffectType.HIDE));
    }

    [Fact]
    public void AnEmptyMagazineDisarmsUntilAnActionWithoutAnAttack()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(2, 3, Skill.Of<Ability_Base_Magazine>()), board.Enemy(3, 3));
        var magazine = hero.Ability<Ability_Base_Magazine>();
        magazine.SetLimit(2);
        (magazine.hasCurtainCall, magazine.critMul) = (true, 0.5f);
        board.Strike(hero, foe);
        board.Strike(hero, foe);
        // The last round is critical with the extra multiplier: 10 × (1.5 + 0.5) = 20. Afterwards
        // the multiplier is back at 1.5, so the extra was lent for that shot only.
        Assert.Equal((10 + 20, false, 1.5f), (foe.Lost, hero.CheckCanDoAttack(), hero.unitData.critMultiplier));

        board.EndTurn(2);
        Assert.Equal((2, true), (magazine.curNum, hero.CheckCanDoAttack()));
    }

    [Fact]
    public void TheGaugeStartsFullAndRefillsByMoving()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_Base_Offensive>("5,5080"));
        var gauge = hero.Ability<Ability_Base_Offensive>();
        (gauge.freeTimes, gauge.retainVal) = (1, 1);
        // The free use leaves the gauge full. The next one spends it down to the retained 1, and
        // moving 3 cells brings it to 4.
        gauge.CostOffensivePoint();
        Assert.True(gauge.ChargeComplete());
        gauge.CostOffensivePoint();
        board.Move(hero, 5, 3);
        Assert.Equal((4, 4), (gauge.curPoint, hero.buffList[0].count));
    }

    [Theory]
    [InlineData(2, 2, 33540, 2, 2)]
    [InlineData(4, 3, 33550, 1, 3)]
    [InlineData(2, 3, 33570, 2, null)]
    public void ASixthStackBurstsWithTheFirstElementThatHasThree(int frost, int stone, long burst, int? frostLeft, int? stoneLeft)
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(0, 3, Skill.Of<Ability_Base_Element>()), board.Enemy(5, 3));
        // The order matters: 3305 comes last, so the other stacks are in place when its sixth one
        // bursts. With 4 and 3 stacks, 3301 is chosen first and keeps 4 - 3 = 1; with 2 and 3,
        // 3303 is used up and its buff goes; with 2 and 2 the plain burst 33540 takes neither.
        foreach (var (id, stacks) in new[] { (3301, frost), (3303, stone), (3305, 6) })
        {
            for (int i = 0; i < stacks; i++) hero.Ability<Ability_Base_Element>().AddElement2Target(foe, id);
        }
        Assert.Equal((1, false), (board.Fired(burst), foe.HasBuff(3305)));
        Assert.Equal((frostLeft, stoneLeft), (foe.TryGetBuffByID(3301)?.count, foe.TryGetBuffByID(3303)?.count));
    }
}
