/*
 * Lends the owner two critical-hit bonuses on one trigger and takes them back on the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Makes a strike a sure and heavier critical hit.</summary>
public sealed class Ability_GF_ShadowCirt(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float critDamage = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Triggered twice before the take-back, the bonuses are still lent only once.
        if (HasGranted) return;
        Grant(AttributeType.CRITCORRECTION, 1);
        Grant(AttributeType.CRITMULTIPLIER, critDamage);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
