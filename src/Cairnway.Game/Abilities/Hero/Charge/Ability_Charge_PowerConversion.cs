/*
 * Turns the owner's last armour into gauge points up to a configured cap: with a cap of 3, armour
 * 5 gives 3 points, armour 2 gives 2, and armour 0 none.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Feeds the gauge by the owner's armour.</summary>
public sealed class Ability_Charge_PowerConversion(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int mostPoints = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.lastArmor <= 0 || Gauge is not { } gauge) return;
        OnAbilityEffect();
        gauge.AddChargePoint(Math.Min(mostPoints, Stats.lastArmor));
    }
}
