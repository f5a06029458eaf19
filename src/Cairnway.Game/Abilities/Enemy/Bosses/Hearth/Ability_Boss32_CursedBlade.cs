/*
 * Both triggers lower the target's HEALTH_PERCENT attribute by the configured share instead of
 * dealing damage, so a share of 0.1 is applied as -0.1.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strikes cut away a share of the target's maximum health.</summary>
public sealed class Ability_Boss32_CursedBlade(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CurseEffect = "Effect_DemonAttack";

    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Turns away a null target as well as one that has left the map.
        if (target is not { IsOnMap: true }) return;
        OnAbilityEffect();
        Effects.Play(CurseEffect, 2, target.CurrentGrid);
        target.unitData.PropertyAdjust(AttributeType.HEALTH_PERCENT, -share);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);
}
