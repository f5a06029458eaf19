/*
 * Passes a configured number of points to the owner's gauge, if it has one, and throws the
 * configured pickup out from the target's cell; without a target neither happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Feeds the gauge and shakes a pickup out of the target.</summary>
public sealed class Ability_Charge_Plunder(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long pickup = config.Long(0);
    private readonly int points = config.Int(1);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Gauge?.AddChargePoint(points);
        target.CurrentGrid.ThrowOut(pickup);
    }
}
