namespace Cairnway.Game.Abilities;

/// <summary>Kills whoever ends an action on it.</summary>
public sealed class Ability_E_DeathTrap(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    public override void OnAbilityTriggerIV(MapUnit? victim) => victim?.UnitDeath(true);
}
