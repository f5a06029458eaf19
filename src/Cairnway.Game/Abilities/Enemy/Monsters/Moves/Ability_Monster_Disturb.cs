namespace Cairnway.Game.Abilities;

/// <summary>Jumps to a random cell of the map during its own action, whose end commits the move.</summary>
public sealed class Ability_Monster_Disturb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.IsOnMap) return;
        OnAbilityEffect();
        originUnit.TeleportTo(Map.AllGrids().Free().GetRandomObj(), commit: false);
    }
}
