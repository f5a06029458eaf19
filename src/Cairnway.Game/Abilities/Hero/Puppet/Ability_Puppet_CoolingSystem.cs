namespace Cairnway.Game.Abilities;

/// <summary>Moves the threshold and the limit of the owner's heat.</summary>
public sealed class Ability_Puppet_CoolingSystem : AbilityBase
{
    public Ability_Puppet_CoolingSystem(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        var (threshold, limit) = (config.Int(0), config.Int(1));
        Mechanic<Ability_Puppet_Hot>()?.SetHeatLimit(threshold, limit);
    }
}
