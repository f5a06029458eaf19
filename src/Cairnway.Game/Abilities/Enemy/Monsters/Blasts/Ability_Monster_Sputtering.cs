/*
 * Finds the units on the target's own side within one step of it and gives each damage scaled by
 * ratio; without a target nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strike splashes onto the target's adjacent allies.</summary>
public sealed class Ability_Monster_Sputtering(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        foreach (var victim in target.AlliesInDiamond(1)) CauseCalcuDamage(victim, ratio);
    }
}
