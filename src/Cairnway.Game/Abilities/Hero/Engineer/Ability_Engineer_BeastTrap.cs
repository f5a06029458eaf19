namespace Cairnway.Game.Abilities;

/// <summary>Every fort comes with three beast traps.</summary>
public sealed class Ability_Engineer_BeastTrap : AbilityBase
{
    public Ability_Engineer_BeastTrap(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long trap = config.Long(0);
        Mechanic<Ability_Engineer_Fortifications>()?.SetBeastTrap(trap);
    }
}
