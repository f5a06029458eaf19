/*
 * Deals the same fixed damage to each enemy in the configured square, whatever the distance, and
 * is announced even when nobody is inside.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hurts every enemy in a square around it.</summary>
public sealed class Ability_Monster_Plague(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly int range = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var victim in originUnit.EnemiesInSquare(range)) CauseFixedDamage(victim, damage);
    }
}
