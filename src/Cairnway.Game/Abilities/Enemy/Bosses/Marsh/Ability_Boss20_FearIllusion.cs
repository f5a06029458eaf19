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
        if (SummonPhantom(source, source.CurrentGrid.NearestFree(), UnitData.Permanent) is not { } illusion) return;

        // No mere phantom: it deals and takes damage as its model does.
        illusion.unitData.PropertyAdjust(AttributeType.MULTIPLIERADDITION, 0.5f);
        illusion.unitData.PropertyAdjust(AttributeType.MULTIPLIERREDUCE, 1);
        illusion.aiStrategy = new AIStrategy_Kill(illusion, source);
        illusion.unitData.curHealth = illusion.unitData.lastHealth;
        illusion.unitInfo.UpdateHpSlider();
    }
}
