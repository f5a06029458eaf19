namespace Cairnway.Game.Abilities;

/// <summary>The gauge never falls below a floor.</summary>
public sealed class Ability_Charge_Potential : AbilityBase
{
    public Ability_Charge_Potential(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int floor = config.Int(0);
        Mechanic<Ability_Base_Offensive>()?.retainVal = floor;
    }
}
