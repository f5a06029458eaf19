/*
 * Hits the enemies in a configured diamond around the owner, with a separate roll and arc for
 * each. The target passed in is ignored, so it may be null.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shocks every enemy nearby.</summary>
public sealed class Ability_QT_ElectricShield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int radius = config.Int(0);
    private readonly int sides = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(radius))
        {
            CauseFixedDamage(enemy, Between(1, sides));
            ElectricArc.Show(originUnit, enemy);
        }
    }
}
