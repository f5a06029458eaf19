/*
 * Collects the target and the allies around it, then deals each the same fixed damage, scaled by
 * how many were caught.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spends a full charge on a blast around the target that grows with every victim.</summary>
public sealed class Ability_Charge_EchoBlast(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BlastEffect = "Effect_BodySlam";

    private readonly int damagePerVictim = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Gauge is not { } gauge || !gauge.ChargeComplete()) return;
        OnAbilityEffect();
        Effects.Play(BlastEffect, 2, target.CurrentGrid);
        gauge.CostOffensivePoint();
        // Gathered in full before the first hit, so the count holds while victims fall: 3 victims
        // at 2 damage per victim take 6 each.
        List<MapUnit> victims = [.. target.AlliesInSquare(1), target];
        foreach (var victim in victims) CauseFixedDamage(victim, damagePerVictim * victims.Count);
    }
}
