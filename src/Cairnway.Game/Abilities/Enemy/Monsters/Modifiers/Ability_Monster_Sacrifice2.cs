/*
 * Cuts the target's armour on the first trigger and kills the owner on the second, even if the
 * first had no target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Ruins the target's armour, and dies of it.</summary>
public sealed class Ability_Monster_Sacrifice2(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armorLoss = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        // This does not go through Grant, and nothing here gives the armour back.
        target.unitData.PropertyAdjust(AttributeType.ARMOR, -armorLoss);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => originUnit.UnitDeath(true);
}
