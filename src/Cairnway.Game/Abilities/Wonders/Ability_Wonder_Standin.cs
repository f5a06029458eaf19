namespace Cairnway.Game.Abilities;

/// <summary>Each unit of the player may once cling to its last point of health.</summary>
public sealed class Ability_Wonder_Standin(AbilityConfig config) : AbilityBase(config)
{
    private readonly float chance = config.Float(0);

    private readonly HashSet<ulong> unitIDs = [];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || unitIDs.Contains(source.unitData.dataID) || !Chance(chance)) return;
        unitIDs.Add(source.unitData.dataID);
        OnAbilityEffect(source);
        source.HpChange(1);
    }
}
