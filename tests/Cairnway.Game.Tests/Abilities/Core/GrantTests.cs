/*
 * Checks that a bonus granted by an ability is given back when its reason ends: a strike that is
 * called off, or the removal of the ability. The tests compare the unit's rate fields before and
 * after, and LoanAudit reports a bonus that nothing has ended.
 */
namespace Cairnway.Game.Tests;

public sealed class GrantTests
{
    [Theory]
    [InlineData(nameof(Ability_GF_Horrify), true)]
    [InlineData(nameof(Ability_Base_BackStab), true)]
    [InlineData(nameof(Ability_Monster_Fort), false)]
    public void ABonusEndsWithAStrikeThatIsCalledOffAndComesAgainWithTheNext(string ability, bool onAttacker)
    {
        using var board = new Board();
        var skill = ((Skill)ability).Always;
        var hero = onAttacker ? board.Hero(2, 3, skill) : board.Hero(2, 3);
        var foe = onAttacker ? board.Enemy(3, 3) : board.Enemy(3, 3, skill);
        // Being disarmed, the hero opens the strike but can't carry it out. The bonus is granted
        // on that opening and has no blow to end it.
        board.Afflict(hero, BuffEffectType.DISARM);
        var before = Rates();

        for (int strikes = 1; strikes <= 2; strikes++)
        {
            board.Strike(hero, foe);
            Assert.Equal((strikes, before), (board.Fired(skill), Rates()));
            // Facing 1 puts the hero at the foe's back, which the back stab needs to fire again in
            // the second round.
            foe.logicControl.SetSkeletonScaleX(1);
        }

        (float, float, float) Rates() =>
            (hero.unitData.multiplierAddition, hero.unitData.critCorrection, foe.unitData.multiplierReduce);
    }

    [Fact]
    public void ARemovedAbilityTakesItsGrantAlongAndGrantsNoMore()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_GF_Tyrant>());
        var form = hero.Ability<Ability_Base_Form>();
        board.Start();
        Transform();
        Assert.NotEqual(0, hero.unitData.multiplierAddition);

        hero.RemoveAbility(hero.Ability<Ability_GF_Tyrant>().abilityConfig.configID);
        Assert.Equal(0, hero.unitData.multiplierAddition);
        // Leaving the form first lets the second Transform be a real change, at which a leftover
        // listener would grant again.
        form.OutForm();
        Transform();
        Assert.Equal(0, hero.unitData.multiplierAddition);

        void Transform()
        {
            // Adding the full formPoint amount fills the gauge, without which the trigger below
            // wouldn't change the form.
            form.AddFormPoint(form.formPoint);
            form.OnAbilityTriggerIII(null);
        }
    }

    [Fact]
    public void ThePlaytestNamesABonusThatOutlivesItsStrike()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_GF_Horrify>());
        board.Start();
        Assert.Empty(LoanAudit.Overdue());

        hero.Ability<Ability_GF_Horrify>().OnAbilityTrigger(null);

        Assert.Contains("has outlived its strike", Assert.Single(LoanAudit.Overdue()));
    }
}
