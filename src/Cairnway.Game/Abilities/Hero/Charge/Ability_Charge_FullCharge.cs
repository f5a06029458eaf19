namespace Cairnway.Game.Abilities;

/// <summary>The first charge spent in a battle leaves the gauge full.</summary>
public sealed class Ability_Charge_FullCharge : AbilityBase
{
    public Ability_Charge_FullCharge(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Offensive>()?.freeTimes = 1;
}
