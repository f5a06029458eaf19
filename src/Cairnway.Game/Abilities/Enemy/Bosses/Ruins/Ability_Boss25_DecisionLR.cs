namespace Cairnway.Game.Abilities;

/// <summary>Hurts a unit that moved right, and is healed by one that moved left.</summary>
public sealed class Ability_Boss25_DecisionLR(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float hurtShare = config.Float(0);
    private readonly float healShare = config.Float(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.Judges(source) || source.Stride.X == 0) return;
        OnAbilityEffect(source);
        if (source.Stride.X > 0) source.UnitHurt(source.HealthShare(hurtShare));
        else originUnit.UnitCure(originUnit.HealthShare(healShare));
    }
}
