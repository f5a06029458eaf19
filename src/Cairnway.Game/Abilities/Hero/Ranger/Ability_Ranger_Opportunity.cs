/*
 * Answers an event aimed at an ally by queueing a follow-up strike on its source, provided the
 * source is not the owner and the exchange's attacker is within reach.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots at whoever attacks an ally from within its reach.</summary>
public sealed class Ability_Ranger_Opportunity(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || source == originUnit || !originUnit.IsAllyOf(target)) return;
        if (Exchange is not { } exchange || !originUnit.CanReach(exchange.attacker)) return;
        OnAbilityEffect();
        Queue(FollowUpStrike(source, ratio, Banner.CoverShot));
    }
}
