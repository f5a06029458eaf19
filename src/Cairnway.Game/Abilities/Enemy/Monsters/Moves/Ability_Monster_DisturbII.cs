namespace Cairnway.Game.Abilities;

/// <summary>Jumps to a random cell of the map, whoever is acting.</summary>
public sealed class Ability_Monster_DisturbII(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.IsOnMap) return;
        OnAbilityEffect();
        originUnit.TeleportTo(Map.AllGrids().Free().GetRandomObj());
    }
}
