namespace Cairnway.Game.Abilities;

/// <summary>
/// Builds the player a short-lived machine, which acts at once, whenever a unit other than such a machine ends its action
/// beside it.
/// </summary>
public sealed class Ability_E_MachineWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long machine = config.Long(0);
    private readonly int lifetime = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        // A machine builds none: each one, acting at once and ending beside the works, would build the next for ever.
        if (visitor?.unitData.configID == machine) return;
        var built = Spawn(machine, visitor?.CurrentGrid.NearestFree(), FactionTag.PLAYER, data => data.lifecycle = lifetime);
        if (built is not null) AIManager.Current.InsertAITurn(built);
    }
}
