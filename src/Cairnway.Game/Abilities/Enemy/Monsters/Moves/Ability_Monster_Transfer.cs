namespace Cairnway.Game.Abilities;

/// <summary>Sends the target to a random cell of the map.</summary>
public sealed class Ability_Monster_Transfer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true }) return;
        OnAbilityEffect();
        target.ShoveTo(Map.AllGrids().Free().GetRandomObj());
    }
}
