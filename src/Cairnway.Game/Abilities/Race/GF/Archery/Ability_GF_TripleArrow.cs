/*
 * Replaces the strike with a routine that first shows the arrows, then deals three hits at the
 * configured ratio, and finishes the strike last.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Looses three weaker arrows in place of the strike.</summary>
public sealed class Ability_GF_TripleArrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Arrows = 3;
    private const float Interval = 0.2f;

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        ReplaceStrike(TripleAttack(target));
    }

    private IEnumerator<Wait> TripleAttack(MapUnit targetUnit)
    {
        if (!originUnit.CanStrike(targetUnit)) yield break;
        float atkAniTime = originUnit.BeginStrike(targetUnit, Banner.WindScythe);
        // Counting starts at 1 because BeginStrike stands for the first arrow, leaving two to
        // send.
        for (int arrow = 1; arrow < Arrows; arrow++)
        {
            yield return Wait.Seconds(Interval);
            originUnit.logicControl.SubAttackToGrid(targetUnit.Position);
        }
        // Waits out the rest of the animation: of 1 second, 0.4 has passed and 0.6 remains. Max
        // prevents a negative wait when it is shorter.
        yield return Wait.Seconds(Math.Max(atkAniTime - (Arrows - 1) * Interval, 0));

        // Only this first hit is recorded; the two that follow are not.
        CauseCalcuDamage(targetUnit, ratio, needRecord: true);
        for (int arrow = 1; arrow < Arrows; arrow++)
        {
            yield return Wait.Seconds(Interval);
            CauseCalcuDamage(targetUnit, ratio);
        }
        yield return Wait.For(originUnit.FinishStrike(targetUnit));
    }
}
