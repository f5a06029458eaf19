/*
 * Flags the current exchange as reversed; outside an exchange only the effect shows.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Counter-strikes before the attacker's blow falls.</summary>
public sealed class Ability_Monster_Preemptive(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        OnAbilityEffect();
        Exchange?.reverse = true;
    }
}
