namespace Cairnway.Game.Abilities;

/// <summary>Changes the maximum health of a unit that did not move.</summary>
public sealed class Ability_Boss25_DecisionIdle(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int healthChange = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.Judges(source) || source.HasMoved) return;
        OnAbilityEffect(source);
        source.unitData.PropertyAdjust(AttributeType.HEALTH, healthChange);
    }
}
