namespace Cairnway.Game.Abilities;

/// <summary>Holds a buff for as long as its health is below a share of the maximum.</summary>
public sealed class Ability_Blood_AddBuff(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float threshold = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        bool isLow = Stats.HealthRatio < threshold;
        if (isLow == isActive) return;
        isActive = isLow;
        if (isLow) originUnit.AddBuffItem(buff);
        else originUnit.TryRemoveBuff(buff);
    }
}
