/*
 * When triggered, plays a shot at the configured ratio at each enemy in reach except the target. A
 * null target excludes nobody.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Also shoots every other enemy in reach.</summary>
public sealed class Ability_GF_SplitArrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInReach().Where(enemy => enemy != target)) Play(Shot(enemy, ratio));
    }
}
