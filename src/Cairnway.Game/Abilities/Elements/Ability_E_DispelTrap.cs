namespace Cairnway.Game.Abilities;

/// <summary>Strips the helpful buffs of whoever ends an action on it.</summary>
public sealed class Ability_E_DispelTrap(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    public override void OnAbilityTriggerIV(MapUnit? victim) => victim?.DispelAllBuff();
}
