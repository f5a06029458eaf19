/*
 * Rolls once for each adjacent enemy and kills the sleepers whose roll succeeds.
 */
namespace Cairnway.Game.Abilities;

/// <summary>May kill each adjacent sleeping enemy outright.</summary>
public sealed class Ability_GF_DreamKiller(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var enemy in originUnit.EnemiesInDiamond(1))
        {
            // The roll comes before the sleep test, so an enemy that is awake uses one up too.
            if (!Chance(chance) || !enemy.Has(BuffEffectType.SLEEP)) continue;
            OnAbilityEffect();
            enemy.UnitDeath(true);
        }
    }
}
