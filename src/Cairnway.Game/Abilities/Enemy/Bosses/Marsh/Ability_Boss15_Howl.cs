/*
 * The two triggers are joined by isActive. The first howls when health has fallen to criticalRate
 * and arms the flag; the second spends the flag by putting TripleAttack in place of the ordinary
 * strike.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Howls at each step of health lost, shaking off harm, and makes its next strike a triple blow.</summary>
public sealed class Ability_Boss15_Howl(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string HowlEffect = "Effect_Howl";
    private const string FuryBanner = "怒意连击";
    private const long HowlText = 900025;
    private const int Blows = 3;

    private readonly long buff = config.Long(0);
    private readonly float blowRatio = config.Float(1);
    private readonly float healthStep = config.Float(2);
    /// <summary>
    /// This is the next health ratio to howl at. With a step of 0.25 it runs 0.75, 0.5, 0.25, and
    /// it is never raised, so healing does not bring a passed step back.
    /// </summary>
    private float criticalRate = 1 - config.Float(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.HealthRatio > criticalRate) return;
        // One trigger takes one step, however far health fell: at 0.4 with a step of 0.25, this
        // call howls for 0.75 and the next for 0.5.
        criticalRate -= healthStep;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInSquare(1)) enemy.AddBuffItem(buff);
        originUnit.PurifyAllBuff();
        Effects.Play(HowlEffect, 2, originUnit.Position);
        originUnit.Say(HowlText);
        isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (target is null || !isActive) return;
        // Howls do not add up: two before a strike still give one triple blow.
        isActive = false;
        ReplaceStrike(Strike(target, TripleAttack(target), FuryBanner));
    }

    private IEnumerator<Wait> TripleAttack(MapUnit target)
    {
        for (int blow = 1; blow < Blows; blow++)
        {
            CauseCalcuDamage(target, blowRatio, needRecord: true);
            yield return Wait.Seconds(originUnit.RecoveryTime(target) + originUnit.logicControl.AttackToGrid(target.Position));
        }
        // The last blow stands outside the loop because only the earlier ones must wait for
        // recovery before the next.
        CauseCalcuDamage(target, blowRatio, needRecord: true);
    }
}
