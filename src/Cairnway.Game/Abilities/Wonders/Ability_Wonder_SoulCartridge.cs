namespace Cairnway.Game.Abilities;

/// <summary>Fills the unused deployment cells with allies that fight on their own.</summary>
public sealed class Ability_Wonder_SoulCartridge(AbilityConfig config) : AbilityBase(config)
{
    private readonly long ally = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1) return;
        foreach (var grid in Map.deploymentGridsList.Free())
        {
            Spawn(ally, grid, FactionTag.PLAYER, data => data.controllable = false);
        }
    }
}
