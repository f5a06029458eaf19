/*
 * Spends the charge, grants an accuracy penalty and queues one PursueAttack for each free cell in
 * the diamond of radius 1 around the target. The second trigger lifts the penalty.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spends a full charge on one wild extra strike for each free cell next to the target.</summary>
public sealed class Ability_Charge_BladeFlurry(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FlurryBanner = "乱舞";

    private readonly float accuracyLost = config.Float(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Gauge is not { } gauge || !gauge.ChargeComplete()) return;
        // Clears a penalty still standing, so that two runs can't stack.
        TakeBack();
        OnAbilityEffect();
        gauge.CostOffensivePoint();
        Grant(AttributeType.ACCURATECORRECTION, -accuracyLost);
        int strikes = target.CurrentGrid.Diamond(1).Free().Count;
        for (int i = 0; i < strikes; i++) Queue(PursueAttack(target));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();

    private IEnumerator<Wait> PursueAttack(MapUnit targetUnit)
    {
        // Each queued strike checks for itself, since an earlier one may have made it impossible.
        if (!originUnit.CanStrike(targetUnit)) yield break;
        float untilHit = originUnit.BeginStrike(targetUnit, FlurryBanner);
        yield return Wait.Seconds(untilHit);
        CauseCalcuDamage(targetUnit);
        // Waits for what remains of the animation time after the hit.
        yield return Wait.Seconds(originUnit.logicControl.GetCurrentAniTime() - untilHit);
    }
}
