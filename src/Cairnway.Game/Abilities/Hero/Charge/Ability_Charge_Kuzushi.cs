/*
 * The first trigger feeds the gauge and grants armour penetration; the second takes the grant
 * back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A strike that ignores armour and feeds the gauge.</summary>
public sealed class Ability_Charge_Kuzushi(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int points = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Drops a grant still standing from an earlier first trigger, so the penetration doesn't
        // stack.
        TakeBack();
        OnAbilityEffect();
        Gauge?.AddChargePoint(points);
        Grant(AttributeType.ARMORPENETRATION, AllArmor);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
