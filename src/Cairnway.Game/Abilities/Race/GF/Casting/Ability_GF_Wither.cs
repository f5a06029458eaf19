/*
 * Each trigger during a cast adjusts the health property of enemies in range directly, without
 * going through CauseFixedDamage. The configured amount is negated here, so a positive number
 * means a loss.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, lowers the health of nearby enemies.</summary>
public sealed class Ability_GF_Wither(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly int health = config.Int(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsCasting: true }) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range)) enemy.unitData.PropertyAdjust(AttributeType.HEALTH, -health);
    }
}
