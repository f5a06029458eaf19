/*
 * Flags the current exchange as already countered; outside an exchange only the effect shows.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strike draws no counter-strike.</summary>
public sealed class Ability_Monster_AvoidCounter(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Exchange?.hasCounter = true;
    }
}
