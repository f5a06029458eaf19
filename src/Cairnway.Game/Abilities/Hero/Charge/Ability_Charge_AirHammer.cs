/*
 * Checks distance, charge and the path of the push before spending anything, then moves the target
 * and lets a collision hurt both units.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spends a full charge to knock an adjacent target back, hurting it and any ally that it runs into.</summary>
public sealed class Ability_Charge_AirHammer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cells = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true } || originUnit.DistanceTo(target) != 1) return;
        if (Gauge is not { } gauge || !gauge.ChargeComplete()) return;
        var (landing, blocker) = target.PlanPush(target.Coord - originUnit.Coord, cells);
        // A push that neither moves the target nor meets a blocker would waste the charge.
        if (landing == target.CurrentGrid && blocker is null) return;

        var collider = blocker?.mapUnit;
        OnAbilityEffect();
        gauge.CostOffensivePoint();
        target.KnockBackTo(landing);
        if (collider is null || !originUnit.IsEnemyOf(collider)) return;

        // Both take the lower of the two current healths, so 30 against 12 means 12 each. It is
        // worked out before the first hit, which would otherwise change it.
        int damage = Math.Min(target.unitData.curHealth, collider.unitData.curHealth);
        CauseFixedDamage(target, damage);
        CauseFixedDamage(collider, damage);
    }
}
