/*
 * Queues a follow-up strike on the same target at the configured ratio; without a target nothing
 * is announced or queued.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Follows up with another strike.</summary>
public sealed class Ability_Ranger_Stalker(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Queue(FollowUpStrike(target, ratio));
    }
}
