namespace Cairnway.Game.Abilities;

/// <summary>The party starts with an ally in front of a random hero.</summary>
public sealed class Ability_Wonder_Tower(AbilityConfig config) : AbilityBase(config)
{
    private readonly long tower = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn == 1) Spawn(tower, Vanguard.FindSite(), FactionTag.PLAYER);
    }
}
