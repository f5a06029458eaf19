/*
 * The unit's death is handled first, and only then are the enemies within one step looked up and
 * given damage scaled by ratio.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Dies, and strikes every adjacent enemy as it goes.</summary>
public sealed class Ability_Monster_DiveBomb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.UnitDeath(true);
        foreach (var victim in originUnit.EnemiesInDiamond(1)) CauseCalcuDamage(victim, ratio);
    }
}
