namespace Cairnway.Game.Abilities;

/// <summary>Every cell moved charges the gauge twice as much.</summary>
public sealed class Ability_Charge_QuickCharge : AbilityBase
{
    public Ability_Charge_QuickCharge(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Offensive>()?.chargeRate = 2;
}
