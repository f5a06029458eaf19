namespace Cairnway.Game.Abilities;

/// <summary>Every fort comes with three spike traps.</summary>
public sealed class Ability_Engineer_SpikeTrap : AbilityBase
{
    public Ability_Engineer_SpikeTrap(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long trap = config.Long(0);
        Mechanic<Ability_Engineer_Fortifications>()?.SetSpikeTrap(trap);
    }
}
