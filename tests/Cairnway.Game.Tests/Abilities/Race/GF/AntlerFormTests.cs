/*
 * Checks arts that change a hero into a form and back: when the form starts, what it alters, and
 * whether leaving it restores the hero. Most tests call Change to enter the form at once, fight a
 * few blows, and then call OutForm through board.Do to end it. A form by itself adds 2 health and
 * 1 attack and takes 1 off a blow, so expected numbers start from 102, 11 and 9 instead of 100, 10
 * and 10.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerFormTests
{
    [Theory]
    [InlineData("Calm", 3, 3)]
    [InlineData("CombatAlert", 1, 2)]
    [InlineData("PerfectForm", 8, 99)]
    [InlineData("PersistentForm", 5, 4)]
    public void ModifiersSetWhenAndHowLong(string art, int firstTurn, int duration)
    {
        using var board = new Board();
        var form = board.Hero(2, 3, Art(art)).Ability<Ability_Base_Form>();
        board.Start();
        while (!form.isForm && board.Turn < 10) board.EndTurn();
        // The loop above gives up at turn 10, so a form that never starts fails here on the turn
        // instead of running on.
        Assert.Equal((firstTurn, duration), (board.Turn, form.remainTurn));
    }

    [Theory]
    [InlineData("Dominator", "0.5", 153, 1, 11, 9)]
    [InlineData("EtherealForm", "0.25", 102, 25, 37, 9)]
    [InlineData("GodForm", "0.5", 102, 1, 11, 5)]
    [InlineData("Tyrant", "0.5,1", 102, 1, 17, 18)]
    [InlineData("DemonForm", "151", 102, 2, 11, 12)]
    [InlineData("DeathFight", "0.5", 51, 1, 62, 9)]
    public void ShapesChangeTheNumbersAndGiveThemBack(string art, string numbers, int maxHp, int range, int dealt, int taken)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        var foe = board.Enemy(3, 3);
        var form = Change(board, hero);
        board.Strike(hero, foe);
        board.Strike(foe, hero);
        // Dominator makes 102 × 1.5 = 153 health. Tyrant deals 11 × 1.5 = 16.5, seen as 17, and
        // takes 9 × 2 = 18.
        Assert.Equal((maxHp, range, dealt, taken), (hero.MaxHp, hero.Range, foe.Lost, hero.Lost));

        board.Do(form.OutForm);
        Assert.Equal((100, 10, 1), (hero.MaxHp, hero.Atk, hero.Range));
        // A leftover here would bend later damage even though health, attack and range look right.
        Assert.Equal((0, 0), (hero.unitData.multiplierAddition, hero.unitData.multiplierReduce));
    }

    [Fact]
    public void ChangingAndChangingBackCallEveryArt()
    {
        using var board = new Board();
        var hero = board.Hero(
            2, 3, Art("ImmunityForm"), Art("TerroristFace", "101"), Art("Legacy", "151"), Art("Restrike", "3"), Art("Remnant"));
        var (near, far) = (board.Enemy(4, 3), board.Enemy(5, 3));
        var form = Change(board, hero);
        // The near enemy is 2 cells away and gets the poison; the far one, at 3 cells, does not.
        Assert.Equal((true, false), (near.HasBuff(Poisoned), far.HasBuff(Poisoned)));
        // Null shows that the buff was refused while the form's immunity holds. That immunity must
        // be gone after OutForm.
        Assert.Null(hero.AddBuffItem(Poisoned));

        board.Kill(far);
        board.Do(form.OutForm);
        Assert.Equal((4, true, false), (form.curFormPoint, hero.HasBuff(Mighty), hero.Has(BuffEffectType.IMMUNITY)));
    }

    [Fact]
    public void DivineDescentGivesBackWhatItTookWhateverTheCountNow()
    {
        using var board = new Board();
        UnitBehaviorTrigger[] aroundAPoint = [UnitBehaviorTrigger.BEFORE_ATTACKED, UnitBehaviorTrigger.AFTER_ATTACKED];
        // The triggers are replaced so that one ordinary blow runs both the granting and the
        // undoing step, with no form entered.
        var hero = board.Hero(2, 3, Art("DivineDescent") with { Triggers = aroundAPoint });
        board.Strike(board.Enemy(3, 3), hero);
        // The blow of 10 is cut by 1, and the same 1 is taken back afterwards, so the reduction
        // ends at zero.
        Assert.Equal((9, 0), (hero.Lost, hero.unitData.fixedReduce));
    }

    [Fact]
    public void BeyondGodsEndsInDeathAfterThreeTurns()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("PerfectForm"), Art("BeyondGods"));
        board.Hero(0, 0);
        Change(board, hero);
        // Two ended turns leave the hero alive with 26 attack; the third ends its life.
        board.EndTurn(2);
        Assert.Equal((26, false), (hero.Atk, hero.IsDead));
        board.EndTurn();
        Assert.True(hero.IsDead);
    }

    [Fact]
    public void BorrowedTimeSurvivesOneDeath()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("BorrowedTime"));
        var form = Change(board, hero);
        board.Kill(hero);
        // The first death costs the form and leaves 1 of 1 health. The rescue is then used up, so
        // the second death is final.
        Assert.Equal((1, 1, false), (hero.Hp, hero.MaxHp, form.isForm));
        board.Kill(hero);
        Assert.True(hero.IsDead);
    }

    [Theory]
    [InlineData("MoonForm", null, 22, 22, 22, 0)]
    [InlineData("SolarForm", "1,0.5,0.25", 22, 6, 0, 3)]
    public void ShapesHurtAnArea(string art, string? numbers, int target, int behind, int lineEnd, int corner)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        MapUnit[] foes = [board.Enemy(3, 3), board.Enemy(4, 3), board.Enemy(7, 3), board.Enemy(5, 6), board.Enemy(8, 3)];
        Change(board, hero);
        board.Strike(hero, foes[0]);
        // SolarForm adds 11 × 1 to the strike of 11 for 22, then 11 × 0.5 = 5.5 seen as 6 behind,
        // and 11 × 0.25 = 2.75 seen as 3 at the corner. The last foe stands 6 cells from the hero,
        // out of reach of both shapes.
        Assert.Equal([target, behind, lineEnd, corner, 0], foes.Select(foe => foe.Lost));
    }

    [Theory]
    [InlineData(50, false, true, 0)]
    [InlineData(104, false, false, 11)]
    [InlineData(50, true, false, 17)]
    public void DivinitySlaysOnlyTheLesser(int hp, bool boss, bool dies, int lost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Divinity", "2"));
        var foe = board.Enemy(3, 3, new Stats { Hp = hp, Boss = boss });
        Change(board, hero);
        board.Strike(hero, foe);
        // The hero has 102 health in form, so a foe with 104 is not the lesser and takes a plain
        // 11. A boss with 50 is spared but takes 17. Lost is not compared for a slain foe.
        Assert.Equal((dies, lost, 0), (foe.IsDead, dies ? 0 : foe.Lost, hero.unitData.critCorrection));
    }

    [Fact]
    public void GluttonyGrowsAndKeepsOnlyTheUnhurtPart()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("GluttonousFeast", "1"));
        var form = Change(board, hero);
        board.Strike(hero, board.Enemy(3, 3, new Stats { Counters = 1 }));
        hero.UnitCure(5);
        // The strike of 11 lifts the maximum from 102 to 113, and health ends 9 short of it, as
        // much as the counter-strike takes.
        Assert.Equal((104, 113), (hero.Hp, hero.MaxHp));
        board.Do(form.OutForm);
        // Of the 11 gained, 9 are hurt, so 2 stay; the form's own 2 go, which gives 100 + 2.
        Assert.Equal((102, 102), (hero.Hp, hero.MaxHp));
    }

    [Fact]
    public void GluttonyLostInFormSettlesAtOnceAndNotAgainWhenTheFormEnds()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("GluttonousFeast", "1"));
        var form = Change(board, hero);
        board.Strike(hero, board.Enemy(3, 3, new Stats { Counters = 1 }));
        hero.UnitCure(5);
        // Removing the art in mid-form has to drop the maximum to the current health at once, from
        // 113 to 104.
        board.Do(() => hero.RemoveAbility(hero.Ability<Ability_GF_GluttonousFeast>().abilityConfig.configID));
        Assert.Equal((104, 104), (hero.Hp, hero.MaxHp));

        // The form's own end takes only what the form gave.
        board.Do(form.OutForm);
        Assert.Equal((102, 102), (hero.Hp, hero.MaxHp));
    }

    [Fact]
    public void ShadowFormActsTwiceAndRuthlessWoundsAddUp()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("RuthlessFool"), Art("ShadowForm"));
        var foe = board.Enemy(3, 3, new Stats { Counters = 1 });
        Change(board, hero);
        board.Strike(hero, foe);
        Assert.True(hero.CanAct);
        board.Strike(hero, foe);
        // Two strikes of 11 make 22, so the wounds account for the other 11. The foe has a
        // counter-strike, yet the hero loses nothing.
        Assert.Equal((33, 0, false), (foe.Lost, hero.Lost, hero.CanAct));
    }

    [Fact]
    public void VengeanceAnswersEveryShotFromTwoCells()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Vengeance"));
        var archer = board.Enemy(4, 3, new Stats { Range = 2 });
        Change(board, hero);
        board.Pass(hero);
        board.Strike(archer, hero);
        board.Strike(archer, hero);
        board.EndTurn();
        // Two shots are answered with 11 each, across 2 cells. The longer reach is gone once the
        // turn has ended.
        Assert.Equal((22, 1), (archer.Lost, hero.Range));
    }

    [Fact]
    public void VengeanceLostInFormTakesItsCounterStrikesAlong()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Vengeance"));
        // Read before the change, because the form raises this count and the removal must bring it
        // back without OutForm being called.
        int usual = hero.unitData.counterTotal;
        Change(board, hero);
        board.Do(() => hero.RemoveAbility(hero.Ability<Ability_GF_Vengeance>().abilityConfig.configID));
        Assert.Equal(usual, hero.unitData.counterTotal);
    }

    /// <summary>
    /// Fills the form points to what the form asks for and runs its third trigger by hand, so the
    /// hero changes now rather than after several turns. Both steps go in one board.Do. The form is
    /// returned so that a test can end it or read its state.
    /// </summary>
    private static Ability_Base_Form Change(Board board, MapUnit hero)
    {
        var form = hero.Ability<Ability_Base_Form>();
        board.Do(() =>
        {
            form.curFormPoint = form.formPoint;
            form.OnAbilityTriggerIII(null);
        });
        return form;
    }
}
