namespace Cairnway.Game.Abilities;

/// <summary>Lets out a unit every turn. One of the player's side must wait a turn before it acts.</summary>
public sealed class Ability_E_Beehive(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long swarm = config.Long(0);

    private readonly FactionTag side = (FactionTag)config.Int(1);

    public override void OnAbilityTriggerIII(MapUnit? target) =>
        Spawn(swarm, originElement.Grid.NearestFree(), side, data => data.actionable = side != FactionTag.PLAYER);
}
