/*
 * Moves a fixed amount of armour from the target to the owner.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes armour from the target and keeps it.</summary>
public sealed class Ability_Monster_Decay(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armor = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        // Neither change goes through Grant, and no trigger here undoes them.
        target.unitData.PropertyAdjust(AttributeType.ARMOR, -armor);
        Adjust(AttributeType.ARMOR, armor);
    }
}
