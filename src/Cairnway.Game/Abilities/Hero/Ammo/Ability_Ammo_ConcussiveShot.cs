/*
 * Plans a push along the main step from owner to target and knocks the target to the planned
 * landing cell.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Knocks the target away from the owner.</summary>
public sealed class Ability_Ammo_ConcussiveShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cells = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true } || originUnit.MainStepToward(target) is not { } step) return;
        var landing = target.PlanPush(step, cells).Landing;
        // A push that would end where it began is dropped before any effect.
        if (landing == target.CurrentGrid) return;
        OnAbilityEffect();
        target.KnockBackTo(landing);
    }
}
