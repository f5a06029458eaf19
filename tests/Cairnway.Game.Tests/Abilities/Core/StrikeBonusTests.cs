/*
 * Checks that a bonus meant for one strike never outlasts it. A disarmed hero opens strikes that
 * can't be carried out, and the rate fields must return to their starting values. LoanAudit is
 * shown to notice the opposite case.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class StrikeBonusTests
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
        board.Afflict(hero, BuffEffectType.DISARM);
        var before = Rates();

        for (int strikes = 1; strikes <= 2; strikes++)
        {
            board.Strike(hero, foe);
            // The fired count rises with each round while the rates stay equal, which proves that
            // the bonus was granted and taken back, not just withheld.
            Assert.Equal((strikes, before), (board.Fired(skill), Rates()));
            foe.logicControl.SetSkeletonScaleX(1);
        }

        (float, float, float) Rates() =>
            (hero.unitData.multiplierAddition, hero.unitData.critCorrection, foe.unitData.multiplierReduce);
    }

    [Fact]
    public void ThePlaytestNamesABonusThatOutlivesItsStrike()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Skill.Of<Ability_GF_Horrify>());
        board.Start();
        Assert.Empty(LoanAudit.Overdue());

        // Calling the handler directly grants the bonus with no strike around it, so nothing takes
        // it back and the audit must report one entry.
        hero.Ability<Ability_GF_Horrify>().OnAbilityTrigger(null);

        Assert.Contains("has outlived its strike", Assert.Single(LoanAudit.Overdue()));
    }
}
