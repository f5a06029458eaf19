/*
 * Counts the allies in a diamond of the last movement points, grants fixed damage for them and
 * withdraws it on the second trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for every ally within its own movement.</summary>
public sealed class Ability_Ranger_Surround(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damageEach = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int allies = originUnit.AlliesInDiamond(Stats.lastMovePoint).Count;
        if (allies == 0) return;
        OnAbilityEffect();
        // Three allies at 5 each add 15.
        Grant(AttributeType.FIXEDADDITION, allies * damageEach);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
