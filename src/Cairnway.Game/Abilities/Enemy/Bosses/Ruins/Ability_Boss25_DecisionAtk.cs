namespace Cairnway.Game.Abilities;

/// <summary>Makes the allies around a unit pay for its deed.</summary>
public sealed class Ability_Boss25_DecisionAtk(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.Judges(source)) return;
        OnAbilityEffect(source);
        foreach (var neighbour in source.AlliesInSquare(1)) CauseFixedDamage(neighbour, damage);
    }
}
