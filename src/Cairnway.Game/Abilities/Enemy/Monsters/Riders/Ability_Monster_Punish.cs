/*
 * Works out the damage from the target's own health at each trigger and deals it as fixed damage;
 * a null target is skipped.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals a share of the target's maximum health.</summary>
public sealed class Ability_Monster_Punish(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, target.HealthShare(share));
    }
}
