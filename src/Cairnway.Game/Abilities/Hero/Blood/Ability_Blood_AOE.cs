/*
 * Deals a strike, scaled by the configured ratio, to each enemy that EnemiesInSquare(1) yields,
 * whatever target the event names.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes every enemy around the owner.</summary>
public sealed class Ability_Blood_AOE(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInSquare(1)) CauseCalcuDamage(enemy, ratio);
    }
}
