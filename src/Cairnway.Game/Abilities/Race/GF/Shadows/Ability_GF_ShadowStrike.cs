/*
 * Lends the owner a damage bonus on one trigger and takes it back on the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Makes a strike deal a share more damage.</summary>
public sealed class Ability_GF_ShadowStrike(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float addition = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A repeated trigger must not lend the share a second time.
        if (HasGranted) return;
        Grant(AttributeType.MULTIPLIERADDITION, addition);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
