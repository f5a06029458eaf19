/*
 * Lends a flat reduction on one trigger and takes it back on the other, without testing any
 * condition itself.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage when the row's conditions hold.</summary>
public sealed class Ability_JY_Lonewolf(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reduction = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Repeated triggers must not stack the reduction.
        if (HasGranted) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
