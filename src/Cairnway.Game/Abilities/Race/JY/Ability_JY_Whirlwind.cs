/*
 * Goes over the enemies the owner can reach and damages each but the target, using ratio.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Also strikes every other enemy in reach.</summary>
public sealed class Ability_JY_Whirlwind(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInReach())
        {
            // With a null target nobody is left out.
            if (enemy != target) CauseCalcuDamage(enemy, ratio);
        }
    }
}
