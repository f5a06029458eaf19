namespace Cairnway.Game.Abilities;

/// <summary>Frightens an enemy that falls low and, once for each, sets its own likeness on it.</summary>
public sealed class Ability_Boss20_FearIllusion(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float threshold = config.Float(0);
    private readonly long fear = config.Long(1);
    private readonly HashSet<ulong> idList = [];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsEnemyOf(source) || source.unitData.HealthRatio >= threshold) return;
        OnAbilityEffect(source);
        if (!idList.Add(source.unitData.dataID)) return;
        source.AddBuffItem(fear);
        SummonLikeness(source, UnitData.Permanent);
    }
}
